namespace Backblast.Content;

/// <summary>
/// One level, as a table: where it is played, the stops that the player runs to, and the waves that he clears from
/// them. The first wave stands from the start; each later one comes when the one before it is down. The first three
/// waves are fought from the first three stops, and a fourth from the third.
/// </summary>
public sealed record Level(string Name, Site Site)
{
    public const int MaxWaves = 4;

    /// <summary>A line that shows until the first shot.</summary>
    public string? Hint { get; init; }

    public IReadOnlyList<Stop> Stops { get; init; } = [];

    public IReadOnlyList<WaveItem[]> Waves { get; init; } = [];

    /// <summary>The stop from which a wave is fought.</summary>
    public Stop StopOf(int wave) => Stops[Math.Min(wave, Stops.Count - 1)];
}
