namespace Backblast.Platform;

/// <summary>A finger held on the view, at a position in pixels.</summary>
public readonly record struct Touch(long Id, Vector2 Position);
