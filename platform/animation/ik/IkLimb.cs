namespace Backblast.Platform;

/// <summary>A limb, named by the end that reaches for a goal.</summary>
public enum IkLimb
{
    LeftHand,
    RightHand,
    LeftFoot,
    RightFoot,
}
