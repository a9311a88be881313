/*
 * Runs the covers that CoversNear finds in range through AICoverUtil.Consider, offers each
 * accepted spot to a Nearest, and reports the winner, or failure when none was accepted.
 */
namespace Parapet.AI;

/// <summary>Finds the nearest free spot at any cover.</summary>
public sealed class FindClosestCover : CoverFindingAction
{
    [ValueType(ValueType.Float)]
    public Value MaxDistance = 30f;

    [ValueType(ValueType.Float)]
    public Value TakenThreshold = 2f;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var (origin, range, room) = (state.Position, state.GetFloat(MaxDistance), state.GetFloat(TakenThreshold));
        var best = new Nearest<Cover>(origin);
        foreach (var cover in CoversNear.Find(origin, range))
        {
            // The zero is only a start value; the spot is used once Consider has accepted the
            // cover.
            var spot = Vector3.Zero;
            if (AICoverUtil.Consider(cover, ref spot, origin, range, room, actor))
            {
                best.Offer(cover, spot);
            }
        }

        return Report(state, best);
    }
}
