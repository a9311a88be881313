using System.Runtime.InteropServices;

namespace Backblast.Platform;

/// <summary>A frame's interface as quads, back to front, for the window to draw over everything else.</summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];

    /// <summary>Four for each quad: bottom left, bottom right, top right, top left.</summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Maps the coordinates of the quads added next to pixels.</summary>
    internal Matrix3x2 Transform { get; set; }

    internal Rect Clip { get; set; }

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
    }

    /// <summary>
    /// Adds the part of a sprite's texture between two texel corners, or a plain quad with no sprite.
    /// </summary>
    internal void Add(Sprite? sprite, in Quad quad, in Ink ink)
    {
        if (quad.Max.X <= quad.Min.X || quad.Max.Y <= quad.Min.Y)
        {
            return;
        }

        ExtendBatch(sprite);
        var texel = sprite is null ? Vector2.Zero : new Vector2(1f / sprite.Texture.Width, 1f / sprite.Texture.Height);
        var (from, to) = (quad.TexelMin * texel, quad.TexelMax * texel);
        AddVertex(quad.Min, from, ink);
        AddVertex(new(quad.Max.X, quad.Min.Y), new(to.X, from.Y), ink);
        AddVertex(quad.Max + new Vector2(quad.Slant, 0), to, ink);
        AddVertex(new(quad.Min.X + quad.Slant, quad.Max.Y), new(from.X, to.Y), ink);
    }

    private void AddVertex(Vector2 point, Vector2 uv, in Ink ink) => _vertices.Add(
        new(Vector2.Transform(point + ink.Offset, Transform), uv, ink.ColorAt(point.Y), ink.Edge, ink.Softness));

    private void ExtendBatch(Sprite? sprite)
    {
        if (_batches.Count > 0 && _batches[^1] is var last && last.Texture == sprite?.Texture && last.Clip == Clip)
        {
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            _batches.Add(new(sprite?.Texture, sprite?.Spread > 0, Clip, _vertices.Count / 4, 1));
        }
    }
}
