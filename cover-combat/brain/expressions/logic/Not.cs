/*
 * Reads the operand as a boolean and flips it, so an operand that reads as false yields true.
 */
namespace Parapet.AI;

/// <summary>The opposite of its operand.</summary>
[Folder("Boolean")]
public sealed class Not : BooleanExpression
{
    [ValueType(ValueType.Boolean), NoFieldName]
    public Value Value;

    protected override bool Test(State state) => !state.GetBool(Value);

    public override string GetText(Brain brain) => "Not " + Value.GetText(brain);
}
