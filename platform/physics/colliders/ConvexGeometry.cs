using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>
/// A convex volume about its own centre, at its final size. It is either a hull of points or a box grown by a radius,
/// which covers boxes (no radius), spheres (no box) and capsules (a box that is only a line).
/// </summary>
internal readonly partial struct ConvexGeometry : ISupportMappable
{
    private const float SmallestSize = 1e-5f; // metres
    private const float LargestSize = 1e5f; // metres

    private readonly Vector3 _core;
    private readonly float _radius;
    private readonly Vector3[]? _points;
    private readonly Vector3 _scale;

    private ConvexGeometry(Vector3 core, float radius, Vector3[]? points, Vector3 scale) =>
        (_core, _radius, _points, _scale) = (core, radius, points, scale);

    /// <summary>Half the size of a box about the centre that holds the volume.</summary>
    public Vector3 HalfSize => _core + new Vector3(_radius);

    /// <summary>Half the volume's smallest width.</summary>
    public float Thickness => MathF.Min(HalfSize.X, MathF.Min(HalfSize.Y, HalfSize.Z));

    public bool IsSphere => _core == Vector3.Zero;

    /// <summary>False for a volume that is flat, inside out, endless or not a number.</summary>
    public bool IsSound => Thickness > SmallestSize && HalfSize.Length() < LargestSize;

    public static ConvexGeometry Box(Vector3 halfSize) => new(halfSize, 0f, null, default);

    public static ConvexGeometry Sphere(float radius) => new(default, radius, null, default);

    /// <summary>A capsule whose axis runs <paramref name="halfAxis"/> each way, along x, y or z.</summary>
    public static ConvexGeometry Capsule(Vector3 halfAxis, float radius) => new(halfAxis, radius, null, default);

    /// <summary>The hull of points that lie about the origin.</summary>
    public static ConvexGeometry Hull(Vector3[] points, Vector3 scale)
    {
        var reach = Vector3.Zero;
        foreach (var point in points)
        {
            reach = Vector3.Max(reach, Vector3.Abs(point * scale));
        }

        return new ConvexGeometry(reach, 0f, points, scale);
    }

    public bool IsCloseTo(ConvexGeometry other, float tolerance) =>
        _points == other._points
        && MathF.Abs(_radius - other._radius) + Vector3.Distance(_core, other._core) <= tolerance;

    /// <summary>The point of the volume that lies furthest along a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        if (_points is not null)
        {
            return FurthestOf(_points, direction * _scale) * _scale;
        }

        var corner = Vector3.CopySign(_core, direction);
        if (_radius == 0f)
        {
            return corner;
        }

        // The solver's search directions can be far shorter than what Normalized takes for zero.
        var length = direction.Length();
        return length > 0f ? corner + direction * (_radius / length) : corner;
    }

    /// <summary>The nearest point of the volume, which is the point itself when that is inside.</summary>
    public Vector3 ClosestPoint(Vector3 point)
    {
        if (_points is not null)
        {
            var probe = SupportPrimitives.CreatePoint();
            var isOutside = NarrowPhase.Distance(
                this, probe, JQuaternion.Identity, point, out var onHull, out _, out _, out _);
            return isOutside ? onHull : point;
        }

        var onCore = Vector3.Clamp(point, -_core, _core);
        var distance = Vector3.Distance(point, onCore);
        return distance <= _radius ? point : onCore + (point - onCore) * (_radius / distance);
    }

    /// <summary>The tightest axis-aligned box about the volume in a pose.</summary>
    public JBoundingBox BoundsAt(Vector3 position, Quaternion rotation)
    {
        var turn = Matrix4x4.CreateFromQuaternion(rotation);
        if (_points is null)
        {
            var reach = Vector4.Abs(turn.X) * _core.X + Vector4.Abs(turn.Y) * _core.Y + Vector4.Abs(turn.Z) * _core.Z;
            var extents = reach.AsVector3() + new Vector3(_radius);
            return new JBoundingBox(position - extents, position + extents);
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var point in _points)
        {
            var turned = Vector3.TransformNormal(point * _scale, turn);
            (min, max) = (Vector3.Min(min, turned), Vector3.Max(max, turned));
        }

        return new JBoundingBox(position + min, position + max);
    }

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 FurthestOf(Vector3[] points, Vector3 direction)
    {
        var (best, bestReach) = (Vector3.Zero, float.MinValue);
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
            {
                (best, bestReach) = (point, reach);
            }
        }

        return best;
    }
}
