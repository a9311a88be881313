/*
 * Holds one compiled variant of the surface program and hands it the values for each draw. The
 * constructor turns the flags into defines and looks up the uniforms once; Use then binds the
 * program and sets those that the variant has.
 */
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>The surface shader, compiled with one set of features.</summary>
internal sealed class SurfaceShader
{
    private readonly ShaderProgram _program;
    private readonly int _bones;
    private readonly int _tint;
    private readonly int _emission;
    private readonly int _finish;
    private readonly int _pointLights;
    private readonly int _cutoff;

    public SurfaceShader(GL gl, SurfaceFeatures features)
    {
        // A flags value prints its names with a comma and a space between them, so Textured |
        // Skinned becomes TEXTURED and SKINNED.
        var defines = features.ToString().ToUpperInvariant().Split(", ");
        _program = new ShaderProgram(gl, "surface", "placement.glsl", defines);
        _bones = _program.Find("bones");
        _tint = _program.Find("tint");
        _emission = _program.Find("emission");
        _finish = _program.Find("finish");
        _pointLights = _program.Find("pointLights");
        _cutoff = _program.Find("cutoff");
    }

    public void Use(ReadOnlySpan<Vector4> placement, Material material, float opacity, ReadOnlySpan<Vector4> lights)
    {
        _program.Use();
        _program.Set(_bones, placement);
        // Opacity scales alpha only: an alpha of 0.5 at opacity 0.5 gives 0.25.
        _program.Set(_tint, material.Color.Rgba * new Vector4(1, 1, 1, opacity));
        if (_cutoff >= 0)
        {
            _program.Set(_cutoff, new Vector4(material.AlphaCutoff));
        }
        // This one location decides for the emission and the point lights too, so a variant must
        // have all three or none.
        if (_finish >= 0)
        {
            var isAdditive = material.Blend == BlendMode.Additive;
            var isSeeThrough = material.IsSeeThrough || opacity < 1;
            _program.Set(_emission, new Vector4(material.Emission.Linear, material.Gloss));
            _program.Set(_finish, new Vector4(material.IsUnlit ? 1 : 0, isAdditive ? 1 : 0, isSeeThrough ? 1 : 0, 0));
            _program.Set(_pointLights, lights);
        }
    }
}
