/*
 * Uses HasStarted to tell the first update, which holds for Seconds, from the next one, which
 * finishes; subclasses supply only the length.
 */
namespace Parapet.AI;

/// <summary>Holds once, and then finishes.</summary>
[Success("Done")]
public abstract class PauseAction : BaseAction
{
    public sealed override AIResult Update(State state, int layer, ref ActionState values)
    {
        if (values.HasStarted)
        {
            return AIResult.Finish();
        }

        values.HasStarted = true;
        return AIResult.Hold(Seconds(state));
    }

    protected abstract float Seconds(State state);
}
