namespace Parapet;

/// <summary>How a crosshair looks and how it opens as the aim gets worse.</summary>
public struct CrosshairSettings()
{
    /// <summary>The pictures, from the least spread to the most.</summary>
    public Sprite?[] Sprites = [];

    public float Scale = 1f;

    /// <summary>The spread of the first picture, in degrees.</summary>
    public float LowAngle = 1.5f;

    /// <summary>The spread of the last picture, in degrees.</summary>
    public float HighAngle = 10f;

    /// <summary>How quickly the drawn spread follows the real one.</summary>
    public float Adaptation = 2f;

    public float ShakeMultiplier = 2f;

    public float RecoilMultiplier = 1f;

    public static CrosshairSettings Default => new();
}
