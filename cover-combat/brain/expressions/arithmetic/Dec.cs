/*
 * Reads the operand as a float and subtracts 1 from the result; the operand itself is not changed.
 */
namespace Parapet.AI;

/// <summary>A number less one.</summary>
[Folder("Arithmetic")]
public sealed class Dec : FloatExpression
{
    [ValueType(ValueType.Float)]
    public Value Value;

    protected override float Measure(State state) => state.GetFloat(Value) - 1;

    public override string GetText(Brain brain) => Call(brain, Value);
}
