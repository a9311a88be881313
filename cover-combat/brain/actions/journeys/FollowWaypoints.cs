/*
 * Walks an actor round the points of its Waypoints component. Act fails when the component is
 * missing or has no points, and otherwise keeps going until something else ends it. values.Index
 * names the current stop, and values.IsWaiting chooses between Pause, which counts the time spent
 * there, and Walk, which moves. Both advance the index modulo the number of points, which closes
 * the loop.
 */
namespace Parapet.AI;

/// <summary>Patrols the character's <see cref="Waypoints"/> in a loop, starting at the nearest.</summary>
[Folder("Complex"), Failure("None"), AllowAimAndFire, AllowCrouch]
public sealed class FollowWaypoints : ActorAction
{
    private const float ArrivalRadius = 0.65f; // metres
    private const float ShortestPause = 1f / 60; // seconds

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    /// <summary>
    /// An index of -1 is out of range, which makes the first Act pick the nearest point.
    /// </summary>
    protected override void Begin(State state, Actor actor, ref ActionState values) => values.Index = -1;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        if (!values.Waypoints.Exists())
        {
            values.Waypoints = actor.Object.Get<Waypoints>();
        }

        if (values.Waypoints?.Points is not { Length: > 0 } points)
        {
            return AIResult.Failure();
        }

        // This also recovers when the array has become shorter than the stored index during the
        // patrol.
        if (values.Index < 0 || values.Index >= points.Length)
        {
            (values.Index, values.IsWaiting) = (NearestOf(points, state), false);
        }

        if (values.IsWaiting)
        {
            Pause(points, ref values);
        }
        else
        {
            Walk(state, actor, points, ref values);
        }

        return AIResult.KeepGoing;
    }

    private static int NearestOf(Waypoint[] points, State state)
    {
        var nearest = 0;
        for (var i = 1; i < points.Length; i++)
        {
            if (state.DistanceTo(points[i].Position) < state.DistanceTo(points[nearest].Position))
            {
                nearest = i;
            }
        }

        return nearest;
    }

    private static void Pause(Waypoint[] points, ref ActionState values)
    {
        values.Time += Time.Delta;
        // The time returns to 0 for the next stop, and the index wraps: of 3 points, stop 2 leads
        // to (2 + 1) % 3 = 0.
        if (values.Time >= points[values.Index].Pause)
        {
            (values.IsWaiting, values.Time, values.Index) = (false, 0, (values.Index + 1) % points.Length);
        }
    }

    private void Walk(State state, Actor actor, Waypoint[] points, ref ActionState values)
    {
        if (state.DistanceTo(points[values.Index].Position) < ArrivalRadius)
        {
            // A single point waits regardless of its pause, as its successor is itself. Pauses up
            // to 1/60 s are skipped, so the actor heads for the next point in the same frame.
            values.IsWaiting = points.Length == 1 || points[values.Index].Pause > ShortestPause;
            if (values.IsWaiting)
            {
                return;
            }

            values.Index = (values.Index + 1) % points.Length;
        }

        var next = points[values.Index];
        actor.Face(state, Facing, (next.Position - state.Position).Flat.Normalized);
        actor.HeadFor(next.Position, next.Run ? CharacterMovement.Run : CharacterMovement.Walk);
    }
}
