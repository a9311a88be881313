namespace Parapet.AI;

/// <summary>Moves without a path, and counts only the ground gained along the way it heads.</summary>
[Folder("Move"), Success("Done"), AllowAimAndFire, AllowCrouch]
public abstract class StraightMoveAction : ActorAction
{
    protected sealed override void Begin(State state, Actor actor, ref ActionState values) =>
        values.Position = state.Position;

    /// <summary>Makes this frame's wishes and returns the metres covered so far.</summary>
    protected static float Advance(
        State state, Actor actor, ref ActionState values, Vector3 direction, in Value speed, in Value facing)
    {
        values.Covered += Vector3.Dot(direction, state.Position - values.Position);
        values.Position = state.Position;
        actor.Face(state, facing, direction);
        actor.MoveAlong(direction, state.GetMagnitude(speed));
        return values.Covered;
    }
}
