namespace Backblast.Platform;

/// <summary>A finger held on the view: its position, and how far it has moved in this frame, in pixels.</summary>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta = default);
