/*
 * Applies the IsActive of the subclass to each element that the operand spreads into, passing over
 * those without a live entity. One live entity is enough for success.
 */
namespace Parapet.AI;

/// <summary>Switches an object, or several, on or off, and fails when none exists.</summary>
[Folder("Object"), Immediate, Success("Done"), Failure("Null")]
public abstract class ActivationAction : BaseAction
{
    [ValueType(ValueType.Entity, acceptArrays: true)]
    public Value Object;

    protected abstract bool IsActive { get; }

    public sealed override AIResult Update(State state, int layer, ref ActionState values)
    {
        var objects = state.Dereference(Object);
        var anyExists = false;
        foreach (var element in EntityOperand.Spread(in objects))
        {
            // Existence is noted before SetActive runs, so the result does not depend on what the
            // switch does.
            anyExists |= element.LiveEntity is not null;
            element.LiveEntity?.SetActive(IsActive);
        }

        return AIResult.FinishOrFail(anyExists);
    }
}
