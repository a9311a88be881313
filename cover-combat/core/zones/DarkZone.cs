namespace Parapet;

/// <summary>Shortens the distance from which those inside are seen.</summary>
public sealed class DarkZone()
    : AnnouncingZone<DarkZone>(CharacterMessages.OnEnterDarkness, CharacterMessages.OnLeaveDarkness)
{
    public VisibilityType Type = VisibilityType.constant;
    public float DefaultValue = 4;

    /// <summary>Holds in place of <see cref="DefaultValue"/> for an alerted watcher.</summary>
    public float AlertValue = 10;
}
