namespace Tamblor.Brask.Scripts;

/// <summary>
/// Flight under constant gravity: the launch velocity that reaches a point in a given time, one flight step, where a
/// projectile is and how fast it goes some time ahead, and the closed answers for speeds, directions, elevations,
/// ground times and gravity. Every gravity is the signed vertical acceleration, negative downward; "horizontal" is the
/// x-z plane.
/// </summary>
/// <remarks>
/// A shot that cannot be made says so by a false result and leaves its out value at the fallback: -1 for a time, 0 for
/// a speed or an angle. Where a formula would divide nothing by nothing, as for a shot straight up with no speed or one
/// with no gravity, the quotient counts as 0, so no answer is ever NaN.
/// </remarks>
public static class ProjectileHelper
{
    private const float FlatDistance = 1e-5f; // metres: below this a target is straight above or below
    private const float SineOf45Degrees = 0.70710677f;

    /// <summary>
    /// The launch velocity that takes a projectile from the start to the target in that many seconds.
    /// </summary>
    public static Vector3 ComputeVelocityToHitTargetAtTime(
        Vector3 startPosition,
        Vector3 targetPosition,
        float gravity_negative,
        float timeToTargetPosition)
    {
        var time = timeToTargetPosition;
        if (!(time > 0))
        {
            Log.Error("ComputeStartVelocity called with invalid timeToTargetPosition");

            // A flight of no time has no velocity; dividing by it would hand the caller infinities and NaN.
            if (time == 0 || float.IsNaN(time))
            {
                return Vector3.Zero;
            }
        }

        var offset = targetPosition - startPosition;
        var (heading, distance) = Heading(offset);
        var horizontalSpeed = distance / time;
        var verticalSpeed = (offset.Y + -0.5f * gravity_negative * time * time) / time;
        return new Vector3(heading.X * horizontalSpeed, verticalSpeed, heading.Z * horizontalSpeed);
    }

    /// <summary>One explicit step of flight: the position moves by the velocity, then gravity acts on it.</summary>
    public static void UpdateProjectile(
        ref Vector3 currentPosition,
        ref Vector3 currentVelocity,
        float gravity_negative,
        float deltaTime)
    {
        currentPosition += currentVelocity * deltaTime;
        currentVelocity.Y += gravity_negative * deltaTime;
    }

    /// <summary>Where the projectile is after that many seconds, by the closed form of the flight.</summary>
    public static Vector3 ComputePositionAtTimeAhead(
        Vector3 currentPosition,
        Vector3 velocity,
        float gravity_negative,
        float timeAhead) =>
        currentPosition + velocity * timeAhead + new Vector3(0, gravity_negative * timeAhead * timeAhead / 2, 0);

    /// <summary>The velocity after that many seconds; the position plays no part.</summary>
    public static Vector3 ComputeVelocityAtTimeAhead(
        Vector3 currentPosition,
        Vector3 currentVelocity,
        float gravity_negative,
        float timeAhead) =>
        currentVelocity with { Y = currentVelocity.Y + gravity_negative * timeAhead };

    /// <summary>
    /// The later time at which the flight crosses the ground height. False, with a time of -1, when the path never
    /// reaches that height or crosses it only before the launch.
    /// </summary>
    public static bool ComputeTimeToHitGround(
        Vector3 startPosition,
        Vector3 velocity,
        float groundLevel,
        float gravity_negative,
        out float timeToHit)
    {
        var g = gravity_negative;
        var discriminant = velocity.Y * velocity.Y + (groundLevel - startPosition.Y) * 2 * g;
        if (discriminant < 0)
        {
            timeToHit = -1;
            return false;
        }

        var root = MathF.Sqrt(discriminant);
        var first = (root - velocity.Y) / g;
        var second = (-velocity.Y - root) / g;
        var time = first > second ? first : second;

        // With no gravity both roots divide by zero; every comparison with NaN fails, so the answer is false.
        var isAhead = time >= 0;
        timeToHit = isAhead ? time : -1;
        return isAhead;
    }

    /// <summary>
    /// The speed of a shot at 45 degrees that lands that far away on flat ground, and its time of flight. A range that
    /// no speed reaches, as without downward gravity, gives 0 and a time of -1.
    /// </summary>
    public static float ComputeSpeedToReachMaxFlatRange(float range, float gravity_negative, out float timeToLand)
    {
        var squaredTime = range / (gravity_negative * -0.5f);
        if (!(squaredTime >= 0) || float.IsInfinity(squaredTime))
        {
            timeToLand = -1;
            return 0;
        }

        var time = MathF.Sqrt(squaredTime);
        timeToLand = time;
        return time == 0 ? 0 : range / time / SineOf45Degrees;
    }

    /// <summary>Whether a shot of that speed can reach the target at some elevation.</summary>
    public static bool CanReachTargetWithSpeed(
        Vector3 startPosition,
        Vector3 targetPosition,
        float gravity_negative,
        float speed) =>
        Discriminant(targetPosition - startPosition, gravity_negative, speed) >= 0;

    /// <summary>
    /// The two launch directions at that speed that reach the target: the high arc and the low arc. When the target is
    /// out of reach both are still written, equal to each other, and the result is false.
    /// </summary>
    public static bool ComputeDirectionToHitTargetWithSpeed(
        Vector3 startPosition,
        Vector3 targetPosition,
        float gravity_negative,
        float speed,
        out Vector3 direction1,
        out Vector3 direction2)
    {
        var offset = targetPosition - startPosition;
        var discriminant = Discriminant(offset, gravity_negative, speed);
        var root = MathF.Sqrt(MathF.Max(discriminant, 0));
        var (heading, distance) = Heading(offset);
        var axis = Vector3.Cross(heading, Vector3.Up);
        var squaredSpeed = speed * speed;
        var highArc = Atan(squaredSpeed + root, -gravity_negative * distance) * Maths.RadiansToDegrees;
        var lowArc = Atan(squaredSpeed - root, -gravity_negative * distance) * Maths.RadiansToDegrees;
        direction1 = Quaternion.AngleAxis(highArc, axis) * heading;
        direction2 = Quaternion.AngleAxis(lowArc, axis) * heading;
        return discriminant >= 0;
    }

    /// <summary>
    /// The gravity under which a shot of that speed and elevation passes through the point that far away and that high.
    /// At no distance no gravity makes the shot, and the answer is 0.
    /// </summary>
    public static float ComputeGravityToReachTargetWithSpeedAndElevation(
        float distanceOffset,
        float heightOffset,
        float elevationRadians,
        float speed)
    {
        if (distanceOffset == 0)
        {
            return 0;
        }

        var cosine = MathF.Cos(elevationRadians);
        return cosine * cosine * (2 * (heightOffset - distanceOffset * MathF.Tan(elevationRadians)) * speed * speed)
            / (distanceOffset * distanceOffset);
    }

    /// <summary>
    /// The speed at which a shot of that elevation reaches the target. False, with speed 0, when the target lies on or
    /// above the launch line, when a vertical shot's target is not straight above or below, or when gravity does not
    /// pull down.
    /// </summary>
    public static bool ComputeSpeedToReachTargetWithElevation(
        Vector3 startPosition,
        Vector3 targetPosition,
        float elevationRadians,
        float gravity_negative,
        out float outSpeed)
    {
        outSpeed = 0;
        var offset = targetPosition - startPosition;
        var distance = MathF.Sqrt(offset.X * offset.X + offset.Z * offset.Z);
        if (MathF.Abs(elevationRadians - MathF.PI / 2) < float.Epsilon)
        {
            if (distance > float.Epsilon)
            {
                return false;
            }

            return offset.Y <= 0 || Root(-2 * gravity_negative * offset.Y, out outSpeed);
        }

        var tangent = MathF.Tan(elevationRadians);
        if (offset.Y >= distance * tangent)
        {
            return false;
        }

        var cosine = MathF.Cos(elevationRadians);
        return Root(
            gravity_negative * distance * distance / (2 * cosine * cosine * (offset.Y - distance * tangent)),
            out outSpeed);
    }

    /// <summary>
    /// The speed at which a shot of that elevation lands that far away on flat ground. False, with speed 0, for an
    /// elevation of 0 or below, or when no speed lands there.
    /// </summary>
    public static bool ComputeSpeedToReachFlatRangeWithElevation(
        float elevationRadians,
        float range,
        float gravityNegative,
        out float speed)
    {
        speed = 0;
        if (elevationRadians <= 0)
        {
            return false;
        }

        var cosine = MathF.Cos(elevationRadians);
        var squared = -gravityNegative * range / (2 * MathF.Sin(elevationRadians) / cosine);
        if (squared < 0)
        {
            return false;
        }

        speed = MathF.Sqrt(squared) / cosine;
        return true;
    }

    /// <summary>
    /// The elevation at which a shot of that speed passes through the point that far away and that high: the smaller
    /// of the two, or the larger. False, with angle 0, when the speed is too low.
    /// </summary>
    public static bool ComputeElevationToHitTargetWithSpeed(
        float heightOffset,
        float distanceOffset,
        float gravityNegative,
        float speed,
        bool useSmallerAngle,
        out float angleRadians)
    {
        var squaredSpeed = speed * speed;
        var discriminant = squaredSpeed * squaredSpeed
            + gravityNegative * (2 * heightOffset * squaredSpeed - gravityNegative * distanceOffset * distanceOffset);
        if (discriminant < 0)
        {
            angleRadians = 0;
            return false;
        }

        var root = MathF.Sqrt(discriminant);
        var across = -gravityNegative * distanceOffset;
        var high = Atan(squaredSpeed + root, across);
        var low = Atan(squaredSpeed - root, across);
        angleRadians = useSmallerAngle ? MathF.Min(high, low) : MathF.Max(high, low);
        return true;
    }

    /// <summary>v⁴ + g (2 Δy v² − g d²): not negative when the speed reaches the offset.</summary>
    private static float Discriminant(Vector3 offset, float gravity, float speed)
    {
        var squaredSpeed = speed * speed;
        var squaredDistance = offset.X * offset.X + offset.Z * offset.Z;
        return squaredSpeed * squaredSpeed + gravity * (2 * offset.Y * squaredSpeed - gravity * squaredDistance);
    }

    /// <summary>The offset's horizontal unit direction, zero straight above or below, and its length.</summary>
    private static (Vector3 Heading, float Distance) Heading(Vector3 offset)
    {
        var distance = MathF.Sqrt(offset.X * offset.X + offset.Z * offset.Z);
        return distance > FlatDistance
            ? (new Vector3(offset.X / distance, 0, offset.Z / distance), distance)
            : (Vector3.Zero, distance);
    }

    /// <summary>The arc tangent of the quotient in radians, with nothing over nothing read as 0.</summary>
    private static float Atan(float numerator, float denominator) =>
        numerator == 0 && denominator == 0 ? 0 : MathF.Atan(numerator / denominator);

    private static bool Root(float squared, out float root)
    {
        root = squared >= 0 ? MathF.Sqrt(squared) : 0;
        return squared >= 0;
    }
}
