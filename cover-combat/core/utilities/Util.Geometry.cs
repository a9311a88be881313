namespace Parapet;

// Angles and segments. Yaw 0 points along +z and grows toward +x; positive pitch points down.
public static partial class Util
{
    public static Vector3 HorizontalVector(float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(sin, 0, cos);
    }

    /// <summary>The yaw's unit vector, lowered by the sine of the pitch. It is not normalised.</summary>
    public static Vector3 Vector(float horizontal, float vertical) =>
        HorizontalVector(horizontal) with { Y = -MathF.Sin(float.DegreesToRadians(vertical)) };

    /// <summary>The yaw of a vector in -180..180; 0 when it has no horizontal part.</summary>
    public static float HorizontalAngle(Vector3 vector) =>
        vector is { X: 0, Z: 0 } ? 0 : float.RadiansToDegrees(MathF.Atan2(vector.X, vector.Z));

    public static float VerticalAngle(Vector3 vector) => VerticalAngle(vector.Y, vector.Flat.Length());

    public static float VerticalAngle(float height, float distance) =>
        -float.RadiansToDegrees(MathF.Atan2(height, distance));

    /// <summary>
    /// The distance over the ground, or the full one where the slope reaches the threshold in degrees.
    /// </summary>
    public static float HorizontalDistance(Vector3 a, Vector3 b, float threshold)
    {
        var vector = b - a;
        return MathF.Abs(VerticalAngle(vector)) >= threshold ? vector.Length() : vector.Flat.Length();
    }

    public static float DistanceToSegment(Vector3 point, Vector3 p0, Vector3 p1) =>
        VectorToSegment(point, p0, p1).Length();

    public static Vector3 VectorToSegment(Vector3 point, Vector3 p0, Vector3 p1) =>
        Vector3.Lerp(p0, p1, Maths.Clamp01(Projection(point - p0, p1 - p0))) - point;

    /// <summary>The point of a segment that is nearest when seen from above.</summary>
    public static Vector3 FindClosestToPath(Vector3 a, Vector3 b, Vector3 point) =>
        Vector3.Lerp(a, b, Maths.Clamp01(FindDeltaPath(a, b, point)));

    /// <summary>How far along a segment a point lies when seen from above: 0 at a, 1 at b, not clamped.</summary>
    public static float FindDeltaPath(Vector3 a, Vector3 b, Vector3 point) => Projection(point - a, (b - a).Flat);

    private static float Projection(Vector3 vector, Vector3 onto)
    {
        var squaredLength = onto.LengthSquared();
        return squaredLength > float.Epsilon ? Vector3.Dot(vector, onto) / squaredLength : 0;
    }
}
