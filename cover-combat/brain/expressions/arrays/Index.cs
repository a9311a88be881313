namespace Parapet.AI;

/// <summary>An element of an array; outside it, the zero value of the array's element kind.</summary>
[Folder("Array")]
public sealed class Index : BaseExpression
{
    [ValueType(ValueType.Float)]
    public Value Value;

    [ValueType(ValueType.Array)]
    public Value Array;

    public override Value Evaluate(int id, State state)
    {
        var array = state.Dereference(Array);
        var index = state.Dereference(Value).Int;
        return index >= 0 && index < array.Elements.Length
            ? state.Dereference(array.Elements[index])
            : new Value { Type = array.SubType };
    }

    public override ValueType GetReturnType(Brain brain) => ValueType.Unknown;

    public override string GetText(Brain brain) => Call(brain, Value);
}
