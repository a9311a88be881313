/*
 * Describes the gravity blast as a colour, a burst template and a ground template, built on first
 * read and then reused. The effects follow a timeline: light, hoops and rising sparks fill the
 * time up to Drop, sparks then rush down from above, and a pale ring and dust spread at Landing.
 * The particles only play on this clock and don't respond to one another, so the timings have to
 * be kept in step by hand.
 */
namespace Backblast.Content;

public sealed partial record BlastLook
{
    /// <summary>
    /// Must stay above 0.45 s, since the hoops are emitted for Drop - 0.45 s and the updraught for
    /// Drop - 0.4 s. Both stop early because particles already in the air live on for up to 0.7 s
    /// and 0.8 s.
    /// </summary>
    private const float Drop = BlastTimes.Drop;
    private const float Landing = BlastTimes.Landing;

    private static readonly Color Cyan = Color.Hex(0x18D4F4);
    private static readonly Color Ice = Color.Hex(0xD0FAFF);

    /// <summary>A well of cyan light in which everything floats up, until it is slammed down again.</summary>
    public static BlastLook Gravity => field ??= new(
        Cyan,
        Effects.OneShot("Gravity blast", BurstLifetime, burst => burst
            .Sounding(Sounds.GravityBlast, HeardWithin, pitchVariation: 0.01f)
            .Flashing(Cyan, intensity: 3.5f, range: 12, seconds: Drop)
            .Emitting(
                Particles.Flash(Ice, size: 12, seconds: 0.14f),
                Particles.Fire with
                {
                    Name = "Geyser",
                    Burst = 12,
                    Rate = 26,
                    Duration = 0.5f,
                    Shape = EmitterShape.Fountain,
                    Spread = 16,
                    Radius = 0.9f,
                    Speed = (5, 18),
                    Drag = 2.2f,
                    Lifetime = (0.4f, 0.8f),
                    Size = (0.7f, 1.7f),
                    Glow = Gradient.Between(new Color(0.1f, 0.6f, 0.9f), Color.White),
                    ColorOverLife = new((0, Color.White), (0.35f, Color.Hex(0x70F0FF)), (1, Color.Hex(0x1090E0))),
                },
                Particles.Ring(Cyan, size: 10, seconds: 0.7f) with
                {
                    Name = "Hoops",
                    Rate = 4,
                    Duration = Drop - 0.45f,
                    Shape = EmitterShape.Fountain,
                    Spread = 0,
                    Speed = 9,
                    SizeOverLife = new((0, 0.6f), (0.3f, 1), (1, 0.75f)),
                },
                Particles.Sparks with
                {
                    Name = "Updraught",
                    Burst = 20,
                    Rate = 50,
                    Duration = Drop - 0.4f,
                    Shape = EmitterShape.Fountain,
                    Spread = 0,
                    Radius = 4.5f,
                    Speed = (4, 11),
                    Lifetime = (0.5f, 0.8f),
                    Size = (0.08f, 0.16f),
                    Stretch = 0.16f,
                    ColorOverLife = Gradient.Between(Ice, Cyan),
                })),
        Effects.OneShot("Gravity blast ground", ScorchLifetime, ground =>
        {
            // The debris isn't tied to Drop or Landing. Thrown up at 5.6 to 6.6 m/s against a
            // gravity of 7, it rises about 2.2 to 3.1 m and is down again after 1.6 to 1.9 s, so
            // retune its speed and gravity if those times change. It lives at least 2.4 s and
            // shrinks only in the last fifth, after it has landed.
            ground.Emitting(
                Particles.Scorch(Color.Hex(0x0A2430).WithAlpha(0.75f), size: 5, ScorchLifetime),
                Particles.Ring(Cyan, size: 12, seconds: Drop) with
                {
                    SizeOverLife = new((0, 0.1f), (0.12f, 1)),
                    ColorOverLife = new((0.9f, Cyan), (1, Ice.WithAlpha(0))),
                },
                Particles.Debris with
                {
                    Burst = 28,
                    Spread = 4,
                    Radius = 4.5f,
                    Speed = (5.6f, 6.6f),
                    Gravity = 7,
                    Lifetime = (2.4f, 3),
                    Size = (0.14f, 0.42f),
                    Spin = (-140, 140),
                    ColorOverLife = Earth,
                },
                Particles.Ring(Ice, size: 15, seconds: 0.35f) with { Delay = Landing },
                DustRing with { Delay = Landing, Radius = 2.2f });
            // A negative speed sends the fountain's sparks downward. In 0.28 s they fall 5 to 8.4
            // m, which from a height of 7 m brings them near or into the ground, so height, speed
            // and lifetime belong together. As a child of the ground object, this emitter is
            // removed along with it.
            new SceneObject("Above", ground) { LocalPosition = Vector3.Up * 7 }.Emitting(Particles.Sparks with
            {
                Name = "Downdraught",
                Delay = Drop,
                Burst = 40,
                Shape = EmitterShape.Fountain,
                Spread = 0,
                Radius = 4,
                Speed = (-30, -18),
                Lifetime = 0.28f,
                Size = (0.1f, 0.2f),
                Stretch = 0.1f,
                ColorOverLife = Gradient.Between(Cyan, Ice),
            });
        }));
}
