namespace Backblast.Platform;

/// <summary>Scalar helpers. Angles are in degrees, and blends clamp their factor to 0..1.</summary>
public static class Maths
{
    public const float DegreesToRadians = MathF.PI / 180f;
    public const float RadiansToDegrees = 180f / MathF.PI;

    /// <summary>Vectors this short or shorter have no direction.</summary>
    public const float MinLength = 1e-5f;

    private const float ShortestSmoothTime = 1e-4f; // seconds

    public static float Clamp01(float value) => Clamp(value, 0f, 1f);

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, never throws on crossed limits.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Where the value lies between the two ends, 0..1; 0 when they coincide.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0f : Clamp01((value - from) / (to - from));

    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        return Lerp(from, to, t * t * (3f - 2f * t));
    }

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + Sign(target - current) * maxStep;

    /// <summary>-1 for a negative value, otherwise 1.</summary>
    public static float Sign(float value) => value < 0f ? -1f : 1f;

    /// <summary>Wraps a value into 0..length, the top excluded.</summary>
    public static float Repeat(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length || wrapped < 0f ? 0f : wrapped;
    }

    /// <summary>The shortest turn from one angle to another, above -180 and up to 180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        float delta = Repeat(to - from, 360f);
        return delta > 180f ? delta - 360f : delta;
    }

    public static float LerpAngle(float from, float to, float t) => from + DeltaAngle(from, to) * Clamp01(t);

    public static float MoveTowardsAngle(float current, float target, float maxStep)
    {
        float delta = DeltaAngle(current, target);
        return MathF.Abs(delta) <= maxStep ? target : current + Sign(delta) * maxStep;
    }

    /// <summary>
    /// Eases a value toward a target as a critically damped spring does, so that it gets there in about
    /// <paramref name="smoothTime"/> seconds and never goes past. <paramref name="velocity"/> carries the spring's
    /// speed from one call to the next; the pull is no faster than <paramref name="maxSpeed"/>.
    /// </summary>
    public static float SmoothDamp(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        float rate = SpringRate(smoothTime);
        float offset = Clamp(current - target, -maxSpeed * smoothTime, maxSpeed * smoothTime);
        float lead = (velocity + rate * offset) * deltaTime;
        float decay = MathF.Exp(-rate * deltaTime);
        velocity = (velocity - rate * lead) * decay;
        float eased = current - offset + (offset + lead) * decay;
        if ((eased - target) * (current - target) < 0f)
        {
            velocity = 0f;
            return target;
        }

        return eased;
    }

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);

    /// <summary>Eases an angle in degrees toward another the shorter way round, as <see cref="SmoothDamp"/> does.</summary>
    public static float SmoothDampAngle(
        float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime) =>
        SmoothDamp(current, current + DeltaAngle(current, target), ref velocity, smoothTime, maxSpeed, deltaTime);

    public static float SmoothDampAngle(
        float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        SmoothDampAngle(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);

    public static float Sin(float degrees) => MathF.Sin(degrees * DegreesToRadians);

    public static float Cos(float degrees) => MathF.Cos(degrees * DegreesToRadians);

    public static float Tan(float degrees) => MathF.Tan(degrees * DegreesToRadians);

    public static float Asin(float value) => MathF.Asin(Clamp(value, -1f, 1f)) * RadiansToDegrees;

    public static float Acos(float value) => MathF.Acos(Clamp(value, -1f, 1f)) * RadiansToDegrees;

    public static float Atan2(float y, float x) => MathF.Atan2(y, x) * RadiansToDegrees;

    /// <summary>The rate of a critically damped spring that settles in about the given time.</summary>
    internal static float SpringRate(float smoothTime) => 2f / MathF.Max(smoothTime, ShortestSmoothTime);
}
