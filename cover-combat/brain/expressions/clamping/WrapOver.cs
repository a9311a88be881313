namespace Parapet.AI;

/// <summary>A number, or 0 once it reaches a limit or the count of an array.</summary>
[Folder("Clamping")]
public sealed class WrapOver : FloatExpression
{
    [ValueType(ValueType.Float)]
    public Value Value;

    [ValueType(ValueType.Float), ValueType(ValueType.Array)]
    public Value Count;

    protected override float Measure(State state)
    {
        var value = state.GetFloat(Value);
        var limit = state.Dereference(Count);
        return value < (limit.Type == ValueType.Array ? limit.Count : limit.Float) ? value : 0;
    }

    public override string GetText(Brain brain) => $"WrapOver( {Count.GetText(brain)})";
}
