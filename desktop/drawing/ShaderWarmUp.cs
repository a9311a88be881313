/*
 * Holds a queue of small draws, each covering one combination of shader features, material and
 * blend state. The constructor fills the queue and DrawNext runs one entry per call, until it is
 * empty and further calls do nothing. Every entry sets its own blend and depth-write state, so
 * none relies on the one before it.
 */
using Silk.NET.OpenGL;

namespace Backblast.Desktop;

/// <summary>
/// Drivers finish compiling a shader only when it first draws, which would stall the first shot. So each of the
/// program's first frames draws one empty triangle in one of the ways that play will need.
/// </summary>
internal sealed class ShaderWarmUp
{
    private readonly Queue<Action> _steps = [];

    public ShaderWarmUp(GL gl, GpuAssets assets, SurfacePass surfaces, EffectPass effects)
    {
        // All three corners sit at the origin, so the triangle has no area and leaves no pixels.
        var empty = new Mesh("Warm-up", new Vector3[3], [0, 1, 2]);
        // Enumerating here creates the materials and textures at once; only the draws are put off.
        foreach (var (features, material) in Surfaces())
        {
            _steps.Enqueue(() =>
            {
                gl.Switch(EnableCap.Blend, material.IsSeeThrough);
                gl.DepthMask(material.Blend == BlendMode.Opaque);
                surfaces.Warm(features, material, assets.GeometryOf(empty));
            });
        }

        // DrawQuads leaves blending to its caller and returns early on an empty span, hence the
        // Enable and the four zeroed corners, which make one quad without area.
        _steps.Enqueue(() =>
        {
            gl.Enable(EnableCap.Blend);
            effects.DrawQuads(new EffectVertex[4]);
        });
    }

    public void DrawNext()
    {
        if (_steps.TryDequeue(out var step))
        {
            step();
        }
    }

    private static IEnumerable<(SurfaceFeatures, Material)> Surfaces()
    {
        yield return (SurfaceFeatures.Detailed, new Material("Fading") { Opacity = 0.5f });
        yield return (SurfaceFeatures.Detailed, new Material("Glowing") { Blend = BlendMode.Additive });
        var cutOut = Texture.Paint("Warm-up", 4, 4, (_, _) => Color.White);
        yield return (SurfaceFeatures.Textured | SurfaceFeatures.CutOut, new Material("Cut out")
        {
            Texture = cutOut,
            AlphaCutoff = 0.5f,
        });
        // Two kinds, each with and without Detailed, make four feature sets. Each is drawn once
        // plain and once per sampling mode, so three modes would give 4 * (1 + 3) = 16 steps.
        foreach (var kind in new[] { SurfaceFeatures.None, SurfaceFeatures.Skinned })
        {
            foreach (var features in new[] { kind, kind | SurfaceFeatures.Detailed })
            {
                yield return (features, Material.Default);
                foreach (var sampling in Enum.GetValues<TextureSampling>())
                {
                    var texture = Texture.Paint("Warm-up", 4, 4, (_, _) => Color.White, sampling);
                    yield return (features | SurfaceFeatures.Textured, new Material("Textured") { Texture = texture });
                }
            }
        }
    }
}
