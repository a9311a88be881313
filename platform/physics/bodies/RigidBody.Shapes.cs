using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Backblast.Platform;

public sealed partial class RigidBody
{
    private readonly List<SolidShape> _shapes = [];
    private Vector3 _centerOfMass;
    private float _thickness = float.MaxValue;
    private bool _isReshaped;

    /// <summary>Changes whenever joints to this body have to be made afresh.</summary>
    internal int Revision { get; private set; }

    /// <summary>The bodies joined to this one, which it does not bump into.</summary>
    internal List<RigidBody> JointPartners { get; } = [];

    internal void AddShape(SolidShape shape)
    {
        _shapes.Add(shape);
        Solid!.AddShape(shape, MassInertiaUpdateMode.Preserve);
        MarkReshaped();
    }

    internal void RemoveShape(SolidShape shape)
    {
        _shapes.Remove(shape);
        Solid!.WakeNeighbours();
        Solid!.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        MarkReshaped();
    }

    internal void MarkReshaped()
    {
        if (!_isReshaped)
        {
            _isReshaped = true;
            Simulation?.MarkReshaped(this);
        }
    }

    /// <summary>The collider behind one of the two shapes of a contact.</summary>
    internal Collider ColliderIn(ArbiterKey key)
    {
        int index = 0;
        while (_shapes[index].ShapeId != key.Key1 && _shapes[index].ShapeId != key.Key2)
        {
            index++;
        }

        return _shapes[index].Collider;
    }

    /// <summary>Works out the centre of mass and the inertia again, after a change of shapes or mass.</summary>
    internal void Reshape()
    {
        _isReshaped = false;
        if (Solid is null)
        {
            return;
        }

        // A body that physics never turns needs no centre of mass, and so does not shift when it crouches.
        _centerOfMass = IsCharacter ? Vector3.Zero : MassProperties.CenterOf(_shapes);
        _thickness = float.MaxValue;
        foreach (SolidShape shape in _shapes)
        {
            shape.MeasureFrom(_centerOfMass);
            _thickness = MathF.Min(_thickness, shape.Geometry.Thickness);
            Solid.World.DynamicTree.Update(shape);
        }

        JSymmetricMatrix inertia = MassProperties.InertiaOf(_shapes, _centerOfMass);
        JSymmetricMatrix.Inverse(inertia, out JSymmetricMatrix inverse);
        Solid.SetMassInertia(JSymmetricMatrix.Multiply(inverse, 1f / Mass), 1f / Mass, setAsInverse: true);
        Solid.ClearContactCache();
        _isDisplaced = true;
        Revision++;
    }
}
