namespace Parapet;

/// <summary>Lengthens the distance from which those inside are seen.</summary>
public sealed class LightZone()
    : AnnouncingZone<LightZone>(CharacterMessages.OnEnterLight, CharacterMessages.OnLeaveLight)
{
    public VisibilityType Type = VisibilityType.multiplier;
    public float Value = 1;
}
