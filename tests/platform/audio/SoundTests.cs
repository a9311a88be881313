/*
 * Measures the mixer by its output. The tests start sounds, render part of the mix with Listen,
 * and divide or compare the last sample with the known level of a steady clip, so that sounds
 * playing together simply add up. Listen moves the sounds on by the time it renders, so the order
 * and length of the calls are part of each test. Where no samples are needed, running the world
 * moves them on instead.
 */
namespace Backblast.Platform.Tests;

public sealed class SoundTests : IDisposable
{
    private const float Level = 0.25f;

    /// <summary>A second of one steady value, so that any sample of the mix shows the gain.</summary>
    private static readonly SoundClip Steady = new("Steady", [.. Enumerable.Repeat(Level, 8000)], sampleRate: 8000);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The loop and two one-shots add up to 1 + 1 + 0.5 = 2.5 levels. The one-shots last 1 s, so
    /// after 2.5 s only the loop is left.
    /// </summary>
    [Fact]
    public void OneShotsOverlapTheClipAndEndWithTheirSource()
    {
        var source = new SceneObject("Gun").Add(new SoundSource { Clip = Steady, Loops = true, PlaysOnEnable = true });
        source.PlayOnce(Steady);
        source.PlayOnce(Steady, volume: 0.5f);
        Assert.Equal(2.5f * Level, Listen(0.5f).X, 0.001);
        Assert.Equal(Level, Listen(2).X, 0.001);

        source.PlayOnce(Steady);
        source.Object.SetActive(false);
        // One millisecond after the object is switched off, the loop and the new one-shot are
        // still fading, and together they remain above one level.
        Assert.True(Listen(0.001f).X > Level, "Sounds fade out rather than click off.");
        Assert.Equal(Vector2.Zero, Listen(0.1f), (a, b) => Vector2.Distance(a, b) < 0.001);
        Assert.Equal(0, Sound.Mixer.VoiceCount);
    }

    /// <summary>
    /// Stop ends the loop and the source's own one-shot, but not the sound played without a source.
    /// The later PlayOnce does not bring the loop back: 1 + 0.5 levels.
    /// </summary>
    [Fact]
    public void AStopCutsTheSourcesOneShotsOnlyAndItCanPlayAgain()
    {
        var source = new SceneObject("Gun").Add(new SoundSource { Clip = Steady, Loops = true, PlaysOnEnable = true });
        source.PlayOnce(Steady, volume: 0.5f);
        Sound.Play(Steady, volume: 0.5f);

        source.Stop();
        Assert.Equal(0.5f * Level, Listen(0.1f).X, 0.001);
        Assert.False(source.IsPlaying);

        source.PlayOnce(Steady);
        Assert.Equal(1.5f * Level, Listen(0.1f).X, 0.001);
    }

    [Fact]
    public void APauseHoldsEverySoundAndWhatStartsMeanwhileUntilTheResume()
    {
        var source = new SceneObject("Gun").Add(new SoundSource { Clip = Steady, PlaysOnEnable = true });
        var radio = new SceneObject("Radio").Add(new SoundSource { Clip = Steady, Loops = true, Volume = 0.5f });
        radio.Play();
        source.PlayOnce(Steady, volume: 0.5f);
        Sound.Play(Steady, volume: 0.5f);
        Assert.Equal(2.5f * Level, Listen(0.5f).X, 0.001);

        Sound.IsPaused = true;
        Assert.True(Listen(0.001f).X > 0, "A pause fades out rather than clicks off.");
        Assert.Equal(0, Listen(0.5f).X);
        Sound.Play(Steady, volume: 0.5f);
        // A stop still works during the pause: the radio leaves, the sound started meanwhile
        // joins, and the count stays at four.
        radio.Stop();
        _world.Run(2f);
        Assert.True(source.IsPlaying);
        Assert.Equal(4, Sound.Mixer.VoiceCount);

        Sound.IsPaused = false;
        Assert.Equal(2.5f * Level, Listen(0.1f).X, 0.001);
        // About 1.05 s of sound have passed since the start, so the three older sounds are over.
        // The one started in the pause has played only 0.55 s.
        Assert.Equal(0.5f * Level, Listen(0.45f).X, 0.001);
        _world.Run(1.1f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The listener is turned to face +x, so its right ear points to -z: a sound at z = -4 is
    /// louder on the right. Straight ahead both ears match, and at 200 m nothing is heard.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1)]
    [InlineData(10, 0, 0.5, 0.5)]
    [InlineData(0, -4, 0.5, 1.32)]
    [InlineData(0, 4, 1.32, 0.5)]
    [InlineData(200, 0, 0, 0)]
    public void DistanceAndDirectionAreHeardFromTheListener(float x, float z, float left, float right)
    {
        new SceneObject("Ears") { Rotation = Quaternion.Euler(0, 90, 0) }.Add<SoundListener>();

        Sound.PlayAt(Steady, new Vector3(x, 0, z));

        var gain = Listen(0.1f) / Level;
        Assert.Equal(left, gain.X, 0.01);
        Assert.Equal(right, gain.Y, 0.01);
    }

    /// <summary>
    /// Each sound alone reaches 4 * 0.25 = 1, so the plain sum would be far above the ceiling. The
    /// 3 s rendered outlast the clips, and a single sound must then be back at its normal level.
    /// </summary>
    [Fact]
    public void APileOfSoundsNeverClipsAndTheMixRecovers()
    {
        for (var i = 0; i < 2 * SoundMixer.MaxVoices; i++)
        {
            Sound.Play(Steady, volume: 4);
        }

        var samples = new float[3 * SoundMixer.SampleRate * SoundMixer.Channels];
        Sound.Mixer.Render(samples);
        Assert.InRange(samples.Max(), 0.8f, SoundMixer.Ceiling);

        Sound.Play(Steady);
        Assert.Equal(Level, Listen(0.5f).X, 0.01);
    }

    /// <summary>
    /// At pitch 2 the 1 s clip lasts 0.5 s, between the two checks. If Time.Scale slowed it, only
    /// about a third would have played after 0.55 s.
    /// </summary>
    [Fact]
    public void WithNoOutputSoundsRunTheirCourseInRealTimeAtTheirPitch()
    {
        Time.Scale = 0.3f;
        var source = new SceneObject("Radio").Add(new SoundSource { Clip = Steady, Pitch = 2 });
        source.Play();

        _world.Run(0.45f);
        Assert.True(source.IsPlaying && Sound.Mixer.IsPlaying(Steady));
        _world.Run(0.1f);
        Assert.False(source.IsPlaying || Sound.Mixer.IsPlaying(Steady));
    }

    /// <summary>Renders some seconds of the mix and returns its last sample in each ear.</summary>
    private static Vector2 Listen(float seconds)
    {
        var samples = new float[(int)(seconds * SoundMixer.SampleRate) * SoundMixer.Channels];
        Sound.Mixer.Render(samples);
        return new Vector2(samples[^2], samples[^1]);
    }
}
