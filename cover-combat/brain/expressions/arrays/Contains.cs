/*
 * Resolves both operands against the state and hands them to IndexOf.Find, so membership follows
 * the same equality as the index search.
 */
namespace Parapet.AI;

/// <summary>True when an array holds a value.</summary>
[Folder("Array")]
public sealed class Contains : BooleanExpression
{
    public Value Value;

    [ValueType(ValueType.Array)]
    public Value Array;

    protected override bool Test(State state) => IndexOf.Find(state.Dereference(Value), state.Dereference(Array)) >= 0;

    public override string GetText(Brain brain) => Call(brain, Value);
}
