/*
 * Builds the level's search points in private working lists, then publishes copies of them. Update
 * drives it: at most once per step interval it either lays out everything in one Rebuild or runs a
 * single mergeBlocks step, and the step that has no blocks left to compare calls Publish. Readers
 * of GeneratedBlocks and GeneratedPoints keep the previous result until then. Blocks hold indices
 * into a point list, so points and blocks have to be replaced together.
 */
using System.Runtime.InteropServices;

namespace Parapet;

/// <summary>Lays out search points at the corners of covers and over search zones, and groups them.</summary>
internal sealed class SearchPointGenerator
{
    /// <summary>
    /// Low enough for the first Update to pass both time checks: at time 0, 0 &gt; -1000 + 300
    /// starts a rebuild.
    /// </summary>
    private const float LongAgo = -1000f;
    private const float StepInterval = 1f / 60f; // seconds
    private const float RebuildInterval = 300f; // seconds
    private const float LevelRadius = 1000f; // metres
    private const float ZoneSpacing = AISearch.BlockThreshold - 0.1f; // just near enough to share a block
    private const float MaxApproachRise = 0.5f; // metres
    private const float ApproachEyeHeight = 1.5f; // metres
    private const float ApproachThreshold = 0.1f; // metres

    private readonly List<SearchBlock> _blocks = [];
    private readonly SearchPointData _points = new();
    private readonly CoverCache _coverCache = new();
    private readonly SearchZoneCache _zoneCache = new();
    private readonly SearchBlockCache _blockCache;
    /// <summary>
    /// Kept apart from the working cache because a block is bound to the point list it was made
    /// with.
    /// </summary>
    private readonly SearchBlockCache _publishedBlockCache;
    private readonly HashSet<Cover> _usedCovers = [];
    private readonly HashSet<Cover> _passedCovers = [];

    private bool _isGenerating;
    /// <summary>
    /// Place in _blocks of the block that is absorbing others; those before it are finished.
    /// </summary>
    private int _currentMergedGeneratedBlockId;
    private float _currentTime = LongAgo;
    private float _timeAtGenerationStart = LongAgo;
    private bool _hasJustRestarted;

    public SearchPointGenerator()
    {
        _blockCache = new SearchBlockCache(_points);
        _publishedBlockCache = new SearchBlockCache(GeneratedPoints);
    }

    public List<SearchBlock> GeneratedBlocks { get; } = [];

    public SearchPointData GeneratedPoints { get; } = new();

    public void Update()
    {
        if (Time.SinceSceneLoad - _currentTime < StepInterval)
        {
            return;
        }

        _currentTime = Time.SinceSceneLoad;

        if (_hasJustRestarted || (!_isGenerating && _currentTime > _timeAtGenerationStart + RebuildInterval))
        {
            Rebuild();
        }
        else if (_isGenerating)
        {
            mergeBlocks();
        }
    }

    // The rebuild waits for the next update, by when the new scene's covers have found their neighbours.
    public void Restart()
    {
        _hasJustRestarted = true;
        // A time from the old scene could lie ahead of the restarted clock, and 2 - 400 < 1/60
        // would hold every step back.
        _currentTime = LongAgo;
    }

    public void Rebuild()
    {
        _hasJustRestarted = false;
        _isGenerating = true;
        _currentMergedGeneratedBlockId = 0;
        _timeAtGenerationStart = Time.SinceSceneLoad;

        _blockCache.GiveAll(_blocks);
        _usedCovers.Clear();
        _points.Clear();

        _coverCache.Reset(Vector3.Zero, LevelRadius, detailedPositions: false);
        foreach (var item in _coverCache.Items)
        {
            // Joins can run one way only, so the chain found from a cover may not lead back to it.
            while (!_usedCovers.Contains(item.Cover))
            {
                // Each pass uses up at least the chain's left end, so the loop ends. If B names A
                // as its left but A has no right, the first pass takes A alone and the second
                // starts at B.
                AddChain(LeftEndOfChain(item.Cover));
            }
        }

        _zoneCache.Reset(Vector3.Zero, LevelRadius);
        foreach (var zone in _zoneCache.Items)
        {
            foreach (var position in zone.Points(ZoneSpacing))
            {
                addPoint(new SearchPoint(position, requiresReaching: false));
            }
        }
    }

    /// <summary>Covers can join in a ring, or lead into one, so the walk ends at any cover it has seen.</summary>
    private Cover LeftEndOfChain(Cover cover)
    {
        _passedCovers.Clear();
        _passedCovers.Add(cover);
        while (cover.LeftAdjacent is { } left && !_usedCovers.Contains(left) && _passedCovers.Add(left))
        {
            cover = left;
        }

        return cover;
    }

    private void AddChain(Cover leftEnd)
    {
        var link = SearchPoint.None;
        var previous = leftEnd;

        for (var cover = leftEnd; cover is not null && _usedCovers.Add(cover); cover = cover.RightAdjacent)
        {
            // A cover joined both ways to the previous one skips its left corner, as the previous
            // right corner stands for both. Two such covers give three points. The first cover is
            // compared with itself, so it normally gets its left corner.
            if (cover.LeftAdjacent != previous)
            {
                AddCorner(ref link, cover, cover.LeftCorner(cover.Bottom, 0f), cover.Left, cover.LeftAdjacent is null);
            }

            AddCorner(ref link, cover, cover.RightCorner(cover.Bottom, 0f), cover.Right, cover.RightAdjacent is null);
            previous = cover;
        }
    }

    private void AddCorner(ref int link, Cover cover, Vector3 corner, Vector3 outward, bool isEndOfChain)
    {
        // A skipped corner leaves link alone, so the next point is linked to the one before the
        // gap.
        if (!AIUtil.GetClosestStandablePosition(ref corner))
        {
            return;
        }

        possiblyAddRightPoint(ref link, new SearchPoint(corner, requiresReaching: false)
        {
            Normal = -cover.Forward,
            HasNormal = true,
            ApproachPosition = isEndOfChain ? ApproachTo(corner, outward) : corner,
        });
    }

    private static Vector3 ApproachTo(Vector3 corner, Vector3 outward)
    {
        var wide = corner + outward * AISearch.CoverOffset;
        // The first test moves wide onto standable ground, and the later two measure from there.
        var isUsable = AIUtil.GetClosestStandablePosition(ref wide)
            && MathF.Abs(wide.Y - corner.Y) < MaxApproachRise
            && !AIUtil.IsObstructed(wide + Vector3.Up * ApproachEyeHeight, corner, ApproachThreshold);

        return isUsable ? wide : corner;
    }

    private void possiblyAddRightPoint(ref int link, SearchPoint point)
    {
        if (!AIUtil.GetClosestStandablePosition(ref point.Position))
        {
            return;
        }

        var index = addPoint(point);
        if (link != SearchPoint.None)
        {
            _points.LinkRight(link, index);
        }

        link = index;
    }

    private int addPoint(SearchPoint point)
    {
        // Has to come before Add, which stores a copy of the struct.
        point.CalcVisibility(AISearch.VerifyDistance, isAlerted: false);
        var index = _points.Add(point);
        // The point joins the first block that is close, even if it touches several; mergeBlocks
        // joins those later.
        _blockCache.Place(index, _blocks, AISearch.BlockThreshold);
        return index;
    }

    /// <summary>Merges one later block into the current one, or moves on when none touches it.</summary>
    private void mergeBlocks()
    {
        if (_currentMergedGeneratedBlockId >= _blocks.Count - 1)
        {
            Publish();
            return;
        }

        // Add changes the block's Sum and Center, so it needs the list's own element, not a copy.
        // Removing later blocks does not move this one.
        ref var current = ref CollectionsMarshal.AsSpan(_blocks)[_currentMergedGeneratedBlockId];
        for (var i = _blocks.Count - 1; i > _currentMergedGeneratedBlockId; i--)
        {
            if (!Touches(current, _blocks[i]))
            {
                continue;
            }

            foreach (var index in _blocks[i].Indices)
            {
                current.Add(index);
            }

            _blockCache.Give(_blocks[i]);
            _blocks.RemoveAt(i);
            // The position stays put after a merge, because the grown block may now touch blocks
            // that it missed before. Three blocks that all touch take two merging steps and a
            // third to publish.
            return;
        }

        _currentMergedGeneratedBlockId++;
    }

    private static bool Touches(in SearchBlock block, in SearchBlock other)
    {
        for (var i = 0; i < block.Count; i++)
        {
            if (other.IsClose(block.Get(i), AISearch.BlockThreshold))
            {
                return true;
            }
        }

        return false;
    }

    private void Publish()
    {
        var blocks = CollectionsMarshal.AsSpan(_blocks);
        for (var i = 0; i < blocks.Length; i++)
        {
            // Set before the copy below, which carries Index along.
            blocks[i].Index = i;
        }

        _points.WriteTo(GeneratedPoints);
        // Recycles the blocks published last time, so their index lists are cleared and refilled;
        // anyone who needs a block for longer must copy it.
        _publishedBlockCache.GiveAll(GeneratedBlocks);
        _publishedBlockCache.Copy(_blocks, GeneratedBlocks);
        _isGenerating = false;
    }
}
