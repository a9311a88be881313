namespace Parapet;

/// <summary>How a character vaults over a cover. The fields mean what they do in <see cref="ClimbSettings"/>.</summary>
public struct VaultSettings()
{
    public float CapsuleHeight = 1.5f;
    public float VerticalScale = 1.3f;
    public float HorizontalScale = 1.4f;
    public float Push = 0;
    public float PushOn = 0;
    public float PushOff = 1;
    public float CollisionOff = 0.1f;
    public float CollisionOn = 0.7f;

    public static VaultSettings Default => new();

    internal readonly ClimbSettings AsClimb => new()
    {
        CapsuleHeight = CapsuleHeight,
        VerticalScale = VerticalScale,
        HorizontalScale = HorizontalScale,
        Push = Push,
        PushOn = PushOn,
        PushOff = PushOff,
        CollisionOff = CollisionOff,
        CollisionOn = CollisionOn,
    };
}
