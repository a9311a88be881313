namespace Backblast.Platform;

/// <summary>What scripts ask of the mouse cursor, and what the window should make of it.</summary>
public static class Cursor
{
    public static CursorLock Lock
    {
        get => InputState.Current.CursorLock;
        set => InputState.Current.CursorLock = value;
    }

    public static bool IsVisible
    {
        get => InputState.Current.IsCursorVisible;
        set => InputState.Current.IsCursorVisible = value;
    }

    /// <summary>The window should hold the pointer and report only its movement.</summary>
    public static bool IsCaptured => InputState.Current.IsCaptured;

    /// <summary>The player has taken the pointer out of a scene that wants it.</summary>
    public static bool IsFreed => InputState.Current.IsFreed;

    /// <summary>The window should draw the cursor.</summary>
    public static bool IsShown => !IsCaptured && (IsVisible || IsFreed);
}
