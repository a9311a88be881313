using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>
/// A solid convex collider as the solver sees it: a shape of its body, or of a fixed body of its own when it is
/// scenery. It changes in place, so that a crouching character's capsule costs no garbage.
/// </summary>
internal sealed class SolidShape(VolumeCollider collider, Simulation simulation) : RigidBodyShape
{
    // A shape's place on its body is worked out through world space, so it wavers by rounding as the body moves.
    private const float Slack = 1e-3f; // metres

    private RigidBody? _owner;
    private SolverBody? _carrier;
    private Vector3 _offset;
    private bool _isTurned;

    public VolumeCollider Collider => collider;

    public int Layer { get; private set; }

    public ConvexGeometry Geometry { get; private set; }

    /// <summary>The centre, from the origin of the body's object and in its axes.</summary>
    public Vector3 Center { get; private set; }

    /// <summary>The rotation in the axes of the body's object.</summary>
    public Quaternion Rotation { get; private set; } = Quaternion.Identity;

    /// <summary>Follows the collider's present form, place, layer and body.</summary>
    public void Update()
    {
        var owner = collider.Body;
        if (owner != _owner || Layer != collider.Object.Layer)
        {
            Remove();
        }

        Layer = collider.Object.Layer;
        if (owner is null)
        {
            UpdateAsScenery();
        }
        else
        {
            UpdateAsPartOf(owner);
        }
    }

    public void Remove()
    {
        if (_owner is not null)
        {
            _owner.RemoveShape(this);
        }
        else
        {
            _carrier?.Remove();
        }

        (_owner, _carrier) = (null, null);
    }

    /// <summary>The solver measures shapes from their body's centre of mass.</summary>
    public void MeasureFrom(Vector3 centerOfMass) => _offset = Center - centerOfMass;

    public override void SupportMap(in JVector direction, out JVector result) => result = _offset + (_isTurned
        ? Rotation * Geometry.Furthest(Quaternion.Conjugate(Rotation) * (Vector3)direction)
        : Geometry.Furthest(direction));

    public override void GetCenter(out JVector point) => point = _offset;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        Quaternion turn = orientation;
        box = Geometry.BoundsAt((Vector3)position + turn * _offset, turn * Rotation);
    }

    private void UpdateAsScenery()
    {
        Take(collider.Geometry, Vector3.Zero, Quaternion.Identity);
        var isNew = _carrier is null;
        _carrier ??= simulation.CreateScenery(collider);
        _carrier.Position = collider.WorldCenter;
        _carrier.Orientation = collider.Object.Rotation;
        if (isNew)
        {
            _carrier.AddShape(this, MassInertiaUpdateMode.Preserve);
        }
        else
        {
            simulation.Solver.DynamicTree.Update(this);
        }
    }

    private void UpdateAsPartOf(RigidBody owner)
    {
        var intoBody = Quaternion.Conjugate(owner.Object.Rotation);
        var center = intoBody * (collider.WorldCenter - owner.Object.Position);
        var rotation = collider.Object == owner.Object ? Quaternion.Identity : intoBody * collider.Object.Rotation;
        var geometry = collider.Geometry;
        if (_owner is null)
        {
            Take(geometry, center, rotation);
            _owner = owner;
            owner.AddShape(this);
        }
        else if (!geometry.IsCloseTo(Geometry, Slack)
            || Vector3.Distance(center, Center) > Slack
            || (rotation - Rotation).Length() > Slack)
        {
            Take(geometry, center, rotation);
            owner.MarkReshaped();
        }
    }

    private void Take(ConvexGeometry geometry, Vector3 center, Quaternion rotation)
    {
        (Geometry, Center, Rotation) = (geometry, center, rotation);
        _offset = center;
        _isTurned = !rotation.IsIdentity;
    }
}
