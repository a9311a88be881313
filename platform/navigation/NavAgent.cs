namespace Backblast.Platform;

/// <summary>
/// Walks the navigation mesh to a destination. The walker is simulated apart from its object, which it may carry along
/// or leave to a script that reads and writes <see cref="NextPosition"/>. While it carries its object, a position that
/// something else gives the object is taken up as the walker's own.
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

    /// <summary>Metres; the walker's girth, for those that keep clear of it.</summary>
    public float Radius = 0.5f;

    /// <summary>Metres.</summary>
    public float Height = 2f;

    /// <summary>How high above the mesh the object stands.</summary>
    public float BaseOffset;

    /// <summary>The kind of walker: it only uses the surfaces made for the same kind.</summary>
    public int AgentTypeId;

    /// <summary>The areas the walker may cross.</summary>
    public int AreaMask = NavMesh.AllAreas;

    /// <summary>Whether the walker crosses links by itself; without it, it waits on the link until it is completed.</summary>
    public bool TraversesLinks = true;

    /// <summary>Holds the walker where it is. Its way and destination are kept.</summary>
    public bool IsStopped;

    private readonly NavPath _path = new();
    private Vector3 _position;
    private Vector3 _drivenPosition;
    private Vector3? _destination;
    private bool _isPathStale;
    private bool _isOnMesh;
    private int _meshVersion;
    private NavLink? _link;
    private Vector3 _linkEnd;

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
            if (value.IsValid && _link is null)
            {
                Snap(value);
            }
        }
    }

    /// <summary>Metres a second, over the last step.</summary>
    public Vector3 Velocity { get; private set; }

    /// <summary>The next corner of the way, or the end of the link the walker is on.</summary>
    public Vector3 SteeringTarget => _link is not null ? _linkEnd : Path.Corners is [_, var next, ..] ? next : _position;

    /// <summary>Whether the walker stands on the navigation, or on a link of it.</summary>
    public bool IsOnNavMesh => _isOnMesh || _link is not null;

    public bool IsOnLink => _link is not null;

    /// <summary>The link the walker is on, if any, and the point where it will leave it.</summary>
    public NavLink? CurrentLink => _link;

    public Vector3 CurrentLinkEnd => _linkEnd;

    /// <summary>The way from the simulated position to the destination.</summary>
    public NavPath Path
    {
        get
        {
            if (_isPathStale && _link is null)
            {
                Replan();
            }

            return _path;
        }
    }

    /// <summary>The length of <see cref="Path"/>; 0 without one.</summary>
    public float RemainingDistance => Path.Length;

    /// <summary>Moves the walker, and its object, straight to the mesh nearest a position, off any link.</summary>
    /// <returns>Whether there was mesh near enough.</returns>
    public bool Warp(Vector3 position)
    {
        _link = null;
        Snap(position);
        Velocity = Vector3.Zero;
        Place();
        return _isOnMesh;
    }

    /// <summary>Ends the link the walker is on, at its end point, and finds the way on from there.</summary>
    public void CompleteLink()
    {
        if (_link is null)
        {
            return;
        }

        _link = null;
        Snap(_linkEnd);
        Place();
    }

    protected override void OnEnable()
    {
        _meshVersion = NavMesh.Version;
        _link = null;
        NextPosition = Object.Position - Vector3.Up * BaseOffset;
        _drivenPosition = Object.Position;
        Running.Value.Add(this);
    }

    protected override void OnDisable() => Running.Value.Remove(this);

    private static List<NavAgent> StartSimulation()
    {
        List<NavAgent> agents = [];
        World.Current.Schedule(FramePhase.Navigation, () => agents.ForEach(static agent => agent.Advance()));
        return agents;
    }

    private void Snap(Vector3 position)
    {
        var near = NavMesh.Locate(position, NavMesh.SnapDistance, AreaMask, AgentTypeId);
        _isOnMesh = near is not null;
        _position = near?.Point.Position ?? position;

        _isPathStale = true;
    }

    private void Replan()
    {
        _isPathStale = false;
        _path.Clear();
        if (_destination is { } destination)
        {
            NavMesh.FindPath(_position, destination, AreaMask, AgentTypeId, _path);
        }
    }

    private void Place()
    {
        if (DrivesPosition)
        {
            Object.Position = _drivenPosition = _position + Vector3.Up * BaseOffset;
        }
    }

    private void Advance()
    {
        if (_meshVersion != NavMesh.Version)
        {
            // The ground changed under the walker: it stands again on what is there now, and finds its way anew.
            _meshVersion = NavMesh.Version;
            if (_link is null)
            {
                Snap(_position);
            }
        }

        if (DrivesPosition && _link is null && Object.Position != _drivenPosition)
        {
            NextPosition = Object.Position - Vector3.Up * BaseOffset;
            _drivenPosition = Object.Position;
        }

        Vector3 from = _position;
        if (IsStopped || Time.Delta <= 0f)
        {
            Velocity = Vector3.Zero;
            return;
        }

        if (_link is not null)
        {
            CrossLink();
        }
        else
        {
            float stride = MathF.Min(Speed * Time.Delta, RemainingDistance - StoppingDistance);
            if (stride <= Maths.MinLength)
            {
                Velocity = Vector3.Zero;
                return;
            }

            WalkAlongPath(stride);
        }

        Velocity = (_position - from) / Time.Delta;
        Place();
        if (DrivesRotation && (_position - from).Flat is { IsNearlyZero: false } heading)
        {
            Object.Rotation =
                Quaternion.RotateTowards(Object.Rotation, Quaternion.Look(heading), AngularSpeed * Time.Delta);
        }
    }

    private void CrossLink()
    {
        if (!TraversesLinks)
        {
            return;
        }

        _position = Vector3.MoveTowards(_position, _linkEnd, Speed * Time.Delta);
        if (_position == _linkEnd)
        {
            CompleteLink();
        }
    }

    private void WalkAlongPath(float distance)
    {
        NavPath path = Path;
        Vector3 point = _position;
        ReadOnlySpan<Vector3> corners = path.Corners;
        for (int i = 0; i < corners.Length; i++)
        {
            float leg = Vector3.Distance(point, corners[i]);
            if (leg >= distance)
            {
                NextPosition = Vector3.MoveTowards(point, corners[i], distance);
                return;
            }

            distance -= leg;
            point = corners[i];
            if (i == path.LinkCorner && path.Link is { } link)
            {
                // The walker stands at the link's start: it goes on by the link, not over the ground.
                _position = point;
                _link = link;
                _linkEnd = corners[i + 1];
                return;
            }
        }

        NextPosition = point;
    }
}
