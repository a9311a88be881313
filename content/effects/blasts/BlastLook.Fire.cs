/*
 * Describes the fire blast as a colour and two self-removing templates, one for the burst in the
 * air and one for what lies on the ground. It is put together on first read, once the record's
 * static fields are set, and then reused. Within the burst, flash, flames and sparks start at once
 * and smoke follows at 0.22 s; its last puff can live until 0.22 + 0.7 + 3.6 = 4.52 s, so
 * BurstLifetime must not be shorter. ScorchLifetime times both the ground object and its scorch
 * mark, so the mark has faded out when the object goes.
 */
namespace Backblast.Content;

public sealed partial record BlastLook
{
    /// <summary>
    /// Colours the look itself and its light, but not the flames, which take their gradient from
    /// Particles.Fire. To change the hue of the whole blast, change both.
    /// </summary>
    private static readonly Color Orange = Color.Hex(0xFF9A30);

    /// <summary>A fireball that rolls up into a column of smoke.</summary>
    public static BlastLook Fire => field ??= new(
        Orange,
        Effects.OneShot("Fire blast", BurstLifetime, burst => burst
            .Sounding(Sounds.FireBlast, HeardWithin)
            .Flashing(Orange, intensity: 5, range: 13, seconds: 0.45f)
            .Emitting(
                Particles.Flash(Color.Hex(0xFFE8B0), size: 13, seconds: 0.13f),
                Particles.Fire with
                {
                    Burst = 20,
                    Radius = 0.6f,
                    Speed = (5, 13),
                    Drag = 5.5f,
                    Gravity = -8,
                    Lifetime = (0.55f, 0.95f),
                    Size = (1.6f, 2.8f),
                },
                Particles.Fire with
                {
                    Name = "Tongues",
                    Burst = 14,
                    Speed = (16, 26),
                    Drag = 5,
                    Gravity = 2,
                    Lifetime = (0.3f, 0.55f),
                    Size = (0.5f, 1),
                },
                Particles.Smoke with
                {
                    Delay = 0.22f,
                    Burst = 10,
                    Rate = 16,
                    Duration = 0.7f,
                    Shape = EmitterShape.Fountain,
                    Spread = 32,
                    Radius = 1,
                    Speed = (3, 9),
                    Drag = 2,
                    Gravity = -3.4f,
                    Wind = new(0.6f, 0, 0.2f),
                    Lifetime = (2, 3.6f),
                    Size = (1.2f, 2.5f),
                    ColorOverLife = new((0, Color.Hex(0x3A302C)), (0.4f, Color.Hex(0x5E5854)), (1, Color.Hex(0xA09A96))),
                },
                Particles.Sparks with
                {
                    Burst = 44,
                    Shape = EmitterShape.Dome,
                    Speed = (12, 30),
                    Drag = 2,
                    Gravity = 10,
                    Lifetime = (0.5f, 1.2f),
                    Size = (0.07f, 0.14f),
                })),
        Effects.OneShot("Fire blast ground", ScorchLifetime, ground => ground.Emitting(
            Particles.Scorch(Color.Hex(0x181410).WithAlpha(0.8f), size: 6, ScorchLifetime),
            Particles.Ring(Color.Hex(0xFFF0D0), size: 14, seconds: 0.35f),
            DustRing,
            Particles.Debris with { Burst = 26, Speed = (7, 15), Size = (0.1f, 0.32f), ColorOverLife = Earth },
            Particles.Fire with
            {
                Name = "Embers",
                Delay = 0.5f,
                Rate = 12,
                Duration = 2.5f,
                Shape = EmitterShape.Fountain,
                Radius = 1.3f,
                Speed = (0.6f, 1.5f),
                Gravity = -1.5f,
                Lifetime = (0.4f, 0.7f),
                Size = (0.25f, 0.55f),
            })));
}
