/*
 * Finds where a ray enters a convex volume, with the ray given in the volume's own space about its
 * centre. Hulls go to the library's narrow phase, boxes are cut by pairs of planes, and capsules
 * and spheres are solved as two end balls and a shaft. A miss can still set distance and normal,
 * so check the result first.
 */
using Jitter2.Collision;

namespace Backblast.Platform;

internal readonly partial struct ConvexGeometry
{
    /// <summary>Where a ray of unit direction enters the volume. A ray that starts inside misses.</summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        // A hull's radius is zero too, so it has to be told apart from a box before the radius is
        // tested.
        if (_points is not null)
        {
            var isHit = NarrowPhase.RayCast(this, origin, direction, out distance, out var outward);
            normal = outward;
            return isHit && distance > 0f && normal != Vector3.Zero;
        }

        return _radius == 0f
            ? RaycastBox(origin, direction, out distance, out normal)
            : RaycastCapsule(origin, direction, out distance, out normal);
    }

    private bool RaycastBox(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (float.MinValue, Vector3.Zero);
        var exit = float.MaxValue;
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, pace, half) = (origin[axis], direction[axis], _core[axis]);
            if (pace == 0f)
            {
                // A ray parallel to these faces and outside them can't hit, and this lowest exit
                // makes the final test fail.
                exit = MathF.Abs(start) > half ? float.MinValue : exit;
                continue;
            }

            var farSide = MathF.CopySign(half, pace);
            var entry = (-farSide - start) / pace;
            exit = MathF.Min(exit, (farSide - start) / pace);
            // The latest entry counts: entries at 2 and 5 with exits at 9 and 7 give a hit at 5.
            if (entry > distance)
            {
                distance = entry;
                normal = Vector3.Zero.WithElement(axis, -MathF.CopySign(1f, pace));
            }
        }

        return distance >= 0f && distance <= exit;
    }

    private bool RaycastCapsule(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        (distance, normal) = (0f, Vector3.Zero);
        // From inside the shaft, a ray could still enter an end ball and report a hit within the
        // capsule.
        if (Vector3.DistanceSquared(origin, Vector3.Clamp(origin, -_core, _core)) < _radius * _radius)
        {
            return false;
        }

        var ends = MathF.Min(EntryToBall(origin - _core, direction), EntryToBall(origin + _core, direction));
        distance = MathF.Min(ends, EntryToShaft(origin, direction));
        if (float.IsInfinity(distance))
        {
            return false;
        }

        var point = origin + direction * distance;
        normal = (point - Vector3.Clamp(point, -_core, _core)).Normalized;
        return true;
    }

    private float EntryToShaft(Vector3 origin, Vector3 direction)
    {
        var axis = _core.Normalized;
        // Without their parts along the axis, the endless cylinder becomes a ball test. The cut to
        // the shaft's length follows below.
        var entry =
            EntryToBall(origin - axis * Vector3.Dot(origin, axis), direction - axis * Vector3.Dot(direction, axis));
        var along = Vector3.Dot(origin + direction * entry, axis);
        return MathF.Abs(along) <= _core.Length() ? entry : float.PositiveInfinity;
    }

    /// <summary>Works from the ray's nearest approach, which stays precise for a small ball far away.</summary>
    private float EntryToBall(Vector3 origin, Vector3 direction)
    {
        var pace = direction.LengthSquared();
        var nearest = -Vector3.Dot(origin, direction) / pace;
        var depth = _radius * _radius - (origin + direction * nearest).LengthSquared();
        var entry = nearest - MathF.Sqrt(depth / pace);
        // With radius 1 and the centre 5 ahead, nearest is 5, depth 1 and entry 4. A passing ray
        // has negative depth, so entry is NaN and fails this test; infinity then loses in the
        // callers' Min, where NaN would spread.
        return entry >= 0f ? entry : float.PositiveInfinity;
    }
}
