namespace Backblast.Platform;

/// <summary>How the game is shown on the screen. The numbers are the ones that stored settings keep.</summary>
public enum WindowMode
{
    /// <summary>The screen is switched to the resolution asked for, and shows nothing but the game.</summary>
    ExclusiveFullScreen = 0,

    /// <summary>A window without a frame covers the whole screen, at the screen's own resolution.</summary>
    FullScreenWindow = 1,

    /// <summary>An ordinary window among others.</summary>
    Windowed = 3,
}
