namespace Backblast.Platform;

/// <summary>The shape that a mask cuts quads to, in the coordinates of their plane.</summary>
/// <param name="ToShape">Maps a point of the plane to the mask's rectangle, which runs from 0 to 1 each way.</param>
/// <param name="Texture">The picture whose alpha is the shape, or null for the whole rectangle.</param>
/// <param name="Region">The part of the texture stretched over the rectangle, in texture coordinates.</param>
/// <param name="IsDistanceField">Whether the alpha is a distance field, whose shape ends at one half.</param>
public readonly record struct UiMask(Matrix3x2 ToShape, Texture? Texture, Rect Region, bool IsDistanceField);
