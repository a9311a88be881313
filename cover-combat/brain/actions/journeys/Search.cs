/*
 * Drives an actor through blocks of search points held in its AISearchState component. Begin
 * resets that component and, if the first place is valid, makes it the current point. Each Act
 * then chooses a point if there is none, moves and aims through Advance, ticks off points seen in
 * passing, and lets Inspect decide whether the current point is done. Blocks pass from _blocks to
 * _investigatedBlocks when they are chosen or found empty, and the action finishes when neither a
 * block nor a current point is left.
 */
namespace Parapet.AI;

/// <summary>
/// Searches the level from a first place on, block by block, until the character's <see cref="AISearchState"/> has no
/// point left to look at.
/// </summary>
[Folder("Complex"), Success("Done"), AllowCrouch]
public sealed class Search : ActorAction
{
    private const float SeenFraction = 0.6f; // of the way to the first place, which counts as searched already
    private const float AnchorRange = 64; // metres
    private const float DecisionTime = 0.5f; // seconds
    private const float ApproachMargin = 1; // metres
    private const float GlimpseInterval = 0.25f; // seconds
    private const float GlimpseField = 180; // degrees
    private const float LookTime = 0.3f; // seconds

    private static readonly Color PointLineColor = new(1, 0.92156863f, 0.015686275f);

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value InitialPosition;

    [ValueType(ValueType.Float)]
    public Value VerifyHeight = 0.7f;

    [ValueType(ValueType.Float)]
    public Value FieldOfView = 90f;

    [ValueType(ValueType.Float)]
    public Value WalkDistance = 8f;

    protected override void Begin(State state, Actor actor, ref ActionState values)
    {
        var search = values.SearchState = actor.Object.Get<AISearchState>() ?? actor.Object.Add<AISearchState>();
        var first = new SearchPoint(state.GetPosition(InitialPosition), requiresReaching: false);

        search.ClearSearchHistory();
        search.startSearch();
        // The ground around the start counts as seen: with the first place 10 m away, the radius
        // is 6 m.
        search.MarkInvestigatedInRegion(state.Position, SeenFraction * state.DistanceTo(first.Position));
        if (first.Position.IsValid)
        {
            search.setPoint(search.addPoint(first), state.GetFloat(WalkDistance));
        }

        // The component can outlive one run of this action. A flag left set would tie the first
        // choice of block to the old anchor, or credit the new point with an earlier sighting.
        search._hasPreviousBlockPosition = search._hasSeenThePoint = false;
    }

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        // Past this test, having no point implies that _blocks is not empty, which ChooseBlock
        // relies on when it indexes the list.
        if (values.SearchState is not { } search || (search._blocks.Count == 0 && !search._hasPoint))
        {
            return AIResult.Finish();
        }

        var (height, field) = (state.GetFloat(VerifyHeight), state.GetFloat(FieldOfView));
        var walkDistance = state.GetFloat(WalkDistance);
        DrawBlocks(search);
        if (!search._hasPoint && !TryChoosePoint(search, actor, walkDistance))
        {
            return AIResult.KeepGoing;
        }

        Advance(search, actor, height, walkDistance);
        GlanceAround(search, actor, height);
        DebugLines.Draw(state.Position, search._point.Position, PointLineColor);
        Inspect(search, search.canBeInvestigated(actor, search._point, AISearchState.VerifyDistance, height, field));
        return AIResult.KeepGoing;
    }

    private static void DrawBlocks(AISearchState search)
    {
        foreach (var block in search._blocks)
        {
            search.debugBlock(block);
        }

        foreach (var block in search._investigatedBlocks)
        {
            search.debugBlock(block);
        }
    }

    private static bool TryChoosePoint(AISearchState search, Actor actor, float walkDistance)
    {
        // The points left in the current block are used up before another block is chosen.
        if (search._block.Empty)
        {
            ChooseBlock(search);
        }

        if (!search.findBestPoint(actor, search._block, out var best, out _))
        {
            return false;
        }

        search._hasSeenThePoint = false;
        // The value best is a place within the block's Indices, while setPoint takes the index
        // stored there; Investigate takes best itself.
        search.setPoint(search._block.Indices[best], walkDistance);
        search._block.Investigate(best);
        return true;
    }

    /// <summary>Stays around the block where the search settled for as long as any block is left there.</summary>
    private static void ChooseBlock(AISearchState search)
    {
        // The search first stays within 64 m of the anchor. When no block is left there, or no
        // anchor is set yet, the nearest block at any distance is taken and its centre becomes the
        // new anchor.
        var index = search._hasPreviousBlockPosition ? NearestBlock(search, AnchorRange) : -1;
        if (index < 0)
        {
            // Max turns a -1 into the first block, which covers distances that compare as smaller
            // than nothing, such as NaN.
            index = Math.Max(0, NearestBlock(search, float.PositiveInfinity));
            search._previousBlockPosition = search._blocks[index].Center;
            search._hasPreviousBlockPosition = true;
        }

        // The block is taken before Retire, after which the index no longer refers to it.
        search._block = search._blocks[index];
        Retire(search, index);
    }

    /// <summary>The block nearest to the last point among those within a range of the anchor; -1 for none.</summary>
    private static int NearestBlock(AISearchState search, float anchorRange)
    {
        var (nearest, nearestDistance) = (-1, float.PositiveInfinity);
        for (var i = 0; i < search._blocks.Count; i++)
        {
            var centre = search._blocks[i].Center;
            var distance = Vector3.Distance(centre, search._searchPosition);
            // Two different origins are at work: the last search position ranks the blocks, and
            // the anchor only filters them.
            if (distance < nearestDistance && Vector3.Distance(centre, search._previousBlockPosition) < anchorRange)
            {
                (nearest, nearestDistance) = (i, distance);
            }
        }

        return nearest;
    }

    /// <summary>
    /// Removal shifts the later blocks down by one, so a loop that retires blocks must run from the
    /// end.
    /// </summary>
    private static void Retire(AISearchState search, int block)
    {
        search._investigatedBlocks.Add(search._blocks[block]);
        search._blocks.RemoveAt(block);
    }

    private static void Advance(AISearchState search, Actor actor, float height, float walkDistance)
    {
        // Once set, the flag stays set here even if the point calls for an approach again.
        search._hasApproached |= !search.shouldApproach(search._point);
        search._shouldAim.Set(search.shouldAim(actor, AISearchState.VerifyDistance), Time.Delta, DecisionTime);

        // The actor wants to move by default. Only when it should aim and aim returns true does
        // shouldMove decide, with a limit 1 m short of the investigation distance: 5 m gives 4 m.
        var wantsToMove = true;
        if (!search._shouldAim.Value)
        {
            search.lookForward(actor, height);
        }
        else if (search.aim(actor, height))
        {
            var closeEnough = search.investigationDistance(actor, search._point) - ApproachMargin;
            wantsToMove = search.shouldMove(actor, closeEnough, height);
        }

        search._shouldMove.Set(wantsToMove, Time.Delta, DecisionTime);
        search._shouldRun.Set(search.shouldRun(actor, walkDistance), Time.Delta, DecisionTime);
        if (search._shouldMove.Value && search._shouldRun.Value)
        {
            search.run(actor);
        }
        else if (search._shouldMove.Value)
        {
            search.walk(actor);
        }
    }

    /// <summary>Ticks off the other points that happen to be in view.</summary>
    private static void GlanceAround(AISearchState search, Actor actor, float height)
    {
        // The glimpses run at intervals of about 0.25 s rather than every frame, since they go
        // through all the remaining blocks.
        search._checkWait -= Time.Delta;
        if (search._checkWait > 0)
        {
            return;
        }

        search._checkWait = GlimpseInterval;
        // The current block has already left _blocks, so it needs a glimpse of its own.
        search.glimpse(actor, search._block, AISearchState.VerifyDistance, height, GlimpseField);
        for (var i = search._blocks.Count - 1; i >= 0; i--)
        {
            search.glimpse(actor, search._blocks[i], AISearchState.VerifyDistance, height, GlimpseField);
            if (search._blocks[i].Empty)
            {
                Retire(search, i);
            }
        }
    }

    /// <summary>A point in view is done at once, or after a short look when the character is aiming at it.</summary>
    private static void Inspect(AISearchState search, bool isInView)
    {
        // While aiming, the look must last: with frames of 0.2 s the timer reads 0, 0.2 and 0.4
        // after the first three frames in view, and the fourth finishes the point. Without aiming,
        // the first frame in view is enough.
        var hasLookedEnough = search._hasSeenThePoint && search._lookAtPointTimer > LookTime;
        var isDone = isInView && (!search._shouldAim.Value || hasLookedEnough);
        if (isDone)
        {
            search.finishInvestigatingThePoint();
        }

        // The timer relies on the flag from the previous frame, so it is updated before the flag;
        // the first frame in view therefore starts it at 0.
        search._lookAtPointTimer = search._hasSeenThePoint ? search._lookAtPointTimer + Time.Delta : 0;
        search._hasSeenThePoint = isInView && !isDone;
    }
}
