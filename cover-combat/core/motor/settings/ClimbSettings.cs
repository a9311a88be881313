namespace Parapet;

/// <summary>How a character climbs onto a cover. The On and Off values are moments of the animation, 0 to 1.</summary>
public struct ClimbSettings()
{
    public float CapsuleHeight = 1.5f;
    public float VerticalScale = 1;
    public float HorizontalScale = 1.05f;

    /// <summary>Extra forward speed in metres a second.</summary>
    public float Push = 0.5f;

    public float PushOn = 0.6f;
    public float PushOff = 0.9f;
    public float CollisionOff = 0.3f;
    public float CollisionOn = 0.7f;

    public static ClimbSettings Default => new();
}
