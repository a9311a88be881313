/*
 * Leaves the spreading to the state, within the radius read from Distance, and turns the bool it
 * returns into the success or failure edge.
 */
namespace Parapet.AI;

/// <summary>Tells the nearby friends about the target.</summary>
[Folder("Target"), Immediate, Success("Success"), Failure("Nobody/no target")]
public sealed class SpreadTargetToFriends : BaseAction
{
    [ValueType(ValueType.Float)]
    public Value Distance = 20f;

    [ValueType(ValueType.Team)]
    public Value Team = ActorTeam.Friendly;

    public override AIResult Update(State state, int layer, ref ActionState values) =>
        state.SpreadTargetToFriends(state.GetFloat(Distance)) ? AIResult.Success() : AIResult.Failure();
}
