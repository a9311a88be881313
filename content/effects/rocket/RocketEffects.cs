/*
 * Makes a rocket's effects from a single flame colour. AddFlame puts emitters straight onto the
 * nozzle it is given, while Trail and BackBlast return new one-shot templates on each call, since
 * the colour may differ; a caller that needs one repeatedly should keep it. The flame and the
 * back-blast share Jet and differ in how they emit it.
 */
namespace Backblast.Content;

/// <summary>The flame and smoke of a rocket, in the colour of its launcher.</summary>
internal static class RocketEffects
{
    /// <summary>
    /// The last puff may live 2.8 s, which leaves 7 - 2.8 = 4.2 s for the flight.
    /// </summary>
    private const float TrailLifetime = 7f; // seconds: the longest flight, and then the last puff

    private static readonly Color Smoke = Color.Hex(0xF0ECE6);

    /// <summary>
    /// Local particles move with the nozzle, so the flame stays attached in flight. The glow needs
    /// little capacity: 40 a second living 0.06 s is about 2.4 at once.
    /// </summary>
    public static void AddFlame(SceneObject nozzle, Color flame) => nozzle.Emitting(
        Jet(flame) with
        {
            Rate = 110,
            IsLocal = true,
            Spread = 4,
            Speed = (5, 7),
            Lifetime = (0.09f, 0.15f),
            Size = (0.13f, 0.19f),
        },
        Particles.Flash(flame.WithAlpha(0.6f), size: 0.8f, seconds: 0.06f) with
        {
            Rate = 40,
            Capacity = 3,
            IsLocal = true,
        });

    /// <summary>
    /// Smoke is emitted by distance, so its spacing does not depend on the rocket's speed. At 2.6
    /// puffs a metre, 256 cover about 98 m. The flame's tint is gone by 0.06 of a puff's life, at
    /// most 0.17 s.
    /// </summary>
    public static SceneObject Trail(Color flame) => Effects.OneShot("Rocket trail", TrailLifetime, trail => trail.Emitting(
        Particles.Haze with
        {
            RatePerMetre = 2.6f,
            Capacity = 256,
            Radius = 0.05f,
            Speed = (0.1f, 0.5f),
            Drag = 1,
            Gravity = -0.25f,
            Wind = new(0.3f, 0, 0),
            Lifetime = (1.6f, 2.8f),
            Size = (0.8f, 1.2f),
            SizeOverLife = new((0, 0.2f), (0.1f, 0.5f), (1, 1)),
            ColorOverLife = new(
                (0, flame.WithAlpha(0)), (0.015f, Color.Blend(flame, Smoke, 0.5f).WithAlpha(0.6f)),
                (0.06f, Smoke.WithAlpha(0.55f)), (0.4f, Smoke.WithAlpha(0.28f)), (1, Smoke.WithAlpha(0))),
        },
        Particles.Sparks with
        {
            RatePerMetre = 1.5f,
            Shape = EmitterShape.Cone,
            Spread = 50,
            Speed = (1, 4),
            Gravity = 3,
            Lifetime = (0.2f, 0.45f),
            Size = 0.035f,
            ColorOverLife = Gradient.Between(Color.White, flame),
        }));

    /// <summary>
    /// A single burst with strong drag, so the jet leaps out and stops short. The haze outlasts it,
    /// yet its 1.4 s fits within the template's 2 s.
    /// </summary>
    public static SceneObject BackBlast(Color flame) => Effects.OneShot("Back-blast", 2f, blast => blast
        .Flashing(flame, intensity: 2.5f, range: 4, seconds: 0.15f)
        .Emitting(
            Particles.Flash(Color.Blend(flame, Color.White, 0.5f), size: 1.1f, seconds: 0.1f),
            Jet(flame) with
            {
                Burst = 12,
                Spread = 12,
                Speed = (3, 16),
                Drag = 9,
                Lifetime = (0.12f, 0.22f),
                Size = (0.18f, 0.36f),
            },
            Particles.Haze with
            {
                Burst = 7,
                Shape = EmitterShape.Cone,
                Spread = 28,
                Speed = (2, 9),
                Drag = 5,
                Gravity = -0.8f,
                Lifetime = (0.7f, 1.4f),
                Size = (0.6f, 1),
                ColorOverLife = Gradient.Fading(Smoke.WithAlpha(0.6f)),
            }));

    /// <summary>
    /// Gives the shape and colours, from over-bright white down to the flame's own; callers add the
    /// rate or burst, spread, speed and size.
    /// </summary>
    private static ParticleEffect Jet(Color flame) => Particles.Fire with
    {
        Name = "Jet",
        Shape = EmitterShape.Cone,
        SizeOverLife = new((0, 0.7f), (0.25f, 1), (1, 0.1f)),
        Glow = Gradient.Between(Color.Blend(flame, Color.White, 0.2f), Color.White),
        ColorOverLife = new((0, new Color(1.3f, 1.3f, 1.3f)), (0.6f, Color.Blend(flame, Color.White, 0.4f)), (1, flame)),
    };
}
