namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    private const float FullTurn = 360; // degrees
    private const float HalfTurn = 180; // degrees
    private const float AbsentLengthSquared = 1e-10f;

    /// <summary>
    /// The signed turn about the vertical, in degrees from -180 (not included) to 180, that takes the heading of the
    /// first direction onto that of the second; 0 when either is the zero vector.
    /// </summary>
    public static float AngleBetween(Vector3 direction1, Vector3 direction2)
    {
        if (IsAbsent(direction1) || IsAbsent(direction2))
        {
            return 0;
        }

        return Wrap(Heading(direction2) - Heading(direction1));
    }

    /// <summary>The pitch and yaw, in degrees, that the object is turned away from the direction's look.</summary>
    public static (float Pitch, float Yaw) AngleBetween(Vector3 direction1, SceneObject transform)
    {
        var look = Quaternion.Look(direction1).EulerAngles;
        var angles = transform.EulerAngles;
        return (Wrap(HalfTurned(angles.X) - HalfTurned(look.X)), Wrap(HalfTurned(angles.Y) - HalfTurned(look.Y)));
    }

    /// <summary>The vector's y taken as a heading in degrees, less the direction's heading.</summary>
    public static float AngleBetween(Vector3 direction1, Vector3 vector, string text) =>
        Wrap(HalfTurned(vector.Y) - Heading(direction1));

    /// <summary>The angle brought within one turn either way, then within the limits.</summary>
    public static float ClampAngle(float angle, float min, float max)
    {
        while (angle < -FullTurn)
        {
            angle += FullTurn;
        }

        while (angle > FullTurn)
        {
            angle -= FullTurn;
        }

        return Math.Clamp(angle, min, max);
    }

    /// <summary>A negative angle as the positive one of the same direction, or, near a full turn, its small size.</summary>
    public static float ConvertAngle(float angle)
    {
        const float NearlyFullTurn = 310; // degrees

        if (angle >= 0)
        {
            return angle;
        }

        var positive = angle + FullTurn;
        return positive > NearlyFullTurn ? MathF.Abs(positive - FullTurn) : positive;
    }

    /// <summary>Whether the value lies between the two bounds, either way round, ends included.</summary>
    public static bool IsBetween(float value, float bound1, float bound2) =>
        value >= MathF.Min(bound1, bound2) && value <= MathF.Max(bound1, bound2);

    public static Vector2 RadianToVector2(float radian) => new(MathF.Cos(radian), MathF.Sin(radian));

    public static Vector2 DegreeToVector2(float degree) => RadianToVector2(degree * Maths.DegreesToRadians);

    private static bool IsAbsent(Vector3 vector) => vector.LengthSquared() < AbsentLengthSquared;

    /// <summary>The heading of the direction's look, from -180 (not included) to 180.</summary>
    private static float Heading(Vector3 direction) => HalfTurned(Maths.Repeat(direction.Yaw, FullTurn));

    private static float HalfTurned(float angle)
    {
        angle = Maths.Repeat(angle, FullTurn);
        return angle > HalfTurn ? angle - FullTurn : angle;
    }

    /// <summary>A difference of angles brought into one turn, as a signed turn of at most half a turn.</summary>
    private static float Wrap(float difference)
    {
        var turn = Math.Clamp(difference - MathF.Floor(difference / FullTurn) * FullTurn, 0, FullTurn);
        return turn > HalfTurn ? turn - FullTurn : turn;
    }
}
