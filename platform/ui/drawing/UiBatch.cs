namespace Backblast.Platform;

/// <summary>A run of quads that share a texture (null is plain white) and a clip rectangle in pixels.</summary>
public readonly record struct UiBatch(Texture? Texture, bool IsDistanceField, Rect Clip, int FirstQuad, int QuadCount);
