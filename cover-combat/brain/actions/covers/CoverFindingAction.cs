namespace Parapet.AI;

/// <summary>Hands on a cover and a free spot at it.</summary>
[Folder("Find"), Immediate, Success("Found"), Failure("Failed")]
[SuccessParameter("Object", ValueType.Entity), SuccessParameter("Position", ValueType.Vector3)]
public abstract class CoverFindingAction : ActorAction
{
    private protected static AIResult Report(State state, in Nearest<Cover> best) =>
        best.Item is { } cover ? AIResult.Success(state.Results(cover.Object, best.Position)) : AIResult.Failure();
}
