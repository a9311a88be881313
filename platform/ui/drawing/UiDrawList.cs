using System.Runtime.InteropServices;

namespace Backblast.Platform;

/// <summary>
/// A frame's interface as quads, back to front, for the window to draw over everything else: first those of canvases
/// in the world, seen through their cameras, then those of the screen, in pixels.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiVertex> _vertices = [];
    private readonly List<UiBatch> _batches = [];
    private readonly List<Matrix4x4> _planes = [];
    private readonly List<UiMask> _masks = [];
    private Canvas? _lastPlane;
    private Element? _lastMask;

    /// <summary>
    /// Four for each quad: bottom left, bottom right, top right, top left. They lie in their batch's plane: in pixels
    /// on the screen.
    /// </summary>
    public ReadOnlySpan<UiVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<UiBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>
    /// For each canvas in the world that is drawn, what maps its plane to its camera's clip space, with depth from 0
    /// to 1 as the cameras have it.
    /// </summary>
    public ReadOnlySpan<Matrix4x4> Planes => CollectionsMarshal.AsSpan(_planes);

    public ReadOnlySpan<UiMask> Masks => CollectionsMarshal.AsSpan(_masks);

    /// <summary>Maps the coordinates of the quads added next to their plane.</summary>
    internal Matrix3x2 Transform { get; set; }

    internal Rect Clip { get; set; }

    private int Plane { get; set; } = -1;

    private int Mask { get; set; } = -1;

    internal void Clear()
    {
        _vertices.Clear();
        _batches.Clear();
        _planes.Clear();
        _masks.Clear();
        (_lastPlane, _lastMask, Plane, Mask) = (null, null, -1, -1);
    }

    /// <summary>Makes ready to add an element's quads; returns whether they would show at all.</summary>
    internal bool Begin(in Placement placement)
    {
        (Transform, Clip) = (placement.ToPlane, placement.Clip);
        (Plane, Mask) = (-1, -1);
        if (placement.World is { } canvas && !TryUse(canvas))
        {
            return false;
        }

        return placement.Mask is not { } mask || TryUse(mask);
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

    private bool TryUse(Canvas canvas)
    {
        if (canvas != _lastPlane)
        {
            if (canvas.Eye is not { } eye)
            {
                return false;
            }

            _planes.Add(canvas.Object.WorldMatrix * eye.View * eye.Projection);
            _lastPlane = canvas;
        }

        Plane = _planes.Count - 1;
        return true;
    }

    private bool TryUse(Element mask)
    {
        if (mask != _lastMask)
        {
            var shape = mask.Placement;
            if (shape.Extent.X <= 0 || shape.Extent.Y <= 0 || !Matrix3x2.Invert(shape.ToPlane, out var toLocal))
            {
                return false;
            }

            var toShape = toLocal * Matrix3x2.CreateScale(Vector2.One / shape.Extent);
            var sprite = mask.Object.Get<Image>() is { Enabled: true } image ? image.ShownSprite : null;
            _masks.Add(sprite is null
                ? new(toShape, null, new(0, 0, 1, 1), IsDistanceField: false)
                : new(toShape, sprite.Texture, RegionOf(sprite), sprite.Spread > 0));
            _lastMask = mask;
        }

        Mask = _masks.Count - 1;
        return true;
    }

    private static Rect RegionOf(Sprite sprite)
    {
        var size = new Vector2(sprite.Texture.Width, sprite.Texture.Height);
        return Rect.Between(sprite.Corner / size, (sprite.Corner + sprite.Size) / size);
    }

    private void AddVertex(Vector2 point, Vector2 uv, in Ink ink) => _vertices.Add(
        new(Vector2.Transform(point + ink.Offset, Transform), uv, ink.ColorAt(point.Y), ink.Edge, ink.Softness));

    private void ExtendBatch(Sprite? sprite)
    {
        if (_batches.Count > 0 && _batches[^1] is var last && last.Texture == sprite?.Texture && last.Clip == Clip
            && last.Plane == Plane && last.Mask == Mask)
        {
            _batches[^1] = last with { QuadCount = last.QuadCount + 1 };
        }
        else
        {
            _batches.Add(new(sprite?.Texture, sprite?.Spread > 0, Clip, _vertices.Count / 4, 1, Plane, Mask));
        }
    }
}
