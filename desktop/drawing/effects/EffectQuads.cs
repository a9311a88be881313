/*
 * Build turns each visible particle into one quad and each stretch of ribbon between two points
 * into another, all appended to one vertex list. Alongside, the draw order records each quad's
 * first vertex under its negated distance. Once everything is added, the quads are copied in
 * sorted order to a second list, which is returned as a span. The lists are reused, so that span
 * is good only until the next Build.
 */
using System.Runtime.InteropServices;

namespace Backblast.Desktop;

/// <summary>Turns particles and ribbons into quads that face the camera, ordered from far to near.</summary>
internal sealed class EffectQuads
{
    private const int Corners = 4;
    private const float Unseen = 0.004f;

    /// <summary>
    /// A particle is moved toward the eye by this share of its radius, and shrunk to look the same, so that the
    /// ground does not cut a hard line across it.
    /// </summary>
    private const float Advance = 0.8f;

    private readonly List<EffectVertex> _vertices = new(8192);
    private readonly List<EffectVertex> _sorted = new(8192);
    private readonly DrawOrder<int> _order = new();
    private View _view;
    private Vector3 _sceneLight;

    public ReadOnlySpan<EffectVertex> Build(
        in View view, ReadOnlySpan<ParticleEmitter> emitters, ReadOnlySpan<Ribbon> ribbons)
    {
        _view = view;
        // The light is summed in linear terms, and the square root brings it roughly back to the
        // scale of display colours.
        _sceneLight = Vector3.SquareRoot(view.Atmosphere.SkyLight.Linear + view.SunLight * 0.55f);
        _vertices.Clear();
        _order.Clear();
        foreach (var emitter in emitters)
        {
            // Effects with a mesh are left to ParticleMeshes.
            if (emitter.Effect is { Mesh: null } effect)
            {
                AddParticles(emitter, effect);
            }
        }

        foreach (var ribbon in ribbons)
        {
            AddRibbon(ribbon);
        }

        _sorted.Clear();
        foreach (var first in _order.Sort())
        {
            _sorted.AddRange(CollectionsMarshal.AsSpan(_vertices).Slice(first, Corners));
        }

        return CollectionsMarshal.AsSpan(_sorted);
    }

    private void AddParticles(ParticleEmitter emitter, ParticleEffect effect)
    {
        var toWorld = effect.IsLocal ? emitter.Object.WorldMatrix : Matrix4x4.Identity;
        foreach (var particle in emitter.Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            // Size is a full width, hence the halving.
            var radius = particle.Size * effect.SizeOverLife.At(particle.Life) / 2;
            var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
            var (across, along) = Axes(effect, particle, velocity, center, radius);
            // On each axis a corner reaches at most the sum of the two absolute half-axes;
            // doubling it spans both sides of the centre.
            if (!_view.Frustum.Touches(Bounds.Around(center, 2 * (Vector3.Abs(across) + Vector3.Abs(along)))))
            {
                continue;
            }

            var distance = Vector3.Distance(center, _view.Eye);
            var color = effect.ColorOverLife.At(particle.Life).Rgba
                * new Vector4((effect.IsLit ? _sceneLight : Vector3.One) * particle.Brightness, 1);
            var uv = ParticleAtlas.CenterOf(effect.Picture, particle.Variation);
            if (effect.Facing == ParticleFacing.Flat)
            {
                // What lies on the ground goes under everything that stands above it.
                var behindAll = distance + _view.Camera.FarDistance;
                // Only the sorting uses the enlarged distance; fog uses the true one. With a far
                // distance of 500, a flat particle 10 away sorts at 510, before a standing one at
                // 499.
                AddQuad(behindAll, center, across, along, Blend(color, effect.Blend, distance), uv);
                continue;
            }

            // Thinning out what the camera is about to enter keeps the view open, and spares filling the screen.
            color.W *= Maths.InverseLerp(0.8f * radius, 2 * radius, distance);
            // Scaling position and axes by the same factor about the eye keeps the size on screen.
            // For radius 1 at distance 4 the factor is 1 - 0.8 / 4 = 0.8, so the quad moves to
            // 3.2. Nearer than 1.6 radii the floor of 0.5 takes over and keeps the quad from
            // reaching or passing the eye.
            var shrink = Math.Max(0.5f, 1 - Advance * radius / distance);
            center = Vector3.Lerp(_view.Eye, center, shrink);
            AddQuad(distance, center, across * shrink, along * shrink, Blend(color, effect.Blend, distance), uv);
        }
    }

    /// <summary>
    /// Returns the two half-axes of the quad, from its centre to the middle of its sides.
    /// </summary>
    private (Vector3 Across, Vector3 Along) Axes(
        ParticleEffect effect, in Particle particle, Vector3 velocity, Vector3 center, float radius)
    {
        // The cross product vanishes when a particle stands still or flies straight along the line
        // of sight. No stretch direction exists then, and it falls through to the turned square
        // below.
        if (effect.Facing == ParticleFacing.Stretched
            && Vector3.Cross(velocity, center - _view.Eye).Normalized is var across && across != Vector3.Zero)
        {
            var along = Vector3.Cross(center - _view.Eye, across).Normalized;
            // The along axis points the way the velocity appears to go, so adding velocity
            // lengthens it. Speed 10 across the view with Stretch 0.1 adds 0.5 at each end.
            return (across * radius, along * radius + velocity * (effect.Stretch / 2));
        }

        var (right, up) = effect.Facing == ParticleFacing.Flat
            ? (Vector3.UnitX, Vector3.UnitZ)
            : (_view.Right, _view.Up);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        return ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
    }

    private void AddQuad(float distance, Vector3 center, Vector3 across, Vector3 along, Vector4 color, Vector2 uv)
    {
        // The colour is already multiplied by alpha, so the sum covers both kinds: additive quads
        // count by their light, and dark smoke by its alpha.
        if (Vector4.Sum(color) > Unseen)
        {
            var extent = ParticleAtlas.CellExtent;
            // Must come before the vertices are added, while the count is still the index of the
            // first corner.
            _order.Add(-distance, _vertices.Count);
            // Corners run around the outline, as Geometry.DrawQuads needs for its triangles 0, 1,
            // 2 and 0, 2, 3.
            _vertices.AddRange(
                new EffectVertex(center - across - along, color, uv - extent),
                new EffectVertex(center + across - along, color, uv + extent * new Vector2(1, -1)),
                new EffectVertex(center + across + along, color, uv + extent),
                new EffectVertex(center - across + along, color, uv + extent * new Vector2(-1, 1)));
        }
    }

    /// <summary>
    /// Joins neighbouring points, so five points give four quads and a single point gives none.
    /// Adjoining quads reuse the same edge vertices, which leaves no gap, and each sorts by itself
    /// so that a long ribbon can pass both behind and in front of smoke.
    /// </summary>
    private void AddRibbon(Ribbon ribbon)
    {
        var previous = RibbonEdges(ribbon, 0);
        for (var i = 1; i < ribbon.PointCount; i++)
        {
            var next = RibbonEdges(ribbon, i);
            _order.Add(-Vector3.Distance(next.Left.Position, _view.Eye), _vertices.Count);
            _vertices.AddRange(previous.Left, previous.Right, next.Right, next.Left);
            previous = next;
        }
    }

    private (EffectVertex Left, EffectVertex Right) RibbonEdges(Ribbon ribbon, int index)
    {
        var (position, along) = ribbon.PointAt(index);
        // The direction runs from the previous point to the next, which smooths the bends; at
        // either end the index is clamped and the point itself takes the missing neighbour's
        // place.
        var heading = ribbon.PointAt(Math.Min(index + 1, ribbon.PointCount - 1)).Position
            - ribbon.PointAt(Math.Max(index - 1, 0)).Position;
        var across = Vector3.Cross(heading, position - _view.Eye).Normalized
            * (ribbon.Width * ribbon.WidthAlong.At(along) / 2);
        var color = Blend(ribbon.ColorAlong.At(along).Rgba, ribbon.Blend, Vector3.Distance(position, _view.Eye));

        // A line through the middle of the glow gives the band its soft edges.
        var uv = ParticleAtlas.CenterOf(ParticlePicture.Glow);
        var extent = new Vector2(ParticleAtlas.CellExtent.X, 0);
        return (new(position - across, color, uv - extent), new(position + across, color, uv + extent));
    }

    /// <summary>
    /// Returns colour multiplied by alpha, with fog applied. Fog dims additive light, but turns
    /// other colours toward the horizon and keeps their alpha. White at alpha 0.5 and clearness 0.5
    /// becomes (0.25, 0.25, 0.25, 0) if additive; otherwise it is mixed halfway with the horizon,
    /// halved, and given alpha 0.5.
    /// </summary>
    private Vector4 Blend(Vector4 color, BlendMode blend, float distance)
    {
        var clearness = _view.ClearnessAt(distance);
        var alpha = Maths.Clamp01(color.W);
        return blend == BlendMode.Additive
            ? new Vector4(color.AsVector3() * (alpha * clearness), 0)
            : new Vector4(Vector3.Lerp(_view.Atmosphere.HorizonColor.Rgb, color.AsVector3(), clearness) * alpha, alpha);
    }
}
