namespace Backblast.Platform;

/// <summary>The run of the program, which scripts can bring to an end.</summary>
public static class Session
{
    /// <summary>Whether the program has been asked to quit. It then shows no further frame.</summary>
    public static bool IsQuitting => World.Current.IsQuitting;

    /// <summary>Asks the program to quit once this frame is over, as when the player closes the window.</summary>
    public static void Quit() => World.Current.IsQuitting = true;
}
