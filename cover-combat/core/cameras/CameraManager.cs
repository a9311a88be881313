namespace Parapet;

/// <summary>Remembers the main camera.</summary>
public static class CameraManager
{
    private static readonly WorldLocal<Camera?> Cached = new();

    public static Camera? Main
    {
        get => Cached.Value.Exists() ? Cached.Value : Cached.Value = Camera.Main;
        set => Cached.Value = value;
    }

    /// <summary>Looks the main camera up again.</summary>
    public static void Update() => Main = Camera.Main;
}
