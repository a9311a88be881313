namespace Backblast.Platform;

/// <summary>
/// A* over the stretches of portals that can be seen from a path's last turn. Paths only turn at the ends of portals, and
/// only where sight is cut off, so they come out taut and their costs are true lengths.
/// </summary>
internal sealed class PathSearch(int portalCount)
{
    // Overrating the rest of the way a little spares most of the search, and costs at most that share in length.
    private const float Haste = 1.02f;
    private const float Slack = 1e-3f; // metres
    private const int NoTurn = -1;

    // Room for a wide search from the start, so that searches every frame do not grow them.
    private readonly PriorityQueue<int, float> _open = new(portalCount * 4);
    private readonly List<View> _views = new(portalCount * 4);
    private readonly List<Turn> _turns = new(portalCount * 2);
    private readonly (int Search, float Cost)[] _cheapestAtEnd = new (int, float)[portalCount * 2];
    private int _search;
    private Vector2 _goal;
    private Polygon? _goalPolygon;
    private int _areaMask;

    /// <summary>The turns of the last path found, from its start on.</summary>
    public List<(Polygon Polygon, Vector2 Point)> Turns { get; } = new(32);

    public bool TryFind(MeshPoint start, MeshPoint goal, int areaMask)
    {
        Turns.Clear();
        _areaMask = areaMask;
        if (start.Polygon == goal.Polygon)
        {
            return true;
        }

        Begin(start, goal);
        while (_open.TryDequeue(out int index, out _))
        {
            View view = _views[index];
            Turn from = _turns[view.From];
            if (from.End != NoTurn && from.Cost > _cheapestAtEnd[from.End].Cost)
            {
                continue;
            }

            if (view.Portal.Into == _goalPolygon)
            {
                Finish(view);
                return true;
            }

            Expand(view);
        }

        return false;
    }

    /// <summary>The point a hair off its polygon's edges, where no portal is seen edge on.</summary>
    private static Vector2 Inside(MeshPoint point) => new(
        point.Position.X,
        Maths.Clamp(point.Position.Z, point.Polygon.South.Z + Slack, point.Polygon.North.Z - Slack));

    private void Begin(MeshPoint start, MeshPoint goal)
    {
        _search++;
        _open.Clear();
        _views.Clear();
        _turns.Clear();
        _goal = Inside(goal);
        _goalPolygon = goal.Polygon;
        _turns.Add(new Turn(Inside(start), 0f, NoTurn, NoTurn, start.Polygon));
        foreach (Portal portal in start.Polygon.Portals)
        {
            Open(0, portal, portal.Left, portal.Right);
        }
    }

    private void Expand(View view)
    {
        Portal entry = view.Portal;
        if (_turns[view.From].Point.Y == entry.Z)
        {
            LookAround(view.From, entry, float.MinValue, float.MaxValue);
            return;
        }

        Polygon polygon = entry.Into;
        float farZ = entry.Z == polygon.South.Z ? polygon.North.Z : polygon.South.Z;
        Vector2 eye = _turns[view.From].Point;
        float spread = (farZ - eye.Y) / (entry.Z - eye.Y);
        float left = eye.X + (view.Left - eye.X) * spread;
        float right = eye.X + (view.Right - eye.X) * spread;
        foreach (Portal portal in polygon.Portals)
        {
            if (portal.Z == farZ)
            {
                Open(view.From, portal, left, right);
            }
        }

        if (view.Left <= entry.Left + Slack && Hides(entry, float.MinValue, left))
        {
            LookAround(TurnAt(view.From, entry, isRightEnd: false), entry, float.MinValue, left);
        }

        if (view.Right >= entry.Right - Slack && Hides(entry, right, float.MaxValue))
        {
            LookAround(TurnAt(view.From, entry, isRightEnd: true), entry, right, float.MaxValue);
        }
    }

    /// <summary>Whether turning at the entry would show anything: a stretch of the far edge, or a way back.</summary>
    private static bool Hides(Portal entry, float left, float right)
    {
        foreach (Portal portal in entry.Into.Portals)
        {
            if (portal.Z == entry.Z ? IsWayBack(portal, entry, left, right) : Overlaps(portal, left, right))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Overlaps(Portal portal, float left, float right) =>
        MathF.Min(portal.Right, right) - MathF.Max(portal.Left, left) > Slack / 2f;

    /// <summary>Whether a portal on the entry's own edge lies toward a side on which the range is open.</summary>
    private static bool IsWayBack(Portal portal, Portal entry, float left, float right) =>
        (left == float.MinValue && portal.Right <= entry.Left) || (right == float.MaxValue && portal.Left >= entry.Right);

    /// <summary>Opens what a turn on the entry's edge sees: a range of the far edge and, round one more turn, the ways back.</summary>
    private void LookAround(int turn, Portal entry, float left, float right)
    {
        if (turn == NoTurn)
        {
            return;
        }

        foreach (Portal portal in entry.Into.Portals)
        {
            if (portal.Z != entry.Z)
            {
                Open(turn, portal, left, right);
            }
            else if (IsWayBack(portal, entry, left, right))
            {
                Open(TurnAt(turn, portal, isRightEnd: portal.Left < entry.Left), portal, portal.Left, portal.Right);
            }
        }
    }

    /// <returns>The new turn, unless that end has been reached as cheaply before.</returns>
    private int TurnAt(int previous, Portal portal, bool isRightEnd)
    {
        var point = new Vector2(isRightEnd ? portal.Right : portal.Left, portal.Z);
        float cost = _turns[previous].Cost + Vector2.Distance(_turns[previous].Point, point);
        int end = portal.Index * 2 + (isRightEnd ? 1 : 0);
        if (_cheapestAtEnd[end].Search == _search && _cheapestAtEnd[end].Cost <= cost + Slack)
        {
            return NoTurn;
        }

        _cheapestAtEnd[end] = (_search, cost);
        _turns.Add(new Turn(point, cost, previous, end, portal.Into));
        return _turns.Count - 1;
    }

    private void Open(int turn, Portal portal, float left, float right)
    {
        bool isDeadEnd = portal.Into.Portals.Length == 1 && portal.Into != _goalPolygon;
        if (turn == NoTurn || isDeadEnd || !portal.Into.IsIn(_areaMask) || !Overlaps(portal, left, right))
        {
            return;
        }

        var view = new View(turn, portal, MathF.Max(portal.Left, left), MathF.Min(portal.Right, right));
        Turn from = _turns[turn];
        Vector2 crossing = BestCrossing(view);
        float haste = portal.Into == _goalPolygon ? 1f : Haste;
        float estimate = from.Cost + Vector2.Distance(from.Point, crossing) + Vector2.Distance(crossing, _goal) * haste;
        _open.Enqueue(_views.Count, estimate);
        _views.Add(view);
    }

    /// <summary>Where the shortest way to the goal would cross the view's stretch if nothing else were in its way.</summary>
    private Vector2 BestCrossing(View view)
    {
        Vector2 eye = _turns[view.From].Point;
        float before = MathF.Abs(view.Portal.Z - eye.Y);
        float after = MathF.Abs(_goal.Y - view.Portal.Z);
        float x = before == 0f ? eye.X : eye.X + (_goal.X - eye.X) * before / (before + after);
        return new Vector2(Maths.Clamp(x, view.Left, view.Right), view.Portal.Z);
    }

    private void Finish(View view)
    {
        Vector2 crossing = BestCrossing(view);
        if ((crossing.X == view.Left || crossing.X == view.Right) && crossing != _turns[view.From].Point)
        {
            Turns.Add((view.Portal.Into, crossing));
        }

        for (int turn = view.From; turn != 0; turn = _turns[turn].Previous)
        {
            Turns.Add((_turns[turn].Polygon, _turns[turn].Point));
        }

        Turns.Reverse();
    }

    /// <summary>A stretch of a portal, all of it in sight from a turn.</summary>
    private readonly record struct View(int From, Portal Portal, float Left, float Right);

    /// <summary>A corner of a path so far; <c>End</c> numbers the portal end that it lies on.</summary>
    private readonly record struct Turn(Vector2 Point, float Cost, int Previous, int End, Polygon Polygon);
}
