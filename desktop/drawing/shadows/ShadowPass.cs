using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>
/// Keeps the sun's shadow map. The scenery's shadows are drawn once into a map of their own; each frame the patches
/// that moving things covered are restored from it, and those things are drawn on top where they now are.
/// </summary>
/// <remarks>
/// The patches are restored by drawing rather than by copying: a software driver copies on this thread, but draws on
/// its other threads while this one goes on with the frame.
/// <para>
/// Such a driver must also finish a map before anything can look shadows up in it, and this thread would wait for
/// that. So there it keeps two maps, and a frame shows the one drawn in the frame before while its own is drawn
/// alongside: moving things' shadows are a frame late.
/// </para>
/// </remarks>
internal sealed unsafe class ShadowPass
{
    private const float LeastCastingOpacity = 0.25f;

    private readonly GL _gl;
    private readonly ModelList _models;
    private readonly CasterShader _rigid;
    private readonly CasterShader _skinned;
    private readonly ScreenShader _restore;
    private readonly Action<int, int, int, int> _restorePatch;
    private readonly (uint Framebuffer, uint Texture) _sceneryMap;
    private readonly WholeMap[] _wholeMaps;
    private SunView _sun;
    private int _sceneryHash;
    private int _turn;
    private WholeMap _shown = null!;

    /// <param name="showsFrameBefore">Whether a frame shows the map that the frame before it drew.</param>
    public ShadowPass(GL gl, ModelList models, bool showsFrameBefore)
    {
        _gl = gl;
        _models = models;
        _rigid = new CasterShader(new ShaderProgram(gl, "shadow", "placement.glsl"));
        _skinned = new CasterShader(new ShaderProgram(gl, "shadow", "placement.glsl", "SKINNED"));
        _restore = new ScreenShader(gl, "restore");
        _restorePatch = RestorePatch;
        _sceneryMap = CreateMap(compares: false);
        var mapCount = showsFrameBefore ? 2 : 1;
        _wholeMaps = [.. Enumerable.Range(0, mapCount).Select(_ => new WholeMap(CreateMap(compares: true)))];
        Show(_wholeMaps[0]);
    }

    /// <summary>How the map that this frame looks shadows up in sees the world.</summary>
    public SunView Sun => _shown.Sun;

    public void Draw(in View view)
    {
        _gl.Viewport(0, 0, SunView.Resolution, SunView.Resolution);
        _gl.Enable(EnableCap.CullFace);
        var (sun, sceneryHash) = (_sun.Following(view), HashScenery());
        var isSceneryRedrawn = sun != _sun || sceneryHash != _sceneryHash;
        if (isSceneryRedrawn)
        {
            (_sun, _sceneryHash) = (sun, sceneryHash);
            DrawScenery();
        }

        _turn = (_turn + 1) % _wholeMaps.Length;
        var map = _wholeMaps[_turn];
        map.Sun = _sun;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, map.Framebuffer);
        _restore.Program.Use();
        _gl.DepthFunc(DepthFunction.Always);
        _gl.Enable(EnableCap.ScissorTest);
        map.Patches.Restore(_restorePatch);
        _gl.Disable(EnableCap.ScissorTest);
        _gl.DepthFunc(DepthFunction.Lequal);
        foreach (ref readonly var model in _models.Models)
        {
            if (!model.IsStatic && Casts(model, out var area) && view.Frustum.Touches(ShadowOf(model.Bounds, view)))
            {
                map.Patches.Mark(area);
                DrawCaster(model);
            }
        }

        // Once the scenery is drawn anew, the map before holds the old scenery, or the sun from elsewhere.
        Show(isSceneryRedrawn ? map : _wholeMaps[(_turn + 1) % _wholeMaps.Length]);
    }

    private void Show(WholeMap map)
    {
        _shown = map;
        _gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        _gl.BindTexture(TextureTarget.Texture2D, map.Texture);
        _gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.PictureUnit);
    }

    private void DrawScenery()
    {
        _rigid.Aim(_sun);
        _skinned.Aim(_sun);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _sceneryMap.Framebuffer);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        foreach (ref readonly var model in _models.Models)
        {
            if (model.IsStatic && Casts(model, out _))
            {
                DrawCaster(model);
            }
        }

        foreach (var map in _wholeMaps)
        {
            map.Patches.MarkAll();
        }
    }

    private void RestorePatch(int x, int y, int width, int height)
    {
        _gl.Scissor(x, y, (uint)width, (uint)height);
        _restore.Draw(_sceneryMap.Texture);
    }

    private void DrawCaster(in Model model)
    {
        (model.IsSkinned ? _skinned : _rigid).Use(_models.RowsOf(model));
        _gl.FrontFace(model.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        for (var section = 0; section < model.Mesh.Sections.Length; section++)
        {
            if (model.Renderer.MaterialOf(section) is { Blend: BlendMode.Opaque } material)
            {
                _gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
                var (firstIndex, indexCount) = model.Mesh.Sections[section];
                model.Geometry.Draw(firstIndex, indexCount);
            }
        }
    }

    private bool Casts(in Model model, out Bounds area)
    {
        area = model.Bounds.Transformed(_sun.ToMap);
        return model.Renderer is { CastsShadow: true, Opacity: >= LeastCastingOpacity }
            && area.Max is { X: > 0, Y: > 0 } && area.Min is { X: < 1, Y: < 1, Z: < 1 };
    }

    /// <summary>A box around a caster and its shadow, taking the ground to be not far below it or the camera.</summary>
    private static Bounds ShadowOf(in Bounds caster, in View view)
    {
        const float GroundDepth = 3;
        var drop = caster.Max.Y - Math.Min(caster.Min.Y, view.Eye.Y) + GroundDepth;
        var reach = -view.ToSun * (drop / Math.Max(view.ToSun.Y, 0.1f));
        return Bounds.Around(caster.Center + reach / 2, caster.Size + Vector3.Abs(reach));
    }

    private int HashScenery()
    {
        var hash = new HashCode();
        foreach (ref readonly var model in _models.Models)
        {
            if (model.IsStatic && model.Renderer.CastsShadow)
            {
                hash.Add((model.Mesh, model.Mesh.Version, model.Renderer.Opacity >= LeastCastingOpacity));
                hash.AddBytes(MemoryMarshal.AsBytes(_models.RowsOf(model)));
            }
        }

        return hash.ToHashCode();
    }

    /// <param name="compares">Whether the map is looked up as a shadow map, rather than copied from.</param>
    private (uint Framebuffer, uint Texture) CreateMap(bool compares)
    {
        const TextureTarget Target = TextureTarget.Texture2D;
        var texture = _gl.GenTexture();
        _gl.BindTexture(Target, texture);
        _gl.TexImage2D(
            Target, 0, InternalFormat.DepthComponent16, SunView.Resolution, SunView.Resolution, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        _gl.SetSampling(GLEnum.Linear, GLEnum.Linear, GLEnum.ClampToEdge);
        if (compares)
        {
            _gl.TexParameter(Target, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        }

        var framebuffer = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, texture, 0);
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        return (framebuffer, texture);
    }

    /// <summary>A map of every caster, and the tiles that moving ones were drawn into.</summary>
    private sealed class WholeMap((uint Framebuffer, uint Texture) map)
    {
        public uint Framebuffer { get; } = map.Framebuffer;

        public uint Texture { get; } = map.Texture;

        public ShadowPatches Patches { get; } = new();

        public SunView Sun { get; set; }
    }

    private sealed class CasterShader(ShaderProgram program)
    {
        private readonly int _bones = program.Find("bones");
        private readonly int _viewProjection = program.Find("sunViewProjection");

        public void Aim(in SunView sun)
        {
            program.Use();
            program.Set(_viewProjection, sun.ViewProjection * ShaderValues.ToGlDepth);
        }

        public void Use(ReadOnlySpan<Vector4> placement)
        {
            program.Use();
            program.Set(_bones, placement);
        }
    }
}
