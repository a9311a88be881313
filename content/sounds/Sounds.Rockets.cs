/*
 * Composes the sounds of a rocket's launch and flight, of its three kinds of blast and of the
 * things that break. Each clip is layered from noise, tones and bells, whose start times in
 * seconds place them whatever the order of the calls. Implosion and GravityBlast take their key
 * moments from BlastTimes, so their main accents move when those constants change, while the clip
 * lengths and most glide times are fixed numbers and do not.
 */
namespace Backblast.Content;

public static partial class Sounds
{
    /// <summary>The trigger's clack, the thump of the charge and the motor tearing away.</summary>
    public static SoundClip Launch { get; } = Synth.Clip("Launch", 1.5f, 0.62f, s => s
        .Hiss(2600, new(0.006f), 0.7f, sharpness: 3)
        .Tone((190, 52, 0.1f), new(0.09f, Start: 0.012f), 1.5f)
        .Rumble((5000, 350, 0.14f), new(0.09f, Start: 0.012f), 1.1f)
        .Hiss((3400, 650, 0.8f), new(0.24f, Attack: 0.07f, Start: 0.02f), 0.55f, sharpness: 1.3f)
        .Rumble((420, 130, 0.7f), new(0.28f, Attack: 0.05f), 0.45f)
        .Drive(2.2f)
        .Echo(0.17f, 0.22f));

    /// <summary>
    /// Swell rates are per second, and both fit the 1.5-second loop a whole number of times: 26
    /// gives 39 swells and 38 gives 57. A new rate or length should keep these products whole, or
    /// the loop will jump at its seam.
    /// </summary>
    public static SoundClip Flight { get; } = Synth.Loop("Flight", 1.5f, 0.36f, s => s
        .Rumble(320, Envelope.Steady.Swelling(0.45f, 26), 1)
        .Hiss(1300, Envelope.Steady.Swelling(0.3f, 38), 0.55f)
        .Hiss(4800, Envelope.Steady, 0.16f)
        .Hiss(2100, Envelope.Steady, 0.14f, sharpness: 22));

    /// <summary>A crack, a deep boom that rolls away, and earth pattering down.</summary>
    public static SoundClip FireBlast { get; } = Synth.Clip("Fire blast", 3.2f, 0.8f, s => s
        .Hiss(2400, new(0.018f, Attack: 0.001f), 1.2f, sharpness: 0.5f)
        .Tone((130, 38, 0.25f), new(0.26f), 1.5f)
        .Rumble((4200, 260, 0.4f), new(0.24f, Hold: 0.04f), 1.3f)
        .Hiss((700, 220, 0.8f), new Envelope(0.36f, Attack: 0.05f).Swelling(0.5f, 17), 0.55f)
        .Rumble((190, 70, 1.5f), new Envelope(0.7f, Attack: 0.15f).Swelling(0.4f, 4.3f), 0.6f)
        .Drive(3.5f)
        .Echo(0.23f, 0.25f, 700)
        .Patter(46, 0.45f, 2.3f, (900, 4200), 0.008f, 0.1f));

    /// <summary>A thump, a gasp that climbs as everything is drawn in, and the snap of the collapse.</summary>
    public static SoundClip Implosion { get; } = Synth.Clip("Implosion", 2.8f, 0.78f, s =>
    {
        const float Collapse = BlastTimes.Collapse;
        // The gasp climbs until 0.06 seconds before the collapse and then dies almost at once,
        // which leaves a brief hush ahead of the snap. Collapse has to stay above 0.06 for the
        // attack to be positive.
        var gasp = new Envelope(0.012f, Attack: Collapse - 0.06f);
        s.Tone((420, 48, 0.14f), new(0.16f), 1.2f)
            .Rumble((2600, 200, 0.16f), new(0.1f), 0.8f)
            .Hiss((160, 5200, 1.1f), gasp, 0.75f, sharpness: 2.5f)
            .Horn((45, 420, 1.4f), gasp.Swelling(0.6f, 21), 0.6f, harmonics: 4)
            .Hiss(3200, new(0.012f, Start: Collapse), 1, sharpness: 0.5f)
            .Tone((240, 34, 0.18f), new(0.3f, Start: Collapse), 1.6f)
            .Rumble((1800, 110, 0.3f), new(0.3f, Start: Collapse), 0.8f)
            .Drive(2.6f)
            .Bell(311, new(0.4f, Start: Collapse), 0.08f)
            .Bell(319, new(0.4f, Start: Collapse), 0.08f)
            .Echo(0.19f, 0.25f);
    });

    /// <summary>A zap, a shimmering chord that rises while things float, and the slam when they drop.</summary>
    public static SoundClip GravityBlast { get; } = Synth.Clip("Gravity blast", 3.4f, 0.78f, s =>
    {
        const float Drop = BlastTimes.Drop;
        const float Landing = BlastTimes.Landing;
        // Attack and hold together end 0.05 seconds before Drop, so the chord is fading as things
        // begin to fall. Drop has to be greater than 0.2 to leave any hold.
        var afloat = new Envelope(0.05f, Attack: 0.15f, Hold: Drop - 0.2f);
        // Some pitches sit slightly above exact multiples of 110, such as 221 and 442, so the
        // voices beat against each other.
        foreach (var hertz in (ReadOnlySpan<float>)[110, 165, 221, 330, 442, 663])
        {
            // Each voice rises an octave and swells at its own rate, about 6 times a second for
            // 110 Hz and 12 for 663 Hz, so the voices never pulse as one.
            s.Tone((hertz, hertz * 2, 1.6f), afloat.Swelling(0.6f, 5 + hertz / 90), 0.15f);
        }

        // The falling horn holds for Landing - Drop, so Landing must not come before Drop. The
        // closing patter runs until a second after Landing, which fits the clip of 3.4 seconds
        // only while Landing is at most 2.4.
        s.Tone((1900, 70, 0.16f), new(0.14f), 1.2f)
            .Tone((70, 120, 0.5f), new(0.22f), 0.9f)
            .Rumble((5000, 400, 0.15f), new(0.09f), 0.8f)
            .Hiss((900, 6000, 1.6f), afloat, 0.09f, sharpness: 4)
            .Horn((700, 60, 0.35f), new(0.04f, 0.02f, Hold: Landing - Drop, Start: Drop), 0.4f, harmonics: 3)
            .Tone((120, 36, 0.16f), new(0.22f, Start: Landing), 1.6f)
            .Rumble((2200, 150, 0.2f), new(0.2f, Start: Landing), 1)
            .Drive(2.4f)
            .Echo(0.21f, 0.22f)
            .Patter(24, Landing + 0.05f, Landing + 1, (600, 3000), 0.01f, 0.12f);
    });

    /// <summary>
    /// The crack comes first, and from half a second on the pieces land. Scatter hands the lambda a
    /// start and a level for each piece; the lambda draws a fresh pitch and scales knock and click
    /// by the same level, so their balance holds.
    /// </summary>
    public static SoundClip WoodBreak { get; } = Synth.Clip("Wood breaking", 1.8f, 0.5f, s => s
        .Patter(14, 0.03f, 0.25f, (1100, 3600), 0.012f, 1)
        .Hiss((900, 400, 0.2f), new(0.07f), 0.5f, sharpness: 2)
        .Scatter(18, 0.5f, 1.6f, (start, level) => s
            .Tone(s.Random.Range(190f, 520f), new(0.022f, Start: start), level * 0.8f)
            .Hiss(s.Random.Range(800f, 1800f), new(0.008f, Start: start), level * 0.4f, sharpness: 3)));

    /// <summary>
    /// The pieces start ringing almost at once, over the low bell of the struck body, each at its
    /// own random pitch.
    /// </summary>
    public static SoundClip MetalBreak { get; } = Synth.Clip("Metal breaking", 2f, 0.45f, s => s
        .Hiss((2600, 1200, 0.3f), new Envelope(0.12f).Swelling(0.7f, 47), 0.6f, sharpness: 5)
        .Bell(173, new(0.3f), 0.6f)
        .Scatter(13, 0.04f, 1.5f, (start, level) => s
            .Bell(s.Random.Range(260f, 980f), new(0.09f, Start: start), level * 0.7f)
            .Hiss(3000, new(0.006f, Start: start), level * 0.4f)));

    /// <summary>
    /// The thumps share one falling pitch and differ only in start and level; the dense patter
    /// around them supplies the variety.
    /// </summary>
    public static SoundClip StoneBreak { get; } = Synth.Clip("Stone breaking", 2f, 0.5f, s => s
        .Rumble((1500, 200, 0.5f), new Envelope(0.3f, Attack: 0.02f).Swelling(0.6f, 13), 0.6f)
        .Patter(60, 0.03f, 1.7f, (500, 2800), 0.009f, 0.6f)
        .Scatter(8, 0.5f, 1.5f, (start, level) => s.Tone((150, 65, 0.04f), new(0.04f, Start: start), level * 1.2f)));

    /// <summary>Beams groan and give, and the platform comes down.</summary>
    public static SoundClip TowerFall { get; } = Synth.Clip("Tower falling", 2.6f, 0.5f, s => s
        .Hiss((520, 230, 1.2f), new Envelope(0.15f, 0.25f, Hold: 0.5f).Swelling(0.95f, 31), 0.5f, sharpness: 9)
        .Patter(12, 0.1f, 0.9f, (900, 2600), 0.012f, 0.6f)
        .Tone((110, 45, 0.12f), new(0.14f, Start: 1.25f), 1.2f)
        .Rumble((1400, 160, 0.3f), new(0.22f, Start: 1.25f), 0.7f)
        .Patter(22, 1.25f, 2.2f, (300, 1500), 0.018f, 0.7f));
}
