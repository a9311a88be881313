namespace Backblast.Platform;

/// <summary>
/// Moves its object as an upright capsule standing on the object's origin, sliding along what it meets.
/// </summary>
public sealed class CapsuleMover : Component
{
    private const float Skin = 0.01f; // metres
    private const int MostSlides = 3;
    private const float LeastGroundNormal = 0.7f;

    public float Radius = 0.35f;
    public float Height = 1.8f;

    /// <summary>The last move ran into ground that can be stood on.</summary>
    public bool IsGrounded { get; private set; }

    public void Move(Vector3 motion)
    {
        IsGrounded = false;
        var position = Object.Position;
        for (var slide = 0; slide < MostSlides && !motion.IsNearlyZero; slide++)
        {
            var (direction, length) = (motion.Normalized, motion.Length());
            if (Sweep(position, direction, length + Skin) is not { } hit)
            {
                position += motion;
                break;
            }

            position += direction * hit.Distance + hit.Normal * Skin;
            motion = (direction * MathF.Max(length - hit.Distance, 0)).ProjectedOnPlane(hit.Normal);
            IsGrounded |= hit.Normal.Y >= LeastGroundNormal;
        }

        Object.Position = position;
    }

    /// <summary>Casts the spheres at the capsule's foot, middle and head, and keeps the nearest hit.</summary>
    private RayHit? Sweep(Vector3 feet, Vector3 direction, float distance)
    {
        RayHit? nearest = null;
        foreach (var height in (ReadOnlySpan<float>)[Radius, Height / 2, Height - Radius])
        {
            var centre = feet + Vector3.Up * height;
            if (Physics.SphereCast(centre, Radius, direction, out var hit, distance, Physics.AllLayers, Triggers.Ignore)
                && !hit.Object.IsWithin(Object))
            {
                (nearest, distance) = (hit, hit.Distance);
            }
        }

        return nearest;
    }
}
