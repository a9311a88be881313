namespace Parapet.AI;

/// <summary>
/// Goes to a cover and takes it. It fails when the cover is still not taken a second after reaching it.
/// </summary>
[Folder("Cover"), Success("Done"), Failure("Failed"), AllowAimAndFire, AllowCrouch]
public sealed class TakeCover : ActorAction
{
    private const float Clearance = 0.1f; // metres from the cover's face and ends
    private const float Reach = 0.7f; // metres
    private const float Patience = 1; // seconds

    [ValueType(ValueType.Entity)]
    public Value Cover;

    [ValueType(ValueType.Speed)]
    public Value Speed = CharacterSpeed.Walk;

    [ValueType(ValueType.Entity), ValueType(ValueType.Vector3)]
    [ValueType(ValueType.RelativeDirection), ValueType(ValueType.Facing)]
    public Value Facing = CharacterFacing.None;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        if (CoversNear.Of(state, Cover) is not { } cover)
        {
            return AIResult.Failure();
        }

        values.Time = values.HasStarted ? values.Time + Time.Delta : 0;
        if (values.Time >= Patience)
        {
            return AIResult.Failure();
        }

        var spot = cover.ClosestPointTo(state.Position, Clearance, Clearance);
        values.HasStarted = state.DistanceTo(spot) < Reach;
        if (values.HasStarted)
        {
            actor.InputTakeCover();
        }

        if (actor.Cover == cover)
        {
            return AIResult.Finish();
        }

        actor.HeadFor(spot, state.GetMagnitude(Speed));
        actor.Face(state, Facing, actor.MoveDirection);
        return AIResult.KeepGoing;
    }
}
