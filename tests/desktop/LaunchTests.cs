/*
 * Checks how the game starts, refuses to start, reports and crashes. Most tests run it as a
 * separate process with given arguments and environment, then judge its exit code, output and
 * errors; AssertRefused holds the common rule for refusals. Option parsing for the data folder,
 * the frame statistics and the crash report are called directly. Tests that need a window call
 * Display.Require first, as a missing display would otherwise bring a refusal of its own.
 */
using System.Text.Json;

namespace Backblast.Desktop.Tests;

public sealed class LaunchTests
{
    /// <summary>
    /// The seeds lie one past either end of a 32-bit integer and are told the limit. A level too
    /// large for one gets the same answer as any other level that does not exist.
    /// </summary>
    [Theory]
    [InlineData("--fast", "--fast")]
    [InlineData("--level 0", "no level 0")]
    [InlineData("--level 999", "no level 999")]
    [InlineData("--level 99999999999", "no level 99999999999")]
    [InlineData("--level two", "--level needs a whole number, not 'two'.")]
    [InlineData("--seed 1.5", "--seed needs a whole number, not '1.5'.")]
    [InlineData("--seed 2147483648", "--seed 2147483648 is too large: the largest is 2147483647.")]
    [InlineData("--seed -2147483649", "--seed -2147483649 is too small: the smallest is -2147483648.")]
    [InlineData("--scene nowhere", "no scene 'nowhere'")]
    [InlineData("--level 1 --scene lighting", "not both")]
    [InlineData("--size 1280", "not a size")]
    [InlineData("--size 0x720", "not a size")]
    [InlineData("--frames 0", "at least 1")]
    [InlineData("--screenshot a.png", "needs --frames")]
    public Task ABadOptionGetsOneClearLine(string arguments, string complaint) => AssertRefused(complaint, arguments);

    [Theory]
    [InlineData("", "--data-dir {file} is a file, not a folder.")]
    [InlineData("/saves", "--data-dir {file}/saves lies inside {file}, which is a file, not a folder.")]
    public void ADataFolderThatIsAFileIsRefused(string below, string complaint)
    {
        using var data = new TemporaryFolder();
        var file = data.File("notes.txt");
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<LaunchException>(() => new CommandLine().Parse(["--data-dir", file + below]));

        // The path is known only at run time, so the expected text carries {file} until here.
        Assert.Equal(complaint.Replace("{file}", file), refusal.Message);
    }

    [Fact]
    public Task WithNoDisplayThereIsOneClearLine() => AssertRefused("no display", "--frames 1", ("DISPLAY", null));

    [Fact]
    public Task WithAnOldOpenGlThereIsOneClearLine()
    {
        Display.Require();
        // Mesa's override makes the driver claim OpenGL 2.1; the second variable selects Mesa,
        // since other drivers ignore the override.
        return AssertRefused(
            "OpenGL 3.3", "--frames 1", ("MESA_GL_VERSION_OVERRIDE", "2.1"), ("__GLX_VENDOR_LIBRARY_NAME", "mesa"));
    }

    [Fact]
    public Task AScreenshotThatCannotBeSavedIsAFailure()
    {
        Display.Require();
        return AssertRefused("screenshot", "--scene lighting --size 320x200 --frames 1 --screenshot {data}/no/a.png");
    }

    [Fact]
    public async Task TwoRunsWithOneSeedEndInTheSameState()
    {
        Display.Require();
        const string Run = "--level 5 --seed 7 --size 320x200 --frames 600";
        using var first = new GameProcess(Run);
        using var second = new GameProcess(Run);

        var runs = await Task.WhenAll(first.Finish(), second.Finish());

        var figures = runs.Select(run => JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(run.Output)!);
        // Both runs parse as JSON, so standard output must hold the figures and nothing else. One
        // distinct hash means that 600 frames of play came out alike in two processes.
        Assert.Single(figures.Select(figure => figure["state_hash"].GetString()).Distinct());
    }

    [Fact]
    public async Task HelpNeedsNoDisplay()
    {
        // With no display to open, the help has to be printed before any window is made.
        using var game = new GameProcess("--help", ("DISPLAY", null));

        var (exitCode, output, _) = await game.Finish();

        Assert.Equal(0, exitCode);
        Assert.Contains("--screenshot", output);
    }

    [Fact]
    public async Task AMeasuredRunWithNoSoundDevicePrintsItsFiguresAndSavesAPicture()
    {
        Display.Require();
        using var game = new GameProcess(
            "--scene lighting --size 320x200 --frames 70 --screenshot {data}/a.png", ("SDL_AUDIO_DRIVER", "none"));

        var (exitCode, output, errors) = await game.Finish();

        // A missing sound device must not be reported at all: the error output stays empty and the
        // exit code 0.
        Assert.Equal((0, ""), (exitCode, errors));
        var figures = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(output)!;
        Assert.Equal((70, 0), (figures["frames"].GetInt32(), figures["errors"].GetInt32()));
        // The first sixty frames are left out of the figures, so this average covers the last 10
        // of the 70.
        Assert.InRange(figures["alloc_bytes_per_frame"].GetDouble(), 0, 1024);
        Assert.Matches("^[0-9a-f]{16}$", figures["state_hash"].GetString());
        // A PNG stores its width and height as big-endian numbers at bytes 16 to 23: 1 * 256 + 64
        // = 320, and 200.
        byte[] widthAndHeight = [0, 0, 1, 64, 0, 0, 0, 200];
        Assert.Equal(widthAndHeight, File.ReadAllBytes(game.Data.File("a.png"))[16..24]);
    }

    [Fact]
    public void TheFiguresLeaveOutTheFirstSixtyFrames()
    {
        var statistics = new FrameStatistics();
        // Frames -59 to 0 are sixty slow ones of 500 ms and 9999 bytes; then come 100 frames of 1
        // to 100 ms. The expected 99th percentile of 99 ms and 8 bytes a frame hold only if the
        // slow ones are skipped, though the frame count still includes them, at 160.
        for (var frame = -59; frame <= 100; frame++)
        {
            var time = TimeSpan.FromMilliseconds(frame > 0 ? frame : 500);
            statistics.Add(time, time / 10, allocatedBytes: frame > 0 ? 8 : 9999);
        }

        Assert.Equal(
            """{"frames":160,"errors":2,"startup_ms":1000,"frame_ms_p50":50,"frame_ms_p99":99,"sim_ms_p50":5,"""
                + "\"sim_ms_p99\":9.9,\"alloc_bytes_per_frame\":8,\"state_hash\":\"00000000000000ff\"}",
            statistics.ToJson(errors: 2, TimeSpan.FromSeconds(1), stateHash: 255));
    }

    [Fact]
    public void ACrashLeavesAFileAndSaysWhereOrElseSaysItAll()
    {
        using var data = new TemporaryFolder();
        var (said, saidInstead) = (new StringWriter(), new StringWriter());

        CrashReport.Write(new InvalidOperationException("Boom"), data.File("new"), said);
        var file = Assert.Single(Directory.GetFiles(data.File("new")));
        // A file stands where the folder should be, so no report can be saved there and the text
        // must go to the writer instead.
        CrashReport.Write(new InvalidOperationException("Boom"), dataDirectory: file, saidInstead);

        Assert.Contains("Boom", File.ReadAllText(file));
        Assert.Contains(file, said.ToString());
        Assert.Contains("Boom", saidInstead.ToString());
    }

    private static async Task AssertRefused(string complaint, string arguments, params (string, string?)[] environment)
    {
        using var game = new GameProcess(arguments, environment);

        var (exitCode, _, errors) = await game.Finish();

        Assert.NotEqual(0, exitCode);
        // Trimming drops the final line break, which would otherwise split off an empty second
        // entry. Single then fails on a stack trace or any second line.
        Assert.Contains(complaint, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
