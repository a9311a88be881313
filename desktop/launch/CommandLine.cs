/*
 * Turns the arguments into launch options, or into an exception with a one-line message. The
 * custom parsers first reject values that are wrong in themselves. Read then fills in the
 * defaults, and FaultOf checks the options against each other, the scene catalogue and the file
 * system. A request such as --help is answered inside Parse, which then returns null.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Backblast.Content;

namespace Backblast.Desktop;

/// <summary>Reads the program's options, and answers those that are wrong with one line.</summary>
internal sealed class CommandLine
{
    private const int LargestSide = 8192;

    private readonly Option<int?> _level = new("--level")
    {
        HelpName = "N",
        Description = "Start level N (from 1) directly.",
        CustomParser = ParseLevel,
    };

    private readonly Option<string> _scene = new("--scene")
    {
        HelpName = "NAME",
        Description = $"Start a scene by name: {SceneNames}.",
    };

    private readonly Option<(int, int)?> _size = new("--size")
    {
        HelpName = "WxH",
        Description = $"The size of the window (default {Screen.DefaultWidth}x{Screen.DefaultHeight}).",
        CustomParser = ParseSize,
    };

    private readonly Option<string> _dataDirectory = new("--data-dir")
    {
        HelpName = "DIR",
        Description = $"The folder that holds progress.json (default {DefaultDataDirectory}).",
    };

    private readonly Option<int?> _seed = new("--seed")
    {
        HelpName = "N",
        Description = "The seed of everything random (default: a new one each time, or 0 with --frames).",
        CustomParser = ParseWholeNumber,
    };

    private readonly Option<bool> _verbose = new("--verbose") { Description = "Show plain log lines too." };

    private readonly Option<int?> _frames = new("--frames")
    {
        HelpName = "N",
        Description = "Step exactly N frames of 1/60 s, unpaced, then print one JSON line of measurements and quit.",
        CustomParser = ParseWholeNumber,
    };

    private readonly Option<string> _screenshot = new("--screenshot")
    {
        HelpName = "FILE",
        Description = "With --frames: save the last frame as a PNG.",
    };

    private static string SceneNames => string.Join(", ", SceneCatalog.All.Select(scene => scene.Name));

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet. Without it the result
    /// could be empty, and the default would become a relative path.
    /// </summary>
    private static string DefaultDataDirectory => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Backblast");

    /// <summary>
    /// The options to run with, or none when the arguments only asked for help, which is then printed.
    /// </summary>
    /// <exception cref="LaunchException">An argument is unknown or its value is wrong.</exception>
    public LaunchOptions? Parse(string[] arguments)
    {
        var command = new RootCommand("Backblast: clear every wave with six rockets. F11 switches to full screen.")
        {
            _level, _scene, _size, _dataDirectory, _seed, _verbose, _frames, _screenshot,
        };
        var result = command.Parse(arguments);
        // Only the first error is told, which keeps the answer to one line. This comes before the
        // look at the action, since failed parsing can set an action too.
        if (result.Errors is [var error, ..])
        {
            throw new LaunchException($"{error.Message} See --help.");
        }

        // The root command is given no action here, so one that is set comes from a built-in
        // option such as --help.
        if (result.Action is not null)
        {
            result.Invoke();
            return null;
        }

        var options = Read(result);
        return FaultOf(options) is { } fault ? throw new LaunchException(fault) : options;
    }

    /// <summary>
    /// Options that were not given read as null and fall through to their defaults. A given seed
    /// wins; otherwise --frames means seed 0, so that measured runs start alike, and ordinary play
    /// draws a random one.
    /// </summary>
    private LaunchOptions Read(ParseResult result) => new()
    {
        Level = result.GetValue(_level),
        Scene = result.GetValue(_scene),
        Size = result.GetValue(_size) ?? (Screen.DefaultWidth, Screen.DefaultHeight),
        DataDirectory = result.GetValue(_dataDirectory) ?? DefaultDataDirectory,
        Seed = result.GetValue(_seed) ?? (result.GetValue(_frames) is null ? Random.Shared.Next() : 0),
        Verbose = result.GetValue(_verbose),
        Frames = result.GetValue(_frames),
        Screenshot = result.GetValue(_screenshot),
    };

    /// <summary>
    /// The first arm that matches wins, and null means no fault. The check for empty paths must
    /// stay above the one that calls FileInTheWayOf, because Path.GetFullPath throws on an empty
    /// path.
    /// </summary>
    private static string? FaultOf(LaunchOptions options) => options switch
    {
        { Level: not null, Scene: not null } => "Give either --level or --scene, not both.",
        { Level: { } level } when level < 1 || level > SceneCatalog.LevelCount =>
            NoSuchLevel(level.ToString(CultureInfo.InvariantCulture)),
        { Scene: { } scene } when SceneCatalog.IndexOf(scene) < 0 =>
            $"There is no scene '{scene}': the scenes are {SceneNames}.",
        { Frames: < 1 } => "--frames must be at least 1.",
        { Screenshot: not null, Frames: null } => "--screenshot needs --frames.",
        { Screenshot: "" } or { DataDirectory: "" } => "A path cannot be empty.",
        { DataDirectory: var folder } when FileInTheWayOf(folder) is { } file => file == Path.GetFullPath(folder)
            ? $"--data-dir {folder} is a file, not a folder."
            : $"--data-dir {folder} lies inside {file}, which is a file, not a folder.",
        _ => null,
    };

    /// <summary>The file that the folder is, or would be inside, if any.</summary>
    private static string? FileInTheWayOf(string folder)
    {
        // Walks up towards the root until something exists. For /a/b/c where /a/b is a file, the
        // first round finds nothing and the second returns /a/b.
        for (var path = Path.GetFullPath(folder); path is not null; path = Path.GetDirectoryName(path))
        {
            if (Directory.Exists(path))
            {
                return null;
            }

            // True for folders as well, so it tells of a file only because folders were ruled out
            // just above.
            if (Path.Exists(path))
            {
                return path;
            }
        }

        // Reached when not even the root exists, as with a drive that is not there.
        return null;
    }

    private static string NoSuchLevel(string number) =>
        $"There is no level {number}: the levels are 1 to {SceneCatalog.LevelCount}.";

    /// <summary>A whole number, where one beyond the numbers' range is just another level that is not there.</summary>
    private static int? ParseLevel(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // 3000000000 does not fit an int, yet gets the same answer as level 99999 would from
        // FaultOf. The null returned after an error is not used, as Parse throws.
        if (IsWholeButOutOfRange(text))
        {
            argument.AddError(NoSuchLevel(text));
            return null;
        }

        return ParseWholeNumber(argument);
    }

    /// <summary>
    /// BigInteger has no upper limit, so it tells 2147483648, which is whole but too large, from
    /// text that is no number. It must accept the same number style as the int parsing for the two
    /// to agree.
    /// </summary>
    private static bool IsWholeButOutOfRange(string text) =>
        BigInteger.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole)
        && (whole > int.MaxValue || whole < int.MinValue);

    private static int? ParseWholeNumber(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number))
        {
            return number;
        }

        // The name comes from the parse result because several options share this parser.
        var option = argument.Parent is OptionResult { Option.Name: var name } ? name : "This option";
        // The order matters: 1.5 is not whole, and only then does the sign part -3000000000, too
        // small, from 3000000000, too large.
        argument.AddError(
            !IsWholeButOutOfRange(text) ? $"{option} needs a whole number, not '{text}'."
            : text.StartsWith('-') ? $"{option} {text} is too small: the smallest is {int.MinValue}."
            : $"{option} {text} is too large: the largest is {int.MaxValue}.");
        return null;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[0].Value;
        // Needs exactly two parts, so 1280X720 passes while 1280 and 1280x720x2 do not. A side
        // that is unreadable and one that is out of range both give null, and share one message.
        if (text.Split('x', 'X') is [var first, var second] && Side(first) is { } width && Side(second) is { } height)
        {
            return (width, height);
        }

        argument.AddError(
            $"'{text}' is not a size such as 1280x720, with sides from {GameWindow.SmallestSide} to {LargestSide}.");
        return null;

        // Both limits are included: 8192 passes and 8193 does not.
        static int? Side(string digits) =>
            int.TryParse(digits, out var side) && side is >= GameWindow.SmallestSide and <= LargestSide ? side : null;
    }
}
