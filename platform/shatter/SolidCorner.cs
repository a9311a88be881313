namespace Backblast.Platform;

/// <summary>A corner of a face, with what is painted there.</summary>
internal readonly record struct SolidCorner(Vector3 Position, Color Color, Vector2 Uv)
{
    public static SolidCorner Blend(SolidCorner from, SolidCorner to, float t) => new(
        Vector3.Blend(from.Position, to.Position, t),
        Color.Blend(from.Color, to.Color, t),
        Vector2.Blend(from.Uv, to.Uv, t));
}
