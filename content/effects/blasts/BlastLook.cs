using BlastKind = ExplodeOthers.grenadeType;

namespace Backblast.Content;

/// <summary>How one kind of blast, and the rocket that brings it, look and sound.</summary>
/// <param name="Flame">The colour of the rocket's exhaust.</param>
/// <param name="Burst">The template of what happens at the blast itself.</param>
/// <param name="Ground">The template of what happens on the ground below it.</param>
public sealed partial record BlastLook(Color Flame, SceneObject Burst, SceneObject Ground)
{
    private const float BurstLifetime = 5f; // seconds
    private const float ScorchLifetime = 12f; // seconds
    private const float HeardWithin = 35f; // metres at full volume

    /// <summary>A blast higher above the ground than this leaves it alone.</summary>
    private const float GroundReach = 3f; // metres

    /// <summary>Lifts marks clear of roads and patches.</summary>
    private const float MarkHeight = 0.08f; // metres

    private static readonly Color Dust = Color.Hex(0xD2C6B2);
    private static readonly Color Earth = Color.Hex(0x6A5A48);

    public static BlastLook Of(BlastKind kind) => kind switch
    {
        BlastKind.implosion => Implosion,
        BlastKind.gravity => Gravity,
        _ => Fire,
    };

    /// <summary>Shows and sounds the blast at a point.</summary>
    public void Play(Vector3 point)
    {
        Burst.Copy(point, Quaternion.Identity);
        if (Floor.Below(point, GroundReach) is { } floor)
        {
            Ground.Copy(floor + Vector3.Up * MarkHeight, Quaternion.Identity);
        }
    }

    private static ParticleEffect DustRing => Particles.Smoke with
    {
        Name = "Dust ring",
        Burst = 26,
        Shape = EmitterShape.Ring,
        Radius = 1.2f,
        Speed = (13, 17),
        Drag = 3.4f,
        Gravity = -0.6f,
        Lifetime = (0.7f, 1.3f),
        Size = (0.8f, 1.5f),
        ColorOverLife = Dust,
    };
}
