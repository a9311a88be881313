namespace Parapet;

/// <summary>An area that characters should keep out of.</summary>
public sealed class DangerZone()
    : AnnouncingZone<DangerZone>(CharacterMessages.OnEnterDanger, CharacterMessages.OnLeaveDanger);
