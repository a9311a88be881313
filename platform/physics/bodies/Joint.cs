using Jitter2.Dynamics.Constraints;

namespace Backblast.Platform;

/// <summary>
/// Pins the body of its object to another, as one bone of a ragdoll to the next. The two do not bump into each other.
/// Limits count from the pose in which they were connected, whatever pose a copy starts in.
/// </summary>
public abstract class Joint : Component
{
    private readonly List<Constraint> _constraints = [];
    private (RigidBody Own, RigidBody Other, int OwnRevision, int OtherRevision)? _built;

    [Setting]
    private RigidBody? _connectedBody;

    [Setting]
    private Quaternion _restRotation = Quaternion.Identity;

    private protected Joint()
    {
    }

    /// <summary>The pivot, in the object's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>The direction that the limits are measured about, in the object's space.</summary>
    public Vector3 Axis { get; set; } = Vector3.Right;

    public RigidBody? ConnectedBody => _connectedBody;

    /// <summary>Joins the object's body to another, taking the way they stand now as the rest pose.</summary>
    public void Connect(RigidBody other)
    {
        Release();
        _connectedBody = other;
        _restRotation = other.Object.Rotation.Inverted * Object.Rotation;
    }

    /// <summary>Makes the solver's constraints once both bodies run, and again whenever either has changed.</summary>
    internal void BeforeStep()
    {
        if (_built is var (first, second, firstRevision, secondRevision)
            && (first.Revision, second.Revision) == (firstRevision, secondRevision))
        {
            return;
        }

        Release();
        if (Object.Get<RigidBody>() is { Solid: not null } own
            && _connectedBody is { Solid: not null } other
            && own != other)
        {
            Build(own, other);
        }
    }

    protected override void OnEnable() => Simulation.Current.Joints.Add(this);

    protected override void OnDisable()
    {
        Simulation.Current.Joints.Remove(this);
        Release();
    }

    /// <summary>Adds the constraints that limit turning, while the bodies stand in their rest pose.</summary>
    private protected abstract void AddLimits(Vector3 axis);

    private protected T AddConstraint<T>()
        where T : Constraint, new()
    {
        (RigidBody own, RigidBody other, _, _) = _built!.Value;
        T constraint = own.Solid!.World.CreateConstraint<T>(other.Solid!, own.Solid);
        _constraints.Add(constraint);
        return constraint;
    }

    private void Build(RigidBody own, RigidBody other)
    {
        _built = (own, other, own.Revision, other.Revision);
        if (!Anchor.IsValid || !Axis.IsValid || Axis.IsNearlyZero)
        {
            Log.Error("A joint has no usable anchor or axis and is left out.", Object);
            return;
        }

        own.JointPartners.Add(other);
        other.JointPartners.Add(own);
        AddConstraint<BallSocket>().Initialize(Object.TransformPoint(Anchor));
        Quaternion rest = other.Object.Rotation * _restRotation;
        own.PlaceSolid(Object.Position, rest);
        AddLimits(rest * Axis.Normalized);
        own.PlaceSolid(Object.Position, Object.Rotation);
    }

    private void Release()
    {
        foreach (Constraint constraint in _constraints)
        {
            if (constraint.IsValid)
            {
                constraint.Body1.World.Remove(constraint);
            }
        }

        _constraints.Clear();
        _built?.Own.JointPartners.Remove(_built.Value.Other);
        _built?.Other.JointPartners.Remove(_built.Value.Own);
        _built = null;
    }
}
