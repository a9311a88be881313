/*
 * Builds the implosion's look once, when it is first asked for, and keeps it for later blasts. It
 * holds two templates: the burst, which Play copies at the blast point, and the ground marks,
 * which it copies only if there is floor within reach below. Both are timed around Collapse.
 * Before it, streaks, rings, dust and debris are drawn toward the middle while the core shrinks;
 * from it on, delayed layers burst outward as a second flash, afterglow, sparks and smoke.
 * BlastThrow lets its held bodies go by the same constant, so sight and motion stay together.
 */
namespace Backblast.Content;

public sealed partial record BlastLook
{
    /// <summary>
    /// Layers derive their own times from this. Streaks are emitted for 0.8 - 0.3 = 0.5 s and live
    /// 0.3 s, so the last die at 0.8 s, just as the second flash starts. The ground ring is emitted
    /// for 0.8 - 0.35 = 0.45 s, and the dust lives 0.6 s to Collapse, so a value under 0.6 would
    /// turn that range upside down.
    /// </summary>
    private const float Collapse = BlastTimes.Collapse;

    /// <summary>
    /// This is also the look's Flame, which PlayerLauncher hands to the rocket, so changing it
    /// recolours the exhaust and trail as well as the blast.
    /// </summary>
    private static readonly Color Violet = Color.Hex(0xA545FF);
    /// <summary>
    /// The bright end of the palette. What is drawn in turns from Violet to this as it nears the
    /// middle, while the sparks thrown out afterwards cool the other way, from this to Violet.
    /// </summary>
    private static readonly Color Lilac = Color.Hex(0xEBC8FF);

    /// <summary>A black orb with a violet rim, which drinks in all about it and snaps shut.</summary>
    public static BlastLook Implosion => field ??= new(
        Violet,
        Effects.OneShot("Implosion", BurstLifetime, burst => burst
            .Sounding(Sounds.Implosion, HeardWithin, pitchVariation: 0.01f)
            .Flashing(Violet, intensity: 5, range: 12, seconds: Collapse + 0.3f)
            .Emitting(
                Particles.Flash(Lilac, size: 11, seconds: 0.12f),
                new ParticleEffect("Core")
                {
                    Mesh = Particles.Orb,
                    Burst = 1,
                    Capacity = 1,
                    Lifetime = Collapse,
                    Size = 3.4f,
                    SizeOverLife = new((0, 0.2f), (0.12f, 1.1f), (0.25f, 0.9f), (0.75f, 0.7f), (1, 0.05f)),
                    Glow = new((0.15f, Lilac), (0.4f, Violet), (0.7f, Color.Hex(0x1A0638)), (1, Color.Black)),
                },
                Inward(Particles.Ring(Violet, size: 12, seconds: 0.4f)) with { Facing = ParticleFacing.Camera },
                Particles.Sparks with
                {
                    Name = "Streaks",
                    Burst = 16,
                    Rate = 110,
                    Duration = Collapse - 0.3f,
                    Shape = EmitterShape.Shell,
                    Radius = 6,
                    Speed = (-19, -16),
                    Lifetime = 0.3f,
                    Size = (0.07f, 0.15f),
                    Stretch = 0.09f,
                    ColorOverLife = new((0, Violet.WithAlpha(0)), (0.25f, Violet), (1, Lilac)),
                },
                Particles.Flash(Lilac, size: 12, seconds: 0.18f) with { Delay = Collapse },
                Particles.Fire with
                {
                    Name = "Afterglow",
                    Delay = Collapse,
                    Burst = 14,
                    Shape = EmitterShape.Sphere,
                    Speed = (5, 12),
                    Drag = 5,
                    Gravity = -3,
                    Lifetime = (0.4f, 0.9f),
                    Size = (0.7f, 1.5f),
                    Glow = Gradient.Between(new Color(0.5f, 0.25f, 0.8f), Color.White),
                    ColorOverLife = new((0, Color.White), (0.3f, Color.Hex(0xC878FF)), (1, Color.Hex(0x381868))),
                },
                Particles.Sparks with
                {
                    Delay = Collapse,
                    Burst = 40,
                    Speed = (6, 20),
                    Drag = 3,
                    Lifetime = (0.6f, 1.8f),
                    Size = (0.08f, 0.16f),
                    ColorOverLife = Gradient.Between(Lilac, Violet),
                },
                Particles.Smoke with
                {
                    Delay = Collapse + 0.15f,
                    Burst = 8,
                    Radius = 0.8f,
                    Speed = (1, 3),
                    Drag = 2,
                    Gravity = -2.2f,
                    Lifetime = (1.6f, 2.8f),
                    Size = (0.8f, 1.5f),
                    ColorOverLife = Gradient.Between(Color.Hex(0x44286C), Color.Hex(0x9484AC)),
                })),
        Effects.OneShot("Implosion ground", ScorchLifetime, ground => ground.Emitting(
            Particles.Scorch(Color.Hex(0x1C0C30).WithAlpha(0.8f), size: 5, ScorchLifetime),
            Inward(Particles.Ring(Violet, size: 13, seconds: 0.5f)) with { Rate = 5, Duration = Collapse - 0.35f },
            DustRing with
            {
                Radius = 6,
                Speed = (-8, -6),
                Drag = 0,
                Gravity = -3,
                Lifetime = (0.6f, Collapse),
                Size = (0.6f, 1.2f),
            },
            Particles.Debris with
            {
                Burst = 12,
                Rate = 40,
                Duration = 0.3f,
                Shape = EmitterShape.Ring,
                Radius = 5,
                Speed = (-10, -8),
                Gravity = -9,
                Lifetime = 0.5f,
                Size = (0.12f, 0.3f),
                ColorOverLife = Earth,
            })));

    /// <summary>
    /// Makes a ring close in by shrinking it over its life rather than by moving it: one of size 12
    /// that lives 0.4 s is at 8.4 after 0.2 s and 1.2 at the end. It starts transparent so that the
    /// full-sized ring does not pop into view. The result is a changed copy, to which callers still
    /// add their own facing or rate.
    /// </summary>
    private static ParticleEffect Inward(ParticleEffect ring) => ring with
    {
        SizeOverLife = new((0, 1), (0.5f, 0.7f), (1, 0.1f)),
        ColorOverLife = new((0, Violet.WithAlpha(0)), (0.3f, Violet), (1, Lilac)),
    };
}
