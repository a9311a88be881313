namespace Backblast.Platform;

// The world pose is cached, and worked out again on the first read after the object or an ancestor has moved.
// Scales multiply axis by axis: there is no shear.
public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Vector3 _position;
    private Quaternion _rotation;
    private Vector3 _scale;
    private bool _hasMoved = true;
    private IObjectWatcher? _watcher;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            if (Accepts(value.IsValid, "position"))
            {
                _localPosition = value;
                MarkMoved();
            }
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            if (Accepts(value.IsValid, "rotation"))
            {
                _localRotation = value.Normalized;
                MarkMoved();
            }
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            if (Accepts(value.IsValid, "scale"))
            {
                _localScale = value;
                MarkMoved();
            }
        }
    }

    public Vector3 Position
    {
        get
        {
            RefreshWorldPose();
            return _position;
        }
        set => LocalPosition = _parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            RefreshWorldPose();
            return _rotation;
        }
        set => LocalRotation = _parent is null ? value : Quaternion.Conjugate(_parent.Rotation) * value.Normalized;
    }

    /// <summary>The scale in the world: the object's own times its ancestors'.</summary>
    public Vector3 Scale
    {
        get
        {
            RefreshWorldPose();
            return _scale;
        }
    }

    /// <summary>Pitch, yaw and roll in the world; they read back in 0..360.</summary>
    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    public Vector3 LocalEulerAngles
    {
        get => _localRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>From the object's space to the world's.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            RefreshWorldPose();
            var matrix = Matrix4x4.CreateFromQuaternion(_rotation);
            matrix.X *= _scale.X;
            matrix.Y *= _scale.Y;
            matrix.Z *= _scale.Z;
            matrix.Translation = _position;
            return matrix;
        }
    }

    /// <summary>Differs from an earlier reading whenever the world pose may have changed since.</summary>
    public int PoseVersion
    {
        get
        {
            RefreshWorldPose();
            return field;
        }
        private set;
    }

    internal IObjectWatcher? Watcher
    {
        get => _watcher;
        set
        {
            RefreshWorldPose();
            _watcher = value;
        }
    }

    public void SetPose(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns the forward axis toward a point; a point at the object's own position changes nothing.</summary>
    public void LookAt(Vector3 point)
    {
        Vector3 offset = point - Position;
        if (!offset.IsNearlyZero)
        {
            Rotation = Quaternion.Look(offset);
        }
    }

    /// <summary>
    /// Turns the object by degrees about an axis through a point of the world. Its place turns about the point, and
    /// its rotation about the axis.
    /// </summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        Quaternion turn = Quaternion.AngleAxis(degrees, axis);
        SetPose(point + turn * (Position - point), turn * Rotation);
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        RefreshWorldPose();
        return _position + _rotation * (local * _scale);
    }

    public Vector3 InverseTransformPoint(Vector3 point)
    {
        RefreshWorldPose();
        return Divide(Quaternion.Conjugate(_rotation) * (point - _position), _scale);
    }

    public Vector3 TransformDirection(Vector3 local) => Rotation * local;

    public Vector3 InverseTransformDirection(Vector3 direction) => Quaternion.Conjugate(Rotation) * direction;

    /// <summary>For the animator's inner loop: takes a finite position and a unit rotation on trust.</summary>
    internal void SetLocalPoseUnchecked(Vector3 position, Quaternion rotation)
    {
        _localPosition = position;
        _localRotation = rotation;
        MarkMoved();
    }

    private static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0f ? 0f : value.X / scale.X,
        scale.Y == 0f ? 0f : value.Y / scale.Y,
        scale.Z == 0f ? 0f : value.Z / scale.Z);

    private bool Accepts(bool isFinite, string what)
    {
        if (!isFinite)
        {
            Log.Error($"Refused a {what} that is not finite.", this);
        }

        return isFinite;
    }

    // Everything below a moved object is marked too, so a marked one ends the walk.
    private void MarkMoved()
    {
        if (_hasMoved)
        {
            return;
        }

        _hasMoved = true;
        _watcher?.OnMoved(this);
        for (SceneObject? child = _firstChild; child is not null; child = child._nextSibling)
        {
            child.MarkMoved();
        }
    }

    private void RefreshWorldPose()
    {
        if (_hasMoved)
        {
            ComputeWorldPose();
        }
    }

    private void ComputeWorldPose()
    {
        _hasMoved = false;
        PoseVersion++;
        if (_parent is null)
        {
            (_position, _rotation, _scale) = (_localPosition, _localRotation, _localScale);
            return;
        }

        _position = _parent.TransformPoint(_localPosition);
        _rotation = _parent._rotation * _localRotation;
        _scale = _parent._scale * _localScale;
    }
}
