/*
 * Composes the sounds of buttons and coins and the two jingles that end a level. Start times, not
 * the order of the calls, place the notes; the jingles derive theirs from a beat and their pitches
 * from Note.
 */
namespace Backblast.Content;

public static partial class Sounds
{
    public static SoundClip Click { get; } = Synth.Clip("Click", 0.12f, 0.35f, s => s
        .Tone(1150, new(0.012f), 0.8f)
        .Tone((520, 400, 0.02f), new(0.02f), 1)
        .Hiss(4000, new(0.002f, Attack: 0.001f), 0.2f));

    /// <summary>
    /// Three rising bells; the closing tone sounds with the last one, an octave above the first.
    /// </summary>
    public static SoundClip Coins { get; } = Synth.Clip("Coins", 0.8f, 0.3f, s => s
        .Bell(1976, new(0.05f), 1)
        .Bell(2637, new(0.07f, Start: 0.07f), 1)
        .Bell(3136, new(0.11f, Start: 0.15f), 0.8f)
        .Tone(3951, new(0.09f, Start: 0.15f), 0.35f));

    /// <summary>A bugle call up to a full major chord, over a drum and a cymbal.</summary>
    public static SoundClip LevelComplete { get; } = Synth.Clip("Level complete", 2.8f, 0.55f, s =>
    {
        const float Beat = 0.13f;
        // The beat after the five pickup notes, which take beats 0 to 4: 5 × 0.13 puts the chord
        // at 0.65 seconds.
        const float Chord = 5 * Beat;
        foreach (var (beat, note) in (ReadOnlySpan<(int, int)>)[(0, -5), (1, 0), (2, 4), (3, 7), (4, 4)])
        {
            s.Horn(Note(note), new(0.05f, 0.015f, Hold: 0.07f, Start: beat * Beat), 0.8f)
                .Hiss(2200, new(0.035f, Start: beat * Beat), 0.22f);
        }

        // A major chord with its root in three octaves: semitones -12, 0 and 12 about the third
        // and fifth.
        foreach (var note in (ReadOnlySpan<int>)[-12, 0, 4, 7, 12])
        {
            s.Horn(Note(note), new(0.35f, 0.025f, Hold: 0.5f, Start: Chord), 0.42f);
        }

        s.Tone((130, 62, 0.08f), new(0.2f, Start: Chord), 1.2f)
            .Hiss(7500, new(0.4f, Start: Chord), 0.16f)
            .Bell(Note(24), new(0.4f, Start: Chord + Beat), 0.2f)
            .Echo(0.14f, 0.25f, 3000);
    });

    /// <summary>The dry click of an empty tube, and a call that sinks to a minor chord.</summary>
    public static SoundClip OutOfRockets { get; } = Synth.Clip("Out of rockets", 2.8f, 0.45f, s =>
    {
        const float Beat = 0.28f;
        // Counting from beat 1 leaves the first 0.28 seconds free for the dry click.
        foreach (var (beat, note) in (ReadOnlySpan<(int, int)>)[(1, -5), (2, -7), (3, -9)])
        {
            s.Horn(Note(note), new(0.07f, 0.03f, Hold: 0.16f, Start: beat * Beat), 0.8f, harmonics: 5);
        }

        // Root, fifth, octave and minor third. The third, -9, is also the note on which the call
        // ended.
        foreach (var note in (ReadOnlySpan<int>)[-24, -17, -12, -9])
        {
            // Each note sags by 3% as it sounds, from beat 4, at 1.12 seconds.
            s.Horn((Note(note), Note(note) * 0.97f, 3), new(0.35f, 0.05f, 0.4f, 4 * Beat), 0.42f, harmonics: 6);
        }

        s.Hiss(2400, new(0.008f), 1, sharpness: 4)
            .Hiss(1500, new(0.012f, Start: 0.08f), 0.8f, sharpness: 4)
            .Tone((90, 48, 0.1f), new(0.25f, Start: 4 * Beat), 1)
            .Echo(0.16f, 0.22f);
    });

    /// <summary>The pitch of a note, given in semitones above middle C.</summary>
    private static float Note(int semitones) => 261.63f * MathF.Pow(2f, semitones / 12f);
}
