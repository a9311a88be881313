/*
 * Composes the four background loops that Ambience.Add chooses from. Each lays steady wind or
 * water, swelling through Gusts, under separate events placed by their start times in seconds
 * within Round.
 */
namespace Backblast.Content;

public static partial class Sounds
{
    /// <summary>The length of each ambience. Its swells fit into this a whole number of times.</summary>
    private const float Round = 16f; // seconds

    /// <summary>Dry wind, blown sand and a far hawk.</summary>
    public static SoundClip Desert { get; } = Synth.Loop("Desert", Round, 0.1f, s => s
        .Rumble(260, Gusts(0.5f, 2), 0.8f)
        .Hiss(620, Gusts(0.85f, 3), 0.55f, sharpness: 2)
        .Hiss(4200, Gusts(0.9f, 3), 0.08f)
        .Hiss((3000, 1900, 1.2f), new(0.25f, 0.1f, Hold: 0.2f, Start: 9), 0.25f, sharpness: 45));

    /// <summary>Surf against the quay, gulls and a ship's horn.</summary>
    public static SoundClip Harbour { get; } = Synth.Loop("Harbour", Round, 0.1f, s =>
    {
        // Four cries close together, then a pair much later, so that the gulls seem to come and
        // go.
        foreach (var start in (ReadOnlySpan<float>)[2.2f, 2.6f, 2.95f, 3.25f, 12.4f, 12.85f])
        {
            // Each cry draws its own pitch and falls to 62% of it: 1500 Hz drops to 930 Hz.
            var pitch = s.Random.Range(1350f, 1600f);
            s.Horn((pitch, pitch * 0.62f, 0.4f), new(0.05f, 0.04f, Hold: 0.1f, Start: start), 0.3f, harmonics: 3);
        }

        s.Horn(98, new(0.3f, 0.3f, Hold: 1.2f, Start: 7), 0.4f, harmonics: 5)
            .Echo(0.31f, 0.3f)
            .Rumble(380, Gusts(0.7f, 4), 0.8f)
            .Hiss(1700, Gusts(0.92f, 4), 0.3f, sharpness: 0.6f)
            .Hiss(800, Gusts(0.8f, 7), 0.2f, sharpness: 1.5f);
    });

    /// <summary>A cold wind that whistles in the wires.</summary>
    public static SoundClip Snow { get; } = Synth.Loop("Snow", Round, 0.1f, s =>
    {
        // One envelope shape serves three howls; At moves it to each start.
        var howl = new Envelope(0.8f, Attack: 2.2f, Hold: 0.4f);
        s.Rumble(190, Gusts(0.4f, 3), 0.7f)
            .Hiss(1100, Gusts(0.7f, 2), 0.25f)
            .Hiss((380, 720, 4), howl.At(0.5f), 0.6f, sharpness: 16)
            .Hiss((900, 520, 5), howl.At(5), 0.45f, sharpness: 20)
            .Hiss((460, 830, 4), howl.At(9.5f), 0.55f, sharpness: 16);
    });

    /// <summary>Leaves, crickets and an owl.</summary>
    public static SoundClip Forest { get; } = Synth.Loop("Forest", Round, 0.08f, s =>
    {
        foreach (var start in (ReadOnlySpan<float>)[5, 5.55f, 5.8f])
        {
            s.Tone((410, 350, 0.3f), new(0.07f, 0.06f, Hold: 0.08f, Start: start), 0.7f);
        }

        s.Echo(0.27f, 0.3f);
        var chirp = new Envelope(0.02f, 0.02f, Hold: 0.11f).Swelling(1, 32);
        // The random gap gives between 21 and 32 chirps a round and keeps them from ticking
        // evenly.
        for (var start = 0.3f; start < Round; start += s.Random.Range(0.5f, 0.75f))
        {
            // A second, quieter cricket answers at a lower pitch after a short random delay.
            s.Tone(4300, chirp.At(start), 0.22f).Tone(3750, chirp.At(start + s.Random.Range(0.2f, 0.35f)), 0.1f);
        }

        s.Rumble(240, Gusts(0.4f, 2), 0.5f).Hiss(2400, Gusts(0.8f, 3), 0.12f, sharpness: 0.6f);
    });

    /// <summary>
    /// Turns a count per round into a rate per second: 4 gusts in 16 seconds are 0.25. A whole
    /// count ends the loop where its swell began, so the seam does not jump.
    /// </summary>
    private static Envelope Gusts(float depth, int inRound) => Envelope.Steady.Swelling(depth, inRound / Round);
}
