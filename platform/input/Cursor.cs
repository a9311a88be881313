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

    /// <summary>The picture that the window draws for the pointer, or null for the system's own arrow.</summary>
    public static Texture? Image => InputState.Current.CursorImage;

    /// <summary>The texel of <see cref="Image"/>, counted from its top left, that the pointer points with.</summary>
    public static Vector2 Hotspot => InputState.Current.CursorHotspot;

    /// <summary>The window should hold the pointer and report only its movement.</summary>
    public static bool IsCaptured => InputState.Current.IsCaptured;

    /// <summary>The player has taken the pointer out of a scene that wants it.</summary>
    public static bool IsFreed => InputState.Current.IsFreed;

    /// <summary>The window should draw the cursor.</summary>
    public static bool IsShown => !IsCaptured && (IsVisible || IsFreed);

    /// <summary>
    /// Has the pointer drawn as a picture, pointing with the texel at <paramref name="hotspot"/> from the picture's top
    /// left, kept within the picture; null brings the system's own arrow back.
    /// </summary>
    public static void SetImage(Texture? image, Vector2 hotspot)
    {
        var far = image is null ? Vector2.Zero : new Vector2(image.Width - 1, image.Height - 1);
        InputState.Current.CursorImage = image;
        InputState.Current.CursorHotspot = Vector2.Clamp(hotspot, Vector2.Zero, far);
    }
}
