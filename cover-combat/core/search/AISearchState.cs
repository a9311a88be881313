namespace Parapet;

/// <summary>
/// One character's memory of a search: its own copy of the level's search points, which of them it has investigated,
/// and the one it is heading for. The brain's search action drives it.
/// </summary>
public sealed partial class AISearchState : Component
{
    public const float BlockThreshold = AISearch.BlockThreshold;
    public const float VerifyDistance = AISearch.VerifyDistance;

    private const float SamePointDistance = 0.5f; // metres

    internal readonly SearchPointData _points = new();

    /// <summary>The blocks still to search.</summary>
    internal readonly List<SearchBlock> _blocks = [];

    internal readonly List<SearchBlock> _investigatedBlocks = [];
    internal readonly List<InvestigatedPoint> _investigated = [];

    /// <summary>The block being searched.</summary>
    internal SearchBlock _block;

    internal bool _isSearching;
    internal bool _hasPoint;
    internal int _pointIndex;
    internal SearchPoint _point;
    internal Vector3 _searchPosition;
    internal bool _hasApproached;

    // The search action's own notes.
    internal SustainedBool _shouldAim = new(false);
    internal SustainedBool _shouldMove = new(false);
    internal SustainedBool _shouldRun = new(false);
    internal bool _hasPreviousBlockPosition = false;
    internal Vector3 _previousBlockPosition = Vector3.Zero;
    internal float _lookAtPointTimer = 0f;
    internal bool _hasSeenThePoint = false;
    internal float _checkWait = 0f;

    private readonly SearchBlockCache _blockCache;
    private readonly SearchBlock _noBlock;
    private bool _hasSearchDirection;
    private Vector3 _searchDirection;
    private bool _hasPreviousPoint;
    private int _previousPointIndex;
    private float _timeOfReset;

    public AISearchState()
    {
        _blockCache = new SearchBlockCache(_points);
        _block = _noBlock = new SearchBlock(_points);
    }

    /// <summary>Takes a fresh copy of the level's search points.</summary>
    public void startSearch()
    {
        _isSearching = true;
        _hasPoint = false;
        _hasPreviousPoint = false;
        ClearSearchHistory();
        _blockCache.GiveAll(_investigatedBlocks);

        GlobalSearchCache.GeneratedPoints.WriteTo(_points);
        _blockCache.Copy(GlobalSearchCache.GeneratedBlocks, _blocks);
    }

    public void ClearSearchHistory()
    {
        _timeOfReset = Time.SinceSceneLoad;
        _investigated.Clear();
        _blockCache.GiveAll(_blocks);

        // The current block shares its lists with one that is about to be recycled, so it has to let go of them.
        _block = _noBlock;
        _block.Clear();
    }

    public void MarkInvestigatedInRegion(Vector3 position, float radius)
    {
        foreach (var block in _blocks)
        {
            for (var i = block.Count - 1; i >= 0; i--)
            {
                if (Vector3.Distance(block.Get(i).Position, position) < radius)
                {
                    block.Investigate(i);
                }
            }
        }
    }

    /// <summary>Adds a point to this search only, and returns its index.</summary>
    public int addPoint(SearchPoint point)
    {
        point.CalcVisibility(VerifyDistance, isAlerted: false);
        var index = _points.Add(point);

        if (!_block.Empty && _block.IsClose(point, BlockThreshold))
        {
            _block.Add(index);
        }
        else
        {
            _blockCache.Place(index, _blocks, BlockThreshold);
        }

        return index;
    }

    /// <summary>Makes a point the one to head for.</summary>
    public void setPoint(int index, float walkDistance)
    {
        _pointIndex = _previousPointIndex = index;
        _point = _points.Points[index];
        _hasPoint = _hasPreviousPoint = true;

        _searchPosition = _point.Position;
        _searchDirection = (_searchPosition - Object.Position).Normalized;
        _hasSearchDirection = true;
        _hasApproached = !shouldApproach(_point);
    }

    /// <summary>Chooses the next point of a block: a neighbour along the same covers, or else the cheapest.</summary>
    /// <param name="pointIndex">The point's place in the block.</param>
    /// <param name="pointValue">Its cost; minus its distance for a neighbour.</param>
    public bool findBestPoint(Actor actor, SearchBlock block, out int pointIndex, out float pointValue)
    {
        (pointIndex, pointValue) = (SearchPoint.None, 0f);
        var direction = _hasSearchDirection ? _searchDirection : actor.HeadDirection;

        for (var i = 0; i < block.Count; i++)
        {
            var fromPoint = _searchPosition - block.Get(i).Position;
            var value = IsNeighbourOfPreviousPoint(block.Indices[i])
                ? -fromPoint.Length()
                : fromPoint.Length() * (1.5f - 0.5f * Vector3.Dot(fromPoint.Normalized, direction));

            if (pointIndex == SearchPoint.None || IsBetter(value, pointValue))
            {
                (pointIndex, pointValue) = (i, value);
            }
        }

        return pointIndex != SearchPoint.None;
    }

    public void finishInvestigatingThePoint()
    {
        _hasPoint = false;
        markInvestigated(new InvestigatedPoint(_point.Position, Time.SinceSceneLoad));
    }

    public void markInvestigated(InvestigatedPoint point) => _investigated.Add(point);

    /// <summary>Ticks off a place that someone else has investigated. False when that is no news.</summary>
    public bool considerPoint(InvestigatedPoint point)
    {
        if (point.Time < _timeOfReset)
        {
            return false;
        }

        if (_hasPoint && IsSamePlace(_point, point.Position))
        {
            _hasPoint = false;
        }
        else if (!InvestigateAt(_block, point.Position) && !InvestigateInWaitingBlocks(point.Position))
        {
            return false;
        }

        markInvestigated(point);
        return true;
    }

    private static bool IsBetter(float value, float best) =>
        value < 0f ? best > 0f || (best < 0f && value > best) : value > 0f && best > value;

    private static bool IsSamePlace(in SearchPoint point, Vector3 position) =>
        Vector3.Distance(point.Position, position) < SamePointDistance;

    private static bool InvestigateAt(in SearchBlock block, Vector3 position)
    {
        for (var i = 0; i < block.Count; i++)
        {
            if (IsSamePlace(block.Get(i), position))
            {
                block.Investigate(i);
                return true;
            }
        }

        return false;
    }

    private bool InvestigateInWaitingBlocks(Vector3 position)
    {
        for (var i = 0; i < _blocks.Count; i++)
        {
            if (!InvestigateAt(_blocks[i], position))
            {
                continue;
            }

            if (_blocks[i].Empty)
            {
                _investigatedBlocks.Add(_blocks[i]);
                _blocks.RemoveAt(i);
            }

            return true;
        }

        return false;
    }

    private bool IsNeighbourOfPreviousPoint(int index)
    {
        if (!_hasPreviousPoint)
        {
            return false;
        }

        var previous = _points.Points[_previousPointIndex];
        return index == previous.Left || index == previous.Right;
    }
}
