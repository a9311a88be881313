namespace Backblast.Desktop;

/// <summary>
/// A corner of a particle or ribbon. Its colour is multiplied by its alpha, which is 0 if it only adds light.
/// </summary>
internal readonly record struct EffectVertex(Vector3 Position, Vector4 Color, Vector2 Uv)
{
    public static ReadOnlySpan<int> Attributes => [3, 4, 2];
}
