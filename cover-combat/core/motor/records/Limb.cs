namespace Parapet;

/// <summary>The hand whose weapon strikes.</summary>
public enum Limb
{
    RightHand,
    LeftHand,
}
