namespace Parapet;

// Smoothing that looks the same at any frame rate, and stepping toward a target.
public static partial class Util
{
    /// <summary>Scales every smoothing rate.</summary>
    public const float Multiplier = 2f;

    /// <summary>The part of a gap that smoothing at this rate closes in the current frame.</summary>
    public static float Fraction(float rate) => Maths.Clamp01(1 - MathF.Exp(-Multiplier * rate * Time.Delta));

    public static float Lerp(float value, float target, float rate) => Maths.Lerp(value, target, Fraction(rate));

    public static Vector3 Lerp(Vector3 value, Vector3 target, float rate) =>
        Vector3.Lerp(value, target, Fraction(rate));

    public static Quaternion Lerp(Quaternion value, Quaternion target, float rate) =>
        Quaternion.Slerp(value, target, Fraction(rate));

    public static float LerpAngle(float value, float target, float rate) =>
        value + Maths.DeltaAngle(value, target) * Fraction(rate);

    /// <summary>Turns a vector toward the target along an arc while its length follows too.</summary>
    public static Vector3 Slerp(Vector3 value, Vector3 target, float rate)
    {
        var fraction = Fraction(rate);
        var (from, to) = (value.Normalized, target.Normalized);
        if (from == Vector3.Zero || to == Vector3.Zero)
        {
            return Vector3.Lerp(value, target, fraction);
        }

        var turn = Quaternion.Slerp(Quaternion.Identity, Quaternion.FromTo(from, to), fraction);
        return turn * from * Maths.Lerp(value.Length(), target.Length(), fraction);
    }

    public static void Lerp(ref float value, float target, float rate) => value = Lerp(value, target, rate);

    public static void Lerp(ref Vector3 value, Vector3 target, float rate) => value = Lerp(value, target, rate);

    public static void Lerp(ref Quaternion value, Quaternion target, float rate) => value = Lerp(value, target, rate);

    public static void LerpAngle(ref float value, float target, float rate) => value = LerpAngle(value, target, rate);

    public static void Slerp(ref Vector3 value, Vector3 target, float rate) => value = Slerp(value, target, rate);

    /// <summary>
    /// Steps toward the target by at most <paramref name="speed"/>, already scaled by the frame time.
    /// </summary>
    public static void Move(ref float value, float target, float speed)
    {
        if (speed > 0)
        {
            value = MathF.Abs(target - value) <= speed ? target : value + MathF.CopySign(speed, target - value);
        }
    }

    public static void Move(ref Vector3 value, Vector3 target, float speed)
    {
        var gap = Vector3.Distance(value, target);
        if (speed > 0 && gap >= float.Epsilon)
        {
            value = gap <= speed ? target : value + (target - value) * (speed / gap);
        }
    }

    /// <summary>Steps an angle toward the target the shorter way round.</summary>
    public static void MoveAngle(ref float value, float target, float speed)
    {
        var gap = Maths.DeltaAngle(value, target);
        if (speed > 0)
        {
            value = MathF.Abs(gap) <= speed ? target : value + MathF.CopySign(speed, gap);
        }
    }
}
