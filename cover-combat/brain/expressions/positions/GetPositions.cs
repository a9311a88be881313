namespace Parapet.AI;

/// <summary>The positions of the objects that exist among the operands.</summary>
[Folder("Position")]
public sealed class GetPositions : BaseExpression
{
    [ValueType(ValueType.Entity, acceptArrays: true), MinimumCount(1)]
    public Value[]? Objects;

    public override Value Evaluate(int id, State state) => ObjectPositions.Collect(state, id, Objects);

    public override ValueType GetReturnType(Brain brain) => ValueType.Array;
}
