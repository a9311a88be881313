namespace Backblast.Platform;

/// <summary>A corner of an interface quad.</summary>
/// <param name="Position">Pixels from the bottom left of the screen.</param>
/// <param name="Uv">Texture coordinates.</param>
/// <param name="Color">The tint, with straight alpha.</param>
/// <param name="Edge">In a distance field, the value at which the shape ends: less than a half makes it fatter.</param>
/// <param name="Softness">In a distance field, how far the edge is blurred to either side, as a field value.</param>
public readonly record struct UiVertex(Vector2 Position, Vector2 Uv, Color Color, float Edge, float Softness);
