namespace Backblast.Platform;

/// <summary>Whether a script wants the pointer held inside the window.</summary>
public enum CursorLock
{
    None,
    Locked,
}
