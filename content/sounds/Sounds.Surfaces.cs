namespace Backblast.Content;

// What the shooter kit's ground and props sound like: a bullet striking them, a spent case landing on them, and a
// footstep.
public static partial class Sounds
{
    /// <summary>A thump, and a hiss of grains running back down.</summary>
    public static SoundClip SandHit { get; } = Synth.Clip("Sand hit", 0.45f, 0.2f, s => s
        .Tone((190, 80, 0.03f), new(0.02f), 1)
        .Hiss(1700, new(0.05f, Attack: 0.003f), 0.7f, sharpness: 1)
        .Patter(10, 0.02f, 0.35f, (3000, 7500), 0.003f, 0.12f));

    /// <summary>A sharp crack, and chips skittering off.</summary>
    public static SoundClip ConcreteHit { get; } = Synth.Clip("Concrete hit", 0.4f, 0.22f, s => s
        .Hiss(3300, new(0.006f, Attack: 0.001f), 1, sharpness: 1.2f)
        .Tone((430, 170, 0.02f), new(0.016f), 0.7f)
        .Patter(7, 0.03f, 0.25f, (2500, 6000), 0.004f, 0.25f));

    /// <summary>A bright ping that rings on.</summary>
    public static SoundClip MetalHit { get; } = Synth.Clip("Metal hit", 0.7f, 0.22f, s => s
        .Hiss(4200, new(0.004f, Attack: 0.001f), 0.8f, sharpness: 1.5f)
        .Bell(1350, new(0.2f), 1)
        .Bell(2170, new(0.09f), 0.4f));

    /// <summary>A hollow knock and splinters.</summary>
    public static SoundClip WoodHit { get; } = Synth.Clip("Wood hit", 0.4f, 0.22f, s => s
        .Tone((270, 140, 0.04f), new(0.035f), 1)
        .Hiss(950, new(0.02f), 0.5f, sharpness: 2)
        .Patter(5, 0.02f, 0.15f, (1800, 4500), 0.004f, 0.3f));

    /// <summary>A muffled puff.</summary>
    public static SoundClip SnowHit { get; } = Synth.Clip("Snow hit", 0.35f, 0.15f, s => s
        .Hiss(700, new(0.05f, Attack: 0.005f), 1, sharpness: 0.8f)
        .Rumble((1500, 400, 0.05f), new(0.04f), 0.5f)
        .Patter(6, 0.02f, 0.2f, (1500, 4000), 0.004f, 0.12f));

    /// <summary>A dull thud, and dirt falling back.</summary>
    public static SoundClip EarthHit { get; } = Synth.Clip("Earth hit", 0.45f, 0.2f, s => s
        .Tone((150, 60, 0.05f), new(0.04f), 1)
        .Rumble((1200, 300, 0.05f), new(0.05f), 0.6f)
        .Patter(8, 0.03f, 0.35f, (1200, 4000), 0.005f, 0.15f));

    /// <summary>A brass case on stone: a tink and two smaller bounces.</summary>
    public static SoundClip[] ShellsOnStone { get; } = Synth.Takes("Case on stone", 3, 0.4f, 0.12f, s =>
    {
        var pitch = s.Random.Range(3900f, 4700f);
        s.Bell(pitch, new(0.05f), 1).Bell(pitch * 1.04f, new(0.035f, Start: 0.1f), 0.5f)
            .Bell(pitch * 0.97f, new(0.02f, Start: 0.17f), 0.25f);
    });

    /// <summary>A brass case on steel, which rings with it.</summary>
    public static SoundClip[] ShellsOnMetal { get; } = Synth.Takes("Case on metal", 3, 0.5f, 0.12f, s =>
    {
        var pitch = s.Random.Range(3400f, 4100f);
        s.Bell(pitch, new(0.1f), 1).Bell(pitch * 0.45f, new(0.12f), 0.35f)
            .Bell(pitch * 1.03f, new(0.06f, Start: 0.12f), 0.45f);
    });

    /// <summary>A brass case on boards: a short click and a knock.</summary>
    public static SoundClip[] ShellsOnWood { get; } = Synth.Takes("Case on wood", 3, 0.3f, 0.11f, s => s
        .Bell(s.Random.Range(2800f, 3300f), new(0.022f), 1)
        .Tone((600, 380, 0.02f), new(0.02f), 0.6f)
        .Bell(s.Random.Range(2900f, 3200f), new(0.015f, Start: 0.09f), 0.4f));

    /// <summary>A case dropping into something soft: a tick, and the grains it stirs.</summary>
    public static SoundClip[] ShellsInGrit { get; } = Synth.Takes("Case in grit", 3, 0.25f, 0.07f, s => s
        .Hiss(s.Random.Range(1800f, 2600f), new(0.01f), 1, sharpness: 2)
        .Tone(s.Random.Range(480f, 560f), new(0.01f), 0.3f)
        .Patter(4, 0.01f, 0.08f, (3000, 6000), 0.002f, 0.3f));

    /// <summary>A soft crunch that slides a little.</summary>
    public static SoundClip[] SandSteps { get; } = Synth.Takes("Sand step", 3, 0.25f, 0.14f, s => s
        .Tone((110, 60, 0.03f), new(0.02f), 0.4f)
        .Hiss(s.Random.Range(1200f, 1800f), new(0.05f, Attack: 0.015f), 1, sharpness: 0.7f)
        .Patter(10, 0.01f, 0.12f, (3000, 8000), 0.002f, 0.15f));

    /// <summary>A boot heel's click, and the sole's scuff.</summary>
    public static SoundClip[] ConcreteSteps { get; } = Synth.Takes("Concrete step", 3, 0.22f, 0.16f, s => s
        .Hiss(s.Random.Range(2500f, 3500f), new(0.006f), 1, sharpness: 2)
        .Tone((180, 90, 0.02f), new(0.015f), 0.7f)
        .Hiss(s.Random.Range(1500f, 2200f), new(0.02f, Attack: 0.01f, Start: 0.03f), 0.35f));

    /// <summary>A boot on a steel deck, which booms under it.</summary>
    public static SoundClip[] MetalSteps { get; } = Synth.Takes("Metal step", 3, 0.35f, 0.16f, s => s
        .Tone((140, 80, 0.03f), new(0.03f), 0.8f)
        .Bell(s.Random.Range(300f, 380f), new(0.08f), 0.7f)
        .Hiss(2200, new(0.008f), 0.6f, sharpness: 3));

    /// <summary>A hollow knock on boards.</summary>
    public static SoundClip[] WoodSteps { get; } = Synth.Takes("Wood step", 3, 0.25f, 0.16f, s => s
        .Tone((s.Random.Range(180f, 230f), 120, 0.03f), new(0.05f), 1)
        .Tone(s.Random.Range(420f, 520f), new(0.02f), 0.4f)
        .Hiss(1200, new(0.01f), 0.3f));

    /// <summary>Snow packing under a boot.</summary>
    public static SoundClip[] SnowSteps { get; } = Synth.Takes("Snow step", 3, 0.25f, 0.15f, s => s
        .Hiss(900, new(0.06f, Attack: 0.02f), 0.5f, sharpness: 0.6f)
        .Patter(16, 0, 0.14f, (1500, 5000), 0.004f, 0.5f));
}
