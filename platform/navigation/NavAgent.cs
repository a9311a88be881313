namespace Backblast.Platform;

/// <summary>
/// Walks the navigation mesh to a destination. The walker is simulated apart from its object, which it may carry along
/// or leave to a script that reads and writes <see cref="NextPosition"/>.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Platform / 4)]
public sealed class NavAgent : Component
{
    private static readonly WorldLocal<List<NavAgent>> Running = new(StartSimulation);

    /// <summary>Metres a second.</summary>
    public float Speed = 3.5f;

    /// <summary>Degrees a second.</summary>
    public float AngularSpeed = 120f;

    /// <summary>How far short of the destination the agent stops.</summary>
    public float StoppingDistance;

    public bool DrivesPosition = true;

    public bool DrivesRotation = true;

    private readonly NavPath _path = new();
    private Vector3 _position;
    private Vector3? _destination;
    private bool _isPathStale;

    /// <summary>Where to go; null to stand still.</summary>
    public Vector3? Destination
    {
        get => _destination;
        set
        {
            _isPathStale |= _destination != value;
            _destination = value;
        }
    }

    /// <summary>The simulated position. A written one is moved onto the mesh when it is near.</summary>
    public Vector3 NextPosition
    {
        get => _position;
        set
        {
            if (value.IsValid)
            {
                NavMesh.Nearest(value, NavMesh.SnapDistance, out _position);
                _isPathStale = true;
            }
        }
    }

    /// <summary>The way from the simulated position to the destination.</summary>
    public NavPath Path
    {
        get
        {
            if (_isPathStale)
            {
                Replan();
            }

            return _path;
        }
    }

    /// <summary>The length of <see cref="Path"/>; 0 without one.</summary>
    public float RemainingDistance => Path.Length;

    protected override void OnEnable()
    {
        NextPosition = Object.Position;
        Running.Value.Add(this);
    }

    protected override void OnDisable() => Running.Value.Remove(this);

    private static List<NavAgent> StartSimulation()
    {
        List<NavAgent> agents = [];
        World.Current.Schedule(FramePhase.Navigation, () => agents.ForEach(static agent => agent.Advance()));
        return agents;
    }

    private void Replan()
    {
        _isPathStale = false;
        _path.Clear();
        if (_destination is { } destination)
        {
            NavMesh.FindPath(_position, destination, _path);
        }
    }

    private void Advance()
    {
        float stride = MathF.Min(Speed * Time.Delta, RemainingDistance - StoppingDistance);
        if (stride <= Maths.MinLength)
        {
            return;
        }

        Vector3 from = _position;
        NextPosition = PointAlongPath(stride);
        if (DrivesPosition)
        {
            Object.Position = _position;
        }

        if (DrivesRotation && (_position - from).Flat is { IsNearlyZero: false } heading)
        {
            Object.Rotation =
                Quaternion.RotateTowards(Object.Rotation, Quaternion.Look(heading), AngularSpeed * Time.Delta);
        }
    }

    private Vector3 PointAlongPath(float distance)
    {
        Vector3 point = _position;
        foreach (Vector3 corner in Path.Corners)
        {
            float leg = Vector3.Distance(point, corner);
            if (leg >= distance)
            {
                return Vector3.MoveTowards(point, corner, distance);
            }

            distance -= leg;
            point = corner;
        }

        return point;
    }
}
