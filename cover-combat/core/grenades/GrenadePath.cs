namespace Parapet;

/// <summary>Plans throws, with the same stepped, bouncing flight that a thrown grenade then follows.</summary>
public static class GrenadePath
{
    private const float BestAngle = 45; // degrees
    private const float RayLeadIn = 0.1f; // metres that a step's ray starts behind the grenade
    private const float RestingSpeed = 0.1f; // metres a second
    private const float SimpleGravity = 10;
    private const float ArrivalDistance = 0.1f; // metres

    /// <summary>Where a character's throw starts when it looks along a yaw.</summary>
    public static Vector3 Origin(CharacterMotor motor, float lookAngle)
    {
        var offset = motor.IsInLowCover ? motor.Grenade.CrouchOrigin : motor.Grenade.StandingOrigin;
        if (motor.IsThrowingLeft)
        {
            offset.X = -offset.X;
        }

        return motor.Object.Position + Quaternion.Euler(0, lookAngle, 0) * offset;
    }

    /// <summary>Advances a flight by one step, bouncing off the world's geometry.</summary>
    public static void Step(ref Vector3 position, ref Vector3 velocity, float step, float gravity, float bounciness)
    {
        var direction = velocity.Normalized;
        var reach = velocity.Length() * step + RayLeadIn;
        var from = position - direction * RayLeadIn;
        if (direction != Vector3.Zero
            && Physics.Raycast(from, direction, out var hit, reach, Layers.Geometry, Triggers.Ignore))
        {
            position = hit.Point;
            velocity = Vector3.Reflect(velocity, hit.Normal) * bounciness;
        }
        else
        {
            position += velocity * step;
        }

        velocity.Y -= gravity * step;
    }

    /// <summary>The launch velocity that reaches a target, or that flies farthest toward one out of reach.</summary>
    public static Vector3 GetVelocity(Vector3 start, Vector3 target, float maxSpeed, float gravity)
    {
        var way = target - start;
        var (distance, squared) = (way.Flat.Length(), maxSpeed * maxSpeed);
        var discriminant = squared * squared - gravity * (gravity * distance * distance + 2 * way.Y * squared);
        if (discriminant <= 0)
        {
            return Launch(way.Flat.Normalized, BestAngle, maxSpeed);
        }

        // A target 45 degrees up or nearly so can't be reached at that angle, only by the steep throw.
        var steep = Maths.Atan2(squared + MathF.Sqrt(discriminant), gravity * distance);
        var gentleSpeed = SpeedAtBestAngle(distance, way.Y, gravity);
        return steep > BestAngle && gentleSpeed <= maxSpeed
            ? Launch(way.Flat.Normalized, BestAngle, gentleSpeed)
            : Launch(way.Flat.Normalized, steep, maxSpeed);
    }

    /// <summary>Plans a throw at a target, and returns the number of points written.</summary>
    public static int Calculate(
        Vector3 start, Vector3 target, float maxSpeed, GrenadeDescription grenade, Span<Vector3> buffer, float step) =>
        Trace(start, GetVelocity(start, target, maxSpeed, grenade.Gravity), grenade, buffer, step);

    /// <summary>
    /// Plans a throw along a yaw and an elevation in degrees, and returns the number of points written.
    /// </summary>
    public static int Calculate(
        Vector3 start,
        float horizontalAngle,
        float elevation,
        float speed,
        GrenadeDescription grenade,
        Span<Vector3> buffer,
        float step) =>
        Trace(start, Launch(Util.HorizontalVector(horizontalAngle), elevation, speed), grenade, buffer, step);

    /// <summary>
    /// Plans a plain arc at 45 degrees that nothing stops. A target too high for one gives only the start.
    /// </summary>
    public static int Calculate(Vector3 start, Vector3 target, Span<Vector3> buffer, float step)
    {
        var way = target - start;
        var speed = SpeedAtBestAngle(way.Flat.Length(), way.Y, SimpleGravity);
        var hasArc = float.IsFinite(speed);
        var velocity = Launch(way.Flat.Normalized, BestAngle, hasArc ? speed : 0);
        for (var i = 0; i < buffer.Length; i++)
        {
            var time = i * step;
            buffer[i] = start + velocity * time + Vector3.Down * (SimpleGravity * time * time / 2);
            if (!hasArc || Vector3.Distance(buffer[i], target) <= ArrivalDistance)
            {
                return i + 1;
            }
        }

        return buffer.Length;
    }

    private static float SpeedAtBestAngle(float distance, float height, float gravity) =>
        height < distance ? distance * MathF.Sqrt(gravity / (distance - height)) : float.PositiveInfinity;

    private static Vector3 Launch(Vector3 horizontal, float elevation, float speed) =>
        (horizontal * Maths.Cos(elevation) + Vector3.Up * Maths.Sin(elevation)) * speed;

    private static int Trace(
        Vector3 position, Vector3 velocity, GrenadeDescription grenade, Span<Vector3> buffer, float step)
    {
        if (buffer.IsEmpty)
        {
            return 0;
        }

        buffer[0] = position;
        var count = 1;
        while ((count - 1) * step < grenade.Duration && count < buffer.Length && velocity.Length() > RestingSpeed)
        {
            Step(ref position, ref velocity, step, grenade.Gravity, grenade.Bounciness);
            buffer[count++] = position;
        }

        return count;
    }
}
