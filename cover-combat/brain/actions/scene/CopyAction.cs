/*
 * Looks up the entity and copies it at the position that the subclass picks, with the original's
 * rotation. The copy goes out as the result; without an entity the action fails and PlaceFor is
 * not asked.
 */
namespace Parapet.AI;

/// <summary>Makes a copy of an object and hands it on.</summary>
[Folder("Object"), Immediate, Success("Done"), Failure("Null")]
[SuccessParameter("Object", ValueType.Entity)]
public abstract class CopyAction : BaseAction
{
    [ValueType(ValueType.Entity)]
    public Value Object;

    public sealed override AIResult Update(State state, int layer, ref ActionState values) =>
        state.GetEntity(Object) is { } original
            ? AIResult.Finish(state.Results(original.Copy(PlaceFor(state, original), original.Rotation)))
            : AIResult.Failure();

    protected abstract Vector3 PlaceFor(State state, SceneObject original);
}
