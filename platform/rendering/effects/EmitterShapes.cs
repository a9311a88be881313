/*
 * Turns even random fractions into an offset and a unit heading in the emitter's space, which
 * ParticleEmitter.Spawn then rotates, unless the effect is local, and gives a speed. Shapes are
 * built around the Y axis; only the cone is tipped forward.
 */
namespace Backblast.Platform;

/// <summary>Draws the birthplace and heading of a particle from its effect's <see cref="EmitterShape"/>.</summary>
internal static class EmitterShapes
{
    /// <summary>
    /// The cube root fills the volume evenly: a fraction of 0.125 lands at half the radius, which
    /// encloses an eighth of the ball.
    /// </summary>
    public static (Vector3 Offset, Vector3 Direction) Draw(ParticleEffect effect) => effect.Shape switch
    {
        EmitterShape.Sphere => Outward(AroundUp(180), effect.Radius * MathF.Cbrt(Fraction())),
        EmitterShape.Dome => Outward(AroundUp(90), effect.Radius * MathF.Cbrt(Fraction())),
        EmitterShape.Shell => Outward(AroundUp(180), effect.Radius),
        EmitterShape.Ring => Outward(Level(), effect.Radius),
        EmitterShape.Fountain => (OnDisc(effect.Radius), AroundUp(effect.Spread)),
        EmitterShape.Cone => (UpToForward(OnDisc(effect.Radius)), UpToForward(AroundUp(effect.Spread))),
        _ => (InBox(effect.BoxSize), AroundUp(effect.Spread)),
    };

    private static float Fraction() => Rng.Cosmetic.Range(0f, 1f);

    private static (Vector3, Vector3) Outward(Vector3 direction, float distance) => (direction * distance, direction);

    /// <summary>
    /// Swaps Y and Z, a mirroring that goes unseen in shapes symmetric about their axis.
    /// </summary>
    private static Vector3 UpToForward(Vector3 vector) => new(vector.X, vector.Z, vector.Y);

    /// <summary>
    /// The square root keeps births from crowding the centre: 0.25 lands at half the radius.
    /// </summary>
    private static Vector3 OnDisc(float radius) => Level() * (radius * MathF.Sqrt(Fraction()));

    private static Vector3 InBox(Vector3 size) =>
        size * new Vector3(Fraction() - 0.5f, Fraction() - 0.5f, Fraction() - 0.5f);

    private static Vector3 Level()
    {
        var (sin, cos) = MathF.SinCos(Fraction() * MathF.Tau);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>A direction spread evenly over those within an angle of straight up.</summary>
    private static Vector3 AroundUp(float degrees)
    {
        // Equal steps of height cut equal areas from a sphere, so height is drawn evenly, not the
        // angle: 90 degrees gives 1 to 0, 180 gives 1 to -1.
        var height = Maths.Lerp(1, MathF.Cos(float.DegreesToRadians(degrees)), Fraction());
        // Rounding could push the difference below zero, and its root would be NaN.
        return Level() * MathF.Sqrt(Math.Max(0, 1 - height * height)) + Vector3.UnitY * height;
    }
}
