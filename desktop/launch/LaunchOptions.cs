namespace Backblast.Desktop;

/// <summary>What the command line asked for.</summary>
internal sealed record LaunchOptions
{
    /// <summary>The level to start in, counted from 1.</summary>
    public int? Level { get; init; }

    public string? Scene { get; init; }

    public required (int Width, int Height) Size { get; init; }

    public required string DataDirectory { get; init; }

    public required int Seed { get; init; }

    public bool Verbose { get; init; }

    /// <summary>The number of frames of a measured run; none means ordinary play.</summary>
    public int? Frames { get; init; }

    public string? Screenshot { get; init; }
}
