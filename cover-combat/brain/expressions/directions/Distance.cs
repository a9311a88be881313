namespace Parapet.AI;

/// <summary>The distance between two vectors. An object counts as its stored vector, not its position.</summary>
[Folder("Distance")]
public sealed class Distance : FloatExpression
{
    public Value A = Vector3.Zero;

    public Value B = Vector3.Zero;

    protected override float Measure(State state) =>
        Vector3.Distance(state.Dereference(A).Vector, state.Dereference(B).Vector);

    public override string GetText(Brain brain) => Call(brain, A, B);
}
