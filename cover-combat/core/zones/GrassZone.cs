namespace Parapet;

/// <summary>Hides those who crouch inside.</summary>
public sealed class GrassZone()
    : AnnouncingZone<GrassZone>(CharacterMessages.OnEnterGrass, CharacterMessages.OnLeaveGrass)
{
    public VisibilityType Type = VisibilityType.constant;
    public float DefaultValue = 1;

    /// <summary>Holds in place of <see cref="DefaultValue"/> for an alerted watcher.</summary>
    public float AlertValue = 6;
}
