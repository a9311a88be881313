namespace Parapet.AI;

/// <summary>An action that does its work in one update and cannot fail.</summary>
[Immediate, Success("Done")]
public abstract class InstantAction : BaseAction
{
    public sealed override AIResult Update(State state, int layer, ref ActionState values)
    {
        Run(state, layer);
        return AIResult.Finish();
    }

    protected abstract void Run(State state, int layer);
}
