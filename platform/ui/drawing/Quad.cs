namespace Backblast.Platform;

/// <summary>A rectangle and the texels stretched over it. The slant shifts its top edge to the right.</summary>
internal readonly record struct Quad(Vector2 Min, Vector2 Max, Vector2 TexelMin, Vector2 TexelMax, float Slant = 0);
