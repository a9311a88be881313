namespace Backblast.Platform;

/// <summary>What a world takes from its host.</summary>
public sealed record WorldOptions
{
    /// <summary>The source of the date and the time of day.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>The folder for the settings store and whatever else the game saves.</summary>
    public required string DataDirectory { get; init; }

    /// <summary>The scenes that can be loaded; a scene's place in the list is its build index.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>What scripts can load by name.</summary>
    public IReadOnlyList<ResourceDefinition> Resources { get; init; } = [];

    public int Seed { get; init; }

    /// <summary>Whether plain log lines are written, besides warnings and errors.</summary>
    public bool Verbose { get; init; }

    /// <summary>Where log lines go.</summary>
    public Action<LogLevel, string> LogSink { get; init; } = Log.WriteToConsole;
}
