namespace Parapet.AI;

/// <summary>An extension that works through the character's actor, and does nothing without one.</summary>
public abstract class ActorExtension : BaseExtension
{
    public sealed override void Update(State state, int layer, ref ExtensionState values)
    {
        if (state.Actor is { } actor)
        {
            Act(state, actor, ref values);
        }
    }

    protected abstract void Act(State state, Actor actor, ref ExtensionState values);
}
