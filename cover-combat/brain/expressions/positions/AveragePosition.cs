namespace Parapet.AI;

/// <summary>The middle of the objects that exist among the operands; not a number without any.</summary>
[Folder("Array")]
public sealed class AveragePosition : BaseExpression
{
    [ValueType(ValueType.Entity, acceptArrays: true), MinimumCount(1)]
    public Value[]? Objects;

    public override Value Evaluate(int id, State state)
    {
        var positions = ObjectPositions.Collect(state, id, Objects);
        var sum = Vector3.Zero;
        foreach (var position in positions.Elements)
        {
            sum += position.Vector;
        }

        return sum / positions.Count;
    }

    public override ValueType GetReturnType(Brain brain) => ValueType.Vector3;
}
