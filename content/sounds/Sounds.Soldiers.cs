/*
 * Recipes for the sounds of a firefight: gunshots, reloading, bullet impacts, a grenade, footsteps
 * and a cry. The initialisers only store the recipes; samples are rendered when a clip is first
 * needed, or by PrepareInBackground, which finds these properties by reflection through All. A
 * public static property added here must therefore hold a SoundClip or a SoundClip[], or the cast
 * in All fails. The layers of a clip draw in turn from one random source seeded by its name, so
 * renaming it or reordering its noise layers changes how it sounds.
 */
namespace Backblast.Content;

public static partial class Sounds
{
    /// <summary>
    /// Decay also sets the length in Shots: 0.35 + 0.018 * 10 = 0.53 s here, against 1.1 s for the
    /// sniper.
    /// </summary>
    public static SoundClip[] PistolShots { get; } = Shots("Pistol", peak: 0.3f, thump: 260, crack: 2900, decay: 0.018f);

    public static SoundClip[] RifleShots { get; } = Shots("Rifle", peak: 0.32f, thump: 190, crack: 2100, decay: 0.024f);

    public static SoundClip[] ShotgunShots { get; } = Shots("Shotgun", peak: 0.45f, thump: 130, crack: 1200, decay: 0.06f);

    public static SoundClip[] SniperShots { get; } = Shots("Sniper", peak: 0.5f, thump: 150, crack: 3400, decay: 0.075f);

    public static SoundClip[] TowerShots { get; } = Shots("Tower gun", peak: 0.36f, thump: 135, crack: 1500, decay: 0.04f);

    public static SoundClip MagazineOut { get; } = Synth.Clip("Magazine out", 0.25f, 0.16f, s => s
        .Hiss(2300, new(0.008f), 1, sharpness: 5)
        .Hiss((1500, 900, 0.1f), new(0.025f, Attack: 0.04f, Start: 0.02f), 0.35f, sharpness: 2));

    /// <summary>A bolt or a pump, back and forward.</summary>
    public static SoundClip Chambering { get; } = Synth.Clip("Chambering", 0.3f, 0.2f, s => s
        .Hiss(1400, new(0.014f), 0.7f, sharpness: 4)
        .Hiss(2500, new(0.01f, Start: 0.12f), 1, sharpness: 5)
        .Tone(330, new(0.015f, Start: 0.12f), 0.6f));

    public static SoundClip[] BulletStrikes { get; } = Synth.Takes("Bullet strike", 3, 0.2f, 0.2f, s => s
        .Hiss(s.Random.Range(1500f, 3000f), new(0.007f, Attack: 0.001f), 1)
        .Tone((s.Random.Range(240f, 340f), 110, 0.03f), new(0.018f), 1)
        .Patter(5, 0.03f, 0.15f, (2500, 6000), 0.004f, 0.2f));

    /// <summary>
    /// A sharpness of 40 narrows the second layer's noise to a falling whistle.
    /// </summary>
    public static SoundClip[] Ricochets { get; } = Synth.Takes("Ricochet", 3, 0.5f, 0.15f, s => s
        .Hiss(3000, new(0.006f, Attack: 0.001f), 1)
        .Hiss((s.Random.Range(3400f, 4800f), 1200, 0.45f), new(0.09f, Attack: 0.02f), 0.7f, sharpness: 40));

    public static SoundClip[] BulletWhizzes { get; } = Synth.Takes("Bullet whizz", 3, 0.25f, 0.14f, s => s
        .Hiss((s.Random.Range(4200f, 6000f), 900, 0.2f), new(0.03f, Attack: 0.05f), 1, sharpness: 5));

    /// <summary>
    /// Drive scales the mix to 3 before rounding it off, so its loudest sample comes out at 3 /
    /// sqrt(10), about 0.95. The debris is added after Drive and Echo, so it is neither roughened
    /// nor repeated.
    /// </summary>
    public static SoundClip GrenadeBlast { get; } = Synth.Clip("Grenade blast", 1.8f, 0.6f, s => s
        .Hiss(2800, new(0.014f, Attack: 0.001f), 1.2f, sharpness: 0.5f)
        .Tone((170, 52, 0.12f), new(0.11f), 1.3f)
        .Rumble((4500, 300, 0.2f), new(0.13f), 1.2f)
        .Drive(3)
        .Echo(0.19f, 0.25f, 900)
        .Patter(22, 0.25f, 1.2f, (1400, 5000), 0.006f, 0.09f));

    /// <summary>Heel, then sole, on grit.</summary>
    public static SoundClip[] Footsteps { get; } = Synth.Takes("Footstep", 4, 0.22f, 0.16f, s => s
        .Tone((s.Random.Range(130f, 170f), 70, 0.03f), new(0.02f), 1)
        .Hiss(s.Random.Range(600f, 900f), new(0.016f), 0.45f)
        .Hiss(s.Random.Range(1700f, 2600f), new(0.026f, Attack: 0.02f, Start: 0.025f), 0.22f)
        .Patter(6, 0.01f, 0.12f, (2500, 6000), 0.003f, 0.16f));

    /// <summary>A man's falling cry: a buzz that sags in pitch, and the breath of an open vowel.</summary>
    public static SoundClip Cry { get; } = Synth.Clip("Cry", 1f, 0.3f, s =>
    {
        ReadOnlySpan<float> vowel = [0.4f, 0.7f, 1f, 0.8f, 0.6f, 0.2f, 0.08f, 0.06f, 0.12f, 0.14f, 0.05f];
        var breath = new Envelope(0.13f, Attack: 0.06f, Hold: 0.3f, Start: 0.12f);
        for (var n = 1; n <= vowel.Length; n++)
        {
            // Both ends of the glide are multiplied by n, so the partials stay whole multiples of
            // one sagging pitch. The third, from 900 Hz towards 510, is the loudest.
            s.Tone((300 * n, 170 * n, 1.5f), breath.Swelling(0.3f, 29), vowel[n - 1]);
        }

        s.Hiss(850, breath, 0.3f, sharpness: 4).Hiss(2600, breath, 0.1f, sharpness: 5).Drive(1.5f);
    });

    /// <summary>A gun's report: the crack, the thump behind it, and the slap back from the surroundings.</summary>
    private static SoundClip[] Shots(string gun, float peak, float thump, float crack, float decay) =>
        Synth.Takes($"{gun} shot", 3, 0.35f + decay * 10, peak, s =>
        {
            // One draw per take shifts the pitches and the echo delay by up to 8% either way.
            var tune = s.Random.Range(0.92f, 1.08f);
            // Drive precedes Echo, so the slap back repeats the roughened shot without being
            // squashed along with it.
            s.Hiss(crack * tune, new(decay * 0.45f, Attack: 0.001f), 1, sharpness: 0.6f)
                .Tone((thump * 2 * tune, thump * 0.5f, 0.03f), new(decay), 1)
                .Rumble((crack * 1.5f, 450, decay * 3), new(decay), 0.8f)
                .Hiss((900, 350, 0.3f), new(decay * 3.5f, Attack: 0.02f), 0.1f)
                .Drive(3)
                .Echo(0.11f * tune, 0.2f);
        });
}
