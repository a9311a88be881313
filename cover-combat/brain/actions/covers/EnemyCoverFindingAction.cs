/*
 * Searches the covers around the character and keeps the nearest spot that passes a chain of tests
 * against one enemy. Act reads the operands once, runs each cover through the chain and hands the
 * winner to Report; subclasses supply Protects, the test of how a cover shields a spot. CanReach
 * writes its path into the state, so after a search that path belongs to the last spot tested,
 * which need not be the one reported.
 */
namespace Parapet.AI;

/// <summary>
/// Finds the nearest free spot that covers the character from an enemy, and that it can reach without passing him.
/// </summary>
public abstract class EnemyCoverFindingAction : CoverFindingAction
{
    private const float AvoidMargin = 0.5f; // metres
    private const int MaxCorners = 32;

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value EnemyPosition;

    [ValueType(ValueType.Float)]
    public Value MinDistance = 0f;

    [ValueType(ValueType.Float)]
    public Value MaxDistance = 30f;

    [ValueType(ValueType.Float)]
    public Value MinEnemyDistance = 5f;

    /// <summary>
    /// A default that a subclass may change: FindCoverFrom raises it to 90 in its constructor.
    /// </summary>
    [ValueType(ValueType.Float)]
    public Value MaxEnemyDistance = 30f;

    [ValueType(ValueType.Float)]
    public Value AvoidDistance = 5f;

    [ValueType(ValueType.Float)]
    public Value TakenThreshold = 2f;

    protected sealed override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        var (min, max) = (state.GetFloat(MinDistance), state.GetFloat(MaxDistance));
        var (origin, enemy) = (state.Position, state.GetPosition(EnemyPosition));
        var (minToEnemy, maxToEnemy) = (state.GetFloat(MinEnemyDistance), state.GetFloat(MaxEnemyDistance));
        var (berth, room) = (state.GetFloat(AvoidDistance), state.GetFloat(TakenThreshold));

        var best = new Nearest<Cover>(origin);
        foreach (var cover in CoversNear.Find(origin, max))
        {
            // The ray and the path come last, and only for a spot that would be the best so far.
            var spot = Vector3.Zero;
            // Consider must run first, because it fills in the spot that the later tests read.
            var isBetter = AICoverUtil.Consider(cover, ref spot, origin, max, room, actor)
                && best.IsNearer(spot)
                && IsWithin(Vector3.Distance(origin, spot), min, max)
                && IsWithin(Vector3.Distance(enemy, spot), minToEnemy, maxToEnemy)
                && Protects(cover, spot, enemy)
                && CanReach(state, spot, enemy, berth);
            if (isBetter)
            {
                best.Offer(cover, spot);
            }
        }

        return Report(state, best);
    }

    protected abstract bool Protects(Cover cover, Vector3 spot, Vector3 enemy);

    private static bool IsWithin(float distance, float min, float max) => distance >= min && distance <= max;

    private static bool CanReach(State state, Vector3 spot, Vector3 enemy, float berth)
    {
        AIUtil.Path(ref state.Path, state.Position, spot);
        if (state.Path.Status != NavPathStatus.Complete)
        {
            // A path that ends short of the spot counts as no path.
            return false;
        }

        // A character that is already that close cannot keep its distance by any path.
        if (berth >= state.DistanceTo(enemy) + AvoidMargin)
        {
            // With a berth of 5 and the enemy 4 metres away, 5 >= 4.5 holds and the path is
            // accepted as it is; at 4.6 metres, 5 >= 5.1 fails and the legs are checked.
            return true;
        }

        var from = state.Position;
        var corners = state.Path.Corners;
        foreach (var corner in corners[..Math.Min(corners.Length, MaxCorners)])
        {
            // The whole leg is measured, not just its corners, since a leg can pass close to the
            // enemy between two distant ends.
            if (Vector3.Distance(Util.FindClosestToPath(from, corner, enemy), enemy) < berth)
            {
                return false;
            }

            from = corner;
        }

        return true;
    }
}
