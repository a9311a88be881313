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
    private readonly List<MeshVertex> _debrisVertices = new(4096);
    private readonly List<int> _debrisIndices = new(16_384);

    public void DrawDebris(in View view)
    {
        _debrisVertices.Clear();
        _debrisIndices.Clear();
        foreach (var emitter in Stage<ParticleEmitter>.All)
        {
            if (emitter.Effect is { Mesh: { } mesh } effect && view.Camera.Shows(emitter.Object))
            {
                var toWorld = effect.IsLocal ? emitter.Object.WorldMatrix : Matrix4x4.Identity;
                foreach (var particle in emitter.Particles)
                {
                    AddDebris(mesh, effect, particle, toWorld);
                }
            }
        }

        if (_debrisIndices.Count > 0)
        {
            _debrisGeometry.SetVertices<MeshVertex>(CollectionsMarshal.AsSpan(_debrisVertices));
            _debrisGeometry.SetIndices(CollectionsMarshal.AsSpan(_debrisIndices));
            surfaces.DrawLoose(_debrisGeometry, _debrisIndices.Count);
        }
    }

    public void DrawBlended(in View view) => DrawQuads(_quads.Build(view));

    public void DrawQuads(ReadOnlySpan<EffectVertex> corners)
    {
        if (corners.IsEmpty)
        {
            return;
        }

        _program.Use();
        assets.Bind(_atlas.Result);
        gl.DepthMask(false);
        gl.Disable(EnableCap.CullFace);
        _quadGeometry.SetVertices(corners);
        _quadGeometry.DrawQuads(0, corners.Length / 4);
    }

    private void AddDebris(Mesh mesh, ParticleEffect effect, in Particle particle, in Matrix4x4 toWorld)
    {
        var (sin, cos) = MathF.SinCos(particle.Variation * MathF.Tau);
        var axis = new Vector3(cos, 0.5f, sin).Normalized;
        var matrix = Matrix4x4.CreateScale(particle.Size * effect.SizeOverLife.At(particle.Life))
            * Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(particle.Angle))
            * Matrix4x4.CreateTranslation(particle.Position) * toWorld;
        var tint = effect.ColorOverLife.At(particle.Life).Rgba * particle.Brightness;
        foreach (var index in mesh.Indices)
        {
            _debrisIndices.Add(_debrisVertices.Count + index);
        }

        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = MeshVertex.Of(mesh, i);
            _debrisVertices.Add(
                vertex with { Position = Vector3.Transform(vertex.Position, matrix), Color = vertex.Color * tint });
        }
    }
}
