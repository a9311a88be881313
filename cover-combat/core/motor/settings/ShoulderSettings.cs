namespace Parapet;

/// <summary>The right shoulder relative to the character's feet, which a camera can use as its pivot.</summary>
public struct ShoulderSettings()
{
    public Vector3 Standing = new(0, 1.4f, 0);
    public Vector3 Crouching = new(0, 0.9f, 0);

    public static ShoulderSettings Default => new();
}
