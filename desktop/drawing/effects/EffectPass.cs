/*
 * Gather fills the emitter and ribbon lists for a view, and DrawDebris and DrawBlended then read
 * them, so it has to come first. Mesh particles go through ParticleMeshes to the surface pass,
 * while flat particles and ribbons become sorted quads that DrawQuads sends out with this class's
 * own shader.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>Draws particles and ribbons: debris among the solid things, and the rest blended over them.</summary>
internal sealed class EffectPass(GL gl, GpuAssets assets, SurfacePass surfaces)
{
    private readonly Task<Texture> _atlas = Task.Run(ParticleAtlas.Paint);
    private readonly ShaderProgram _program = new(gl, "effect");
    private readonly Geometry _quadGeometry = new(gl, EffectVertex.Attributes);
    private readonly Geometry _debrisGeometry = new(gl, MeshVertex.Attributes);
    private readonly EffectQuads _quads = new();
    private readonly ParticleMeshes _meshes = new();
    private readonly List<ParticleEmitter> _emitters = new(256);
    private readonly List<Ribbon> _ribbons = new(64);

    /// <summary>Takes the particles and ribbons that the view's camera draws.</summary>
    public void Gather(in View view)
    {
        view.Camera.Gather(_emitters);
        view.Camera.Gather(_ribbons);
    }

    public void DrawDebris(in View view)
    {
        DrawMeshes(view, glowing: false);
        // Both calls refill the same mesh lists and buffers, so the first batch must be drawn
        // before the second is built.
        DrawMeshes(view, glowing: true);
    }

    public void DrawBlended(in View view) =>
        DrawQuads(_quads.Build(view, CollectionsMarshal.AsSpan(_emitters), CollectionsMarshal.AsSpan(_ribbons)));

    public void DrawQuads(ReadOnlySpan<EffectVertex> corners)
    {
        if (corners.IsEmpty)
        {
            return;
        }

        _program.Use();
        // The atlas is painted on a worker thread from construction on; the first use waits here
        // if it is not finished.
        assets.Bind(_atlas.Result);
        // Quads overlap in sorted order, so they must not write depth and hide one another. Depth
        // writes and culling are still off when this returns.
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        _quadGeometry.SetVertices(corners);
        _quadGeometry.DrawQuads(0, corners.Length / 4);
    }

    private void DrawMeshes(in View view, bool glowing)
    {
        _meshes.Build(view, CollectionsMarshal.AsSpan(_emitters), glowing);
        if (!_meshes.Indices.IsEmpty)
        {
            _debrisGeometry.SetVertices(_meshes.Vertices);
            _debrisGeometry.SetIndices(_meshes.Indices);
            surfaces.DrawLoose(_debrisGeometry, _meshes.Indices.Length, isUnlit: glowing);
        }
    }
}
