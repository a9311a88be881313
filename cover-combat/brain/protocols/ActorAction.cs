/*
 * Narrows the general action hooks to ones that receive a live actor: Enter leads to Begin and
 * Update to Act, both without the layer.
 */
namespace Parapet.AI;

/// <summary>An action that works through the character's actor, and does nothing without one.</summary>
public abstract class ActorAction : BaseAction
{
    public sealed override void Enter(State state, int layer, ref ActionState values)
    {
        if (state.Actor is { } actor)
        {
            Begin(state, actor, ref values);
        }
    }

    /// <summary>
    /// Without an actor the default result has type Nothing, so it is neither a success nor a
    /// failure.
    /// </summary>
    public sealed override AIResult Update(State state, int layer, ref ActionState values) =>
        state.Actor is { } actor ? Act(state, actor, ref values) : default;

    protected virtual void Begin(State state, Actor actor, ref ActionState values) { }

    protected abstract AIResult Act(State state, Actor actor, ref ActionState values);
}
