/*
 * Holds the aim on the target and leaves the waits and bursts to FireBursts, which keeps its clock
 * and phase in the action's values between calls.
 */
namespace Parapet.AI;

/// <summary>Fires bursts at a place, each after a wait: one more of them than <see cref="Count"/> says.</summary>
[Folder("Attack"), Success("Done"), Failure("Can't"), AllowMove, AllowCrouch]
public sealed class BurstFire : ActorAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value Count = 3f;

    [ValueType(ValueType.Float)]
    public Value Wait = 0.25f;

    [ValueType(ValueType.Float)]
    public Value Duration = 1f;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        actor.AimAt(state.GetPosition(Target));
        if (!actor.FireBursts(state, Wait, Duration, ref values.Time, ref values.Count))
        {
            return AIResult.Failure();
        }

        // Each wait and each burst adds one phase, so a pair makes one finished burst. With Count
        // at 3, phase 7 gives 3 and goes on, and phase 8 gives 4 and finishes.
        var finishedBursts = values.Count / 2;
        return AIResult.FinishWhen(state.GetFloat(Count) < finishedBursts);
    }
}
