/*
 * Build empties the lists, then adds a transformed copy of the effect's mesh for each particle
 * that is in view, with its colour worked out per vertex. Vertices and Indices expose the result
 * as spans over those lists, so they must be read before the next Build. Each call takes only
 * glowing or only other effects, because the two are drawn with different lighting.
 */
using System.Runtime.InteropServices;

namespace Backblast.Desktop;

/// <summary>Gathers the particles that are solid meshes into one batch of triangles in world space.</summary>
internal sealed class ParticleMeshes
{
    private readonly List<MeshVertex> _vertices = new(8192);
    private readonly List<int> _indices = new(32_768);

    public ReadOnlySpan<MeshVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    /// <summary>Takes either the particles that shine by their own light, or all the others.</summary>
    public void Build(in View view, ReadOnlySpan<ParticleEmitter> emitters, bool glowing)
    {
        _vertices.Clear();
        _indices.Clear();
        foreach (var emitter in emitters)
        {
            if (emitter.Effect is { Mesh: { } mesh } effect && effect.Glow is not null == glowing)
            {
                var toWorld = effect.IsLocal ? emitter.Object.WorldMatrix : Matrix4x4.Identity;
                foreach (var particle in emitter.Particles)
                {
                    Add(mesh, effect, particle, toWorld, view);
                }
            }
        }
    }

    private void Add(Mesh mesh, ParticleEffect effect, in Particle particle, in Matrix4x4 toWorld, in View view)
    {
        var center = Vector3.Transform(particle.Position, toWorld);
        var size = particle.Size * effect.SizeOverLife.At(particle.Life);

        // What the camera is about to enter shrinks out of its way.
        size *= Maths.InverseLerp(size, 2 * size, Vector3.Distance(center, view.Eye));
        // The box ignores the particle's spin, and doubling the scaled mesh bounds leaves room for
        // it. A particle of size 1 at distance 1.5 has been halved by now; at distance 1 it is
        // down to 0 and is dropped.
        if (size <= 0 || !view.Frustum.Touches(Bounds.Around(center, mesh.Bounds.Size * (2 * size))))
        {
            return;
        }

        // Variation picks the axis and Angle the turn about it, so particles tumble in different
        // ways.
        var (sin, cos) = MathF.SinCos(particle.Variation * MathF.Tau);
        var axis = new Vector3(cos, 0.5f, sin).Normalized;
        // Matrices apply from left to right. The translation takes the untransformed position, not
        // center, since toWorld follows and would otherwise count twice.
        var matrix = Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(particle.Angle))
            * Matrix4x4.CreateTranslation(particle.Position) * toWorld;
        var tint = effect.ColorOverLife.At(particle.Life).Shaded(particle.Brightness).Rgba;
        var toEye = (view.Eye - center).Normalized;
        foreach (var index in mesh.Indices)
        {
            // Must run before the mesh's vertices are added: the count is still where they will
            // start. After a mesh of 24 vertices, index 0 becomes 24.
            _indices.Add(_vertices.Count + index);
        }

        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var vertex = MeshVertex.Of(mesh, i);
            var position = Vector3.Transform(vertex.Position, matrix);
            // The direction from the centre serves as the normal. Its dot product with the
            // direction to the eye is 1 in the middle of the visible side and 0 at the rim, and
            // picks the colour from the gradient.
            var glow = effect.Glow?.At(Vector3.Dot((position - center).Normalized, toEye)).Rgba ?? Vector4.One;
            _vertices.Add(vertex with { Position = position, Color = vertex.Color * tint * glow });
        }
    }
}
