namespace Backblast.Platform;

/// <summary>The quality levels that the world can be drawn at, and the one chosen.</summary>
public static class Quality
{
    /// <summary>From the fastest to the finest.</summary>
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("Fast", AlwaysMultisample: false),
        new("Fine", AlwaysMultisample: true),
    ];

    public static IReadOnlyList<string> Names { get; } = [.. Levels.Select(level => level.Name)];

    /// <summary>The index of the level chosen last, in <see cref="Levels"/>.</summary>
    public static int Level => DisplaySettings.Current.QualityLevel;

    /// <summary>Chooses a level, kept within the ones there are.</summary>
    /// <param name="applyExpensiveChanges">
    /// Whether the display is to change how it draws now. Changing how edges are smoothed builds the renderer anew,
    /// which takes a while; without this, the display goes on as it was.
    /// </param>
    public static void SetLevel(int level, bool applyExpensiveChanges = true)
    {
        var chosen = Math.Clamp(level, 0, Levels.Count - 1);
        DisplaySettings.Current.QualityLevel = chosen;
        if (applyExpensiveChanges)
        {
            Display.Device.Quality = Levels[chosen];
        }
    }
}
