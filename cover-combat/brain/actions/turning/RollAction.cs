namespace Parapet.AI;

/// <summary>Asks for a roll until the motor starts it, and finishes when it is over.</summary>
[Folder("Roll"), Success("Done")]
public abstract class RollAction : ActorAction
{
    protected sealed override void Begin(State state, Actor actor, ref ActionState values)
    {
        var yaw = ChooseYaw(state).GetValueOrDefault(float.NaN);
        (values.Angle, values.IsInvalid) = (yaw, float.IsNaN(yaw));
    }

    protected sealed override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        if (values.IsInvalid)
        {
            return AIResult.Finish();
        }

        values.HasStarted |= actor.IsRolling;
        if (values.HasStarted)
        {
            return AIResult.FinishWhen(!actor.IsRolling);
        }

        actor.InputRoll(values.Angle);
        return AIResult.KeepGoing;
    }

    /// <summary>The way to roll; none when there is no room.</summary>
    protected abstract float? ChooseYaw(State state);
}
