namespace Parapet.AI;

/// <summary>Plays a named animation of the character, and finishes when it ends.</summary>
[Success("Done")]
public sealed class CustomAction : ActorAction
{
    [ValueType(ValueType.Text)]
    public Value Name = "";

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        values.HasStarted |= actor.IsPerformingCustomAction;
        if (values.HasStarted)
        {
            return AIResult.FinishWhen(!actor.IsPerformingCustomAction);
        }

        actor.InputCustomAction(state.GetText(Name));
        return AIResult.KeepGoing;
    }
}
