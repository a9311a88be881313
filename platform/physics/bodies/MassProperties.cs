using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>How the mass of a body is spread, taking each of its shapes for the evenly dense box about it.</summary>
internal static class MassProperties
{
    // Needle-thin shapes would otherwise spin about their length faster than the solver can follow.
    private const float LeastInertia = 1e-3f; // square metres

    public static Vector3 CenterOf(List<SolidShape> shapes)
    {
        (Vector3 sum, float total) = (Vector3.Zero, 0f);
        foreach (SolidShape shape in shapes)
        {
            sum += shape.Center * WeightOf(shape);
            total += WeightOf(shape);
        }

        return total > 0f ? sum / total : Vector3.Zero;
    }

    /// <summary>The inertia of one kilogram about a centre.</summary>
    public static JSymmetricMatrix InertiaOf(List<SolidShape> shapes, Vector3 center)
    {
        (JSymmetricMatrix spread, float total) = (JSymmetricMatrix.Zero, 0f);
        foreach (SolidShape shape in shapes)
        {
            Vector3 half = shape.Geometry.HalfSize;
            JSymmetricMatrix own = JSymmetricMatrix.Transform(
                JSymmetricMatrix.CreateScale(half * half / 3f), JMatrix.CreateFromQuaternion(shape.Rotation));
            spread += (own + JSymmetricMatrix.Outer(shape.Center - center)) * WeightOf(shape);
            total += WeightOf(shape);
        }

        if (total == 0f)
        {
            return JSymmetricMatrix.Identity;
        }

        spread *= 1f / total;
        return JSymmetricMatrix.Identity * (spread.Trace() + LeastInertia) - spread;
    }

    private static float WeightOf(SolidShape shape)
    {
        Vector3 half = shape.Geometry.HalfSize;
        return half.X * half.Y * half.Z;
    }
}
