/*
 * Draws a list of interface quads in batches, with blending and without depth, so a later batch
 * covers an earlier one. Draw uploads the vertices once, then picks a shader for each batch, sets
 * its mask and texture, clips it and draws its range of quads. The shaders sit in a table by way
 * and kind, which ShaderFor fills as batches call for them. UseShape and the binding of the
 * batch's picture share the active texture unit, so each relies on it being left at PictureUnit.
 */
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>
/// Draws the interface's quads over the finished picture of the world: first those of the canvases that stand in the
/// world, as their cameras see them, though nothing of the world hides them; then the screen's.
/// </summary>
internal sealed class InterfacePass
{
    private const int ShapeUnit = 2;
    /// <summary>
    /// Plain colour, textured and distance field, numbered 0 to 2 as ShaderFor chooses them.
    /// </summary>
    private const int Kinds = 3;

    /// <summary>The shape of a mask that keeps its whole rectangle.</summary>
    private static readonly Texture Blank = new("Blank", 1, 1, [255, 255, 255, 255]);

    /// <summary>Maps every point to the middle of a blank shape: no mask at all.</summary>
    private static readonly UiMask Unmasked =
        new(new Matrix3x2(0, 0, 0, 0, 0.5f, 0.5f), null, new(0, 0, 1, 1), IsDistanceField: false);

    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly Geometry _quads;

    /// <summary>By way of drawing and kind of quad. Those for a mask or the world are made when first needed.</summary>
    private readonly QuadShader?[] _shaders = new QuadShader?[3 * Kinds];

    public InterfacePass(GL gl, GpuAssets assets)
    {
        (_gl, _assets) = (gl, assets);
        _quads = new Geometry(gl, 2, 2, 4, 2);
        for (var kind = 0; kind < Kinds; kind++)
        {
            _shaders[kind] = Make(Way.OnScreen, kind);
        }
    }

    /// <summary>
    /// The values are row numbers in the table of shaders, which has room for three rows; another
    /// way needs a larger table.
    /// </summary>
    private enum Way
    {
        OnScreen,
        Masked,
        InWorld,
    }

    public void Draw(UiDrawList list)
    {
        _gl.Viewport(0, 0, (uint)Screen.Width, (uint)Screen.Height);
        _gl.Disable(EnableCap.DepthTest);
        // A canvas in the world may be seen from behind or mirrored, and its quads must still be
        // drawn.
        _gl.Disable(EnableCap.CullFace);
        _gl.Enable(EnableCap.Blend);
        _gl.Enable(EnableCap.ScissorTest);
        _quads.SetVertices(list.Vertices);
        foreach (var batch in list.Batches)
        {
            var shader = ShaderFor(batch);
            shader.Use();
            if (shader.IsShaped)
            {
                UseShape(shader, list, batch);
            }

            if (batch.Texture is not null)
            {
                _assets.Bind(batch.Texture);
            }

            // A canvas in the world is clipped in its own plane, by the shader.
            var clip = batch.Plane < 0 ? batch.Clip : new Rect(0, 0, Screen.Width, Screen.Height);
            // Held within the screen and rounded to whole pixels: 10.4 to 20.6 becomes 10 to 21, a
            // width of 11. The upper corner is never let below the lower one, so a clip wholly off
            // the screen gives a size of 0 and not a negative number, which the cast to uint would
            // turn into a huge one.
            var min = Vector2.Round(Vector2.Clamp(clip.Min, Vector2.Zero, Screen.Size));
            var size = Vector2.Round(Vector2.Clamp(clip.Max, min, Screen.Size)) - min;
            _gl.Scissor((int)min.X, (int)min.Y, (uint)size.X, (uint)size.Y);
            _quads.DrawQuads(batch.FirstQuad, batch.QuadCount);
        }

        // The scissor limits clearing as well, so left on it would confine the next frame's clear
        // to the last batch's clip.
        _gl.Disable(EnableCap.ScissorTest);
    }

    private QuadShader ShaderFor(in UiBatch batch)
    {
        // Without a texture the distance field flag does not count.
        var kind = batch.Texture is null ? 0 : batch.IsDistanceField ? 2 : 1;
        // The world comes before the mask, since the shader for the world applies a mask too.
        var way = batch.Plane >= 0 ? Way.InWorld : batch.Mask >= 0 ? Way.Masked : Way.OnScreen;
        // A textured quad in the world, for example, is at 2 * 3 + 1 = 7.
        return _shaders[(int)way * Kinds + kind] ??= Make(way, kind);
    }

    private QuadShader Make(Way way, int kind)
    {
        var defines = new List<string>();
        if (kind > 0)
        {
            defines.Add(kind == 1 ? "TEXTURED" : "DISTANCE_FIELD");
        }

        if (way != Way.OnScreen)
        {
            defines.Add("SHAPED");
        }

        if (way == Way.InWorld)
        {
            defines.Add("IN_WORLD");
        }

        var program = new ShaderProgram(_gl, "interface", defines: defines);
        _gl.Uniform1(program.Find("shape"), ShapeUnit);
        return new QuadShader(program, isShaped: way != Way.OnScreen);
    }

    private void UseShape(QuadShader shader, UiDrawList list, in UiBatch batch)
    {
        // A batch in the world may have no mask, yet its shader samples one all the same; Unmasked
        // gives it a shape that hides nothing.
        var (program, mask) = (shader.Program, batch.Mask >= 0 ? list.Masks[batch.Mask] : Unmasked);
        var (clip, toShape, region) = (batch.Clip, mask.ToShape, mask.Region);
        program.Set(shader.ClipArea, new Vector4(clip.X, clip.Y, clip.X + clip.Width, clip.Y + clip.Height));
        // One column of the matrix, so that a dot product with (x, y, 1) gives the shape's x; the
        // next line does the same for y.
        program.Set(shader.ToShapeX, new Vector4(toShape.M11, toShape.M21, toShape.M31, 0));
        program.Set(shader.ToShapeY, new Vector4(toShape.M12, toShape.M22, toShape.M32, 0));
        program.Set(shader.ShapeRegion, new Vector4(region.X, region.Y, region.X + region.Width, region.Y + region.Height));
        program.Set(shader.ShapeField, new Vector4(mask.IsDistanceField ? 1 : 0, 0, 0, 0));
        // The plane's matrix is used by the shaders built for the world; a masked batch on the
        // screen has none.
        if (batch.Plane >= 0)
        {
            program.Set(shader.ToClip, list.Planes[batch.Plane] * ShaderValues.ToGlDepth);
        }

        _gl.ActiveTexture(TextureUnit.Texture0 + ShapeUnit);
        _assets.Bind(mask.Texture ?? Blank);
        // Bind works on the active unit, so without this step the batch's own picture would
        // replace the mask's shape.
        _gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    private sealed class QuadShader(ShaderProgram program, bool isShaped)
    {
        private readonly int _screenSize = program.Find("screenSize");

        public ShaderProgram Program => program;

        public bool IsShaped { get; } = isShaped;

        /// <summary>
        /// The places of the uniforms are fixed once a program is linked, so they are looked up
        /// once here and not for each batch.
        /// </summary>
        public int ToClip { get; } = program.Find("toClip");

        public int ClipArea { get; } = program.Find("clipArea");

        public int ToShapeX { get; } = program.Find("toShapeX");

        public int ToShapeY { get; } = program.Find("toShapeY");

        public int ShapeRegion { get; } = program.Find("shapeRegion");

        public int ShapeField { get; } = program.Find("shapeField");

        public void Use()
        {
            program.Use();
            // Uniforms belong to their program, so each shader needs the size for itself, and
            // setting it at each use follows a resized window.
            program.Set(_screenSize, new Vector4(Screen.Size, 0, 0));
        }
    }
}
