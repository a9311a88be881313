namespace Parapet;

/// <summary>A path over the navigation mesh, and how far along it a character has come.</summary>
internal sealed class PathPlan
{
    /// <summary>A target that moves less than this, in metres, is not worth a new plan.</summary>
    public const float RetargetDistance = 0.3f;

    private const int MaxCorners = 64;
    private const float StrayDistance = 0.5f; // metres off the path that call for a new plan
    private const float DriftDistance = 0.12f; // metres off the path that call for steering back
    private const float NearCornerDistance = 0.2f; // metres
    private const float AtCornerDistance = 0.07f; // metres
    private const float PastCornerDot = 0.1f;

    private readonly Vector3[] _pathPoints = new Vector3[MaxCorners];
    private NavPath? _path;
    private int _pathLength;
    private int _currentPathIndex;

    /// <summary>Where the plan was asked to lead. Its last corner may fall short of that.</summary>
    public Vector3 Target { get; private set; }

    public ReadOnlySpan<Vector3> Corners => _pathPoints.AsSpan(0, _pathLength);

    /// <summary>The corner that the segment being walked starts at.</summary>
    public int CurrentIndex => _currentPathIndex;

    public bool IsValid => _path is { Status: not NavPathStatus.Invalid };

    public bool IsUsable => IsValid && _pathLength > 0;

    public bool IsComplete => _path is { Status: NavPathStatus.Complete };

    /// <summary>On the last segment of a plan that leads only part of the way.</summary>
    public bool IsAtDeadEnd => _currentPathIndex >= _pathLength - 2 && _path is { Status: NavPathStatus.Partial };

    public Vector3 NextCorner => HasNextCorner ? _pathPoints[_currentPathIndex + 1] : Target;

    private bool HasNextCorner => _currentPathIndex + 1 < _pathLength;

    /// <summary>Bends a direction back toward the path when the character has drifted off it.</summary>
    public static Vector3 SteerOntoPath(Vector3 direction, Vector3 offPath) =>
        offPath.Length() > DriftDistance ? (offPath + direction).Normalized : direction;

    public void Plan(Vector3 position, Vector3 target)
    {
        AIUtil.Path(ref _path, position, target);

        var corners = _path.Corners;
        _pathLength = Math.Min(corners.Length, MaxCorners);
        corners[.._pathLength].CopyTo(_pathPoints);
        _currentPathIndex = 0;
        Target = target;
    }

    public void Clear() => _pathLength = 0;

    public Vector3 CurrentCorner(Vector3 position) =>
        _currentPathIndex < _pathLength ? _pathPoints[_currentPathIndex] : position;

    /// <summary>False when a new plan is needed. Gives the way from the position back to the path.</summary>
    public bool IsOnCourse(Vector3 position, out Vector3 offPath)
    {
        offPath = Vector3.Zero;
        if (_currentPathIndex >= _pathLength)
        {
            return false;
        }

        var start = _pathPoints[_currentPathIndex];
        offPath = Util.VectorToSegment(position, start, HasNextCorner ? NextCorner : start);
        return offPath.Length() < StrayDistance;
    }

    public float RemainingLength(Vector3 position)
    {
        var length = Vector3.Distance(position, NextCorner);
        for (var i = _currentPathIndex + 2; i < _pathLength; i++)
        {
            length += Vector3.Distance(_pathPoints[i - 1], _pathPoints[i]);
        }

        return length;
    }

    /// <summary>Moves on to the next segment once the character has reached the point it aims for.</summary>
    public void AdvanceWhenAt(Vector3 position, Vector3 next)
    {
        var distance = (next - position).Flat.Length();
        if (distance >= NearCornerDistance || !HasNextCorner)
        {
            return;
        }

        var following = _currentPathIndex + 2;
        if (distance <= AtCornerDistance
            || following >= _pathLength
            || Vector3.Dot(next - position, _pathPoints[following] - position) <= PastCornerDot)
        {
            _currentPathIndex++;
        }
    }

    public bool PassesWithin(Vector3 point, float distance)
    {
        for (var i = 1; i < _pathLength; i++)
        {
            if (Util.DistanceToSegment(point, _pathPoints[i - 1], _pathPoints[i]) <= distance)
            {
                return true;
            }
        }

        return false;
    }
}
