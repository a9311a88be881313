/*
 * Sorts the sections of the models in view into two queues and draws them through a shader
 * compiled for just the features each needs. Gather must run first for a view, since it fills both
 * queues and the lights that DrawSolid and DrawSeeThrough then read. Every draw goes through Use,
 * which picks the shader and sets culling, winding and texture. DrawLoose and Warm call it
 * directly, without queues or point lights.
 */
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Draws the models in view: solid ones from near to far, see-through ones from far to near.</summary>
internal sealed class SurfacePass(GL gl, GpuAssets assets, ModelList models, SceneTarget target)
{
    /// <summary>
    /// The four flags of SurfaceFeatures combine in 2^4 = 16 ways, and their value is the index
    /// into the shader table. A fifth flag would need 32 places.
    /// </summary>
    private const int FeatureSets = 16;

    private static readonly Material Unlit = new("Unlit") { IsUnlit = true };
    /// <summary>
    /// The first three rows of the identity matrix, which leave a point where it is.
    /// </summary>
    private static readonly Vector4[] Unmoved = [Vector4.UnitX, Vector4.UnitY, Vector4.UnitZ];

    private readonly SurfaceShader?[] _shaders = new SurfaceShader?[FeatureSets];
    private readonly DrawOrder<(int Model, int Section)> _solid = new();
    private readonly DrawOrder<(int Model, int Section)> _seeThrough = new();
    private readonly PointLights _lights = new();

    /// <summary>The number of triangles in view.</summary>
    public int TriangleCount { get; private set; }

    public void Gather(in View view)
    {
        _lights.Gather(view);
        _solid.Clear();
        _seeThrough.Clear();
        TriangleCount = 0;
        for (var i = 0; i < models.Models.Length; i++)
        {
            if (view.Frustum.Touches(models.Models[i].Bounds))
            {
                Queue(i, view);
            }
        }
    }

    public void DrawSolid()
    {
        foreach (var (model, section) in _solid.Sort())
        {
            Draw(models.Models[model], section);
        }
    }

    public void DrawSeeThrough()
    {
        foreach (var (index, section) in _seeThrough.Sort())
        {
            // A solid thing that is fading still hides its own far side.
            ref readonly var model = ref models.Models[index];
            gl.DepthMask(model.Renderer.MaterialOf(section).Blend == BlendMode.Opaque);
            Draw(model, section);
        }
    }

    /// <summary>Draws solid triangles that are already in world space.</summary>
    public void DrawLoose(Geometry geometry, int indexCount, bool isUnlit)
    {
        var (features, material) = isUnlit ? (SurfaceFeatures.Detailed, Unlit) : (SurfaceFeatures.None, Material.Default);
        Use(features, material, Unmoved, opacity: 1, lights: []);
        geometry.Draw(0, indexCount);
    }

    /// <summary>Makes the driver compile one set of features, by drawing with it.</summary>
    public void Warm(SurfaceFeatures features, Material material, Geometry triangle)
    {
        Use(features, material, Unmoved, opacity: 1, lights: []);
        triangle.Draw(0, 3);
    }

    private void Queue(int index, in View view)
    {
        ref readonly var model = ref models.Models[index];

        // Counting its size against a model puts the ground after what stands on it, where less of it needs shading.
        var distance = Vector3.Distance(view.Eye, model.Bounds.Center);
        // Ground centred 5 away with extents of length 50 gets 55, while a crate 10 away with
        // extents of length 1 gets 11 and so is drawn first.
        var farSide = distance + model.Bounds.Extents.Length();
        for (var section = 0; section < model.Mesh.Sections.Length; section++)
        {
            if (IsSolid(model.Renderer, section))
            {
                _solid.Add(farSide, (index, section));
            }
            else if (model.Renderer.MaterialOf(section).Opacity > 0)
            {
                // The sign turns the order round: far sides of 30 and 10 become -30 and -10, so
                // the farther one comes first. A section whose material has no opacity is not
                // queued at all.
                _seeThrough.Add(-farSide, (index, section));
            }
        }

        // Counts the whole mesh, including sections too transparent to be queued.
        TriangleCount += model.Mesh.TriangleCount;
    }

    /// <summary>
    /// A renderer that is fading makes all its sections see-through, even those with an opaque
    /// material.
    /// </summary>
    private static bool IsSolid(Renderer renderer, int section) =>
        renderer.Opacity >= 1 && !renderer.MaterialOf(section).IsSeeThrough;

    private void Draw(in Model model, int section)
    {
        var material = model.Renderer.MaterialOf(section);
        Span<Vector4> lights = stackalloc Vector4[PointLights.UniformLength];
        // Choose must stay first in this chain because it also fills the lights. Behind a
        // condition that is already true it would be skipped, and the section would lose its point
        // lights.
        var isDetailed = _lights.Choose(model.Bounds, lights) || model.Mesh.Normals is not null
            || material.IsUnlit || material.Gloss > 0 || material.Emission.Rgb != Vector3.Zero
            || !IsSolid(model.Renderer, section);
        var features = (isDetailed ? SurfaceFeatures.Detailed : 0)
            | (material.Texture is not null ? SurfaceFeatures.Textured : 0)
            | (model.IsSkinned ? SurfaceFeatures.Skinned : 0)
            | (material.IsCutOut ? SurfaceFeatures.CutOut : 0);

        Use(features, material, models.RowsOf(model), model.Renderer.Opacity, lights, model.IsMirrored);
        var (firstIndex, indexCount) = model.Mesh.Sections[section];
        model.Geometry.Draw(firstIndex, indexCount);
        target.NoteDrawn(indexCount / 3);
    }

    private void Use(
        SurfaceFeatures features,
        Material material,
        ReadOnlySpan<Vector4> placement,
        float opacity,
        ReadOnlySpan<Vector4> lights,
        bool isMirrored = false)
    {
        // Compiled when a set of features is first used, then kept. Warm pays that cost ahead of
        // time.
        var shader = _shaders[(int)features] ??= new SurfaceShader(gl, features);
        shader.Use(placement, material, opacity, lights);
        gl.Switch(EnableCap.CullFace, !material.IsDoubleSided);
        // Mirroring reverses the winding of the triangles, so the front face must change with it,
        // or culling would drop the sides that face the camera.
        gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (material.Texture is not null)
        {
            assets.Bind(material.Texture);
        }
    }
}
