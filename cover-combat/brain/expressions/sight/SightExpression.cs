namespace Parapet.AI;

/// <summary>A question about what the character sees.</summary>
[Folder("Raycasting")]
public abstract class SightExpression : BooleanExpression
{
    private const float ViewMargin = 0.5f; // metres

    protected static bool Sees(State state, Vector3 point) => state.CanSee(point, state.ViewDistance + ViewMargin);
}
