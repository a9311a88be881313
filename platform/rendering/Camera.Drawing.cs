namespace Backblast.Platform;

/// <summary>Which cameras draw a frame, in which order, and what each of them draws.</summary>
public sealed partial class Camera
{
    private static readonly WorldLocal<List<Camera>> Sorted = new(() => []);
    private static readonly WorldLocal<List<Camera>> SortedIntoTextures = new(() => []);
    private static readonly Predicate<Camera> ClearsPictureOf = camera => camera.ClearsPicture;

    /// <summary>
    /// The cameras that draw the frame on the screen, in the order they draw. The first is the last in order that
    /// clears the picture, since it hides all below it; where none clears, every running camera draws. Valid until
    /// the next call.
    /// </summary>
    public static ReadOnlySpan<Camera> Drawn
    {
        get
        {
            var sorted = SortByOrder(Sorted.Value, intoTextures: false);
            var first = sorted.FindLastIndex(ClearsPictureOf);
            return System.Runtime.InteropServices.CollectionsMarshal.AsSpan(sorted)[Math.Max(first, 0)..];
        }
    }

    /// <summary>
    /// The running cameras that draw into textures, lowest order first, each into its own; they draw before the
    /// screen's, so that the screen shows what they drew this frame. Valid until the next call.
    /// </summary>
    public static ReadOnlySpan<Camera> DrawnIntoTextures =>
        System.Runtime.InteropServices.CollectionsMarshal.AsSpan(
            SortByOrder(SortedIntoTextures.Value, intoTextures: true));

    /// <summary>
    /// The camera whose picture is seen, beneath any that only draw over it: the first of <see cref="Drawn"/>.
    /// </summary>
    public static Camera? Topmost
    {
        get
        {
            Camera? topmost = null;
            foreach (var camera in Stage<Camera>.All)
            {
                if (camera.Target is null && (topmost is null || camera.UnderliesRatherThan(topmost)))
                {
                    topmost = camera;
                }
            }

            return topmost;
        }
    }

    /// <summary>Whether the camera draws what is on the object's layer.</summary>
    public bool Shows(SceneObject target) => (LayerMask & (1 << target.Layer)) != 0;

    /// <summary>
    /// Puts in the list, in place of what it held, the renderers that this camera draws, in view or not: those
    /// with triangles to show, not faded away, on a shown layer.
    /// </summary>
    public void Gather(List<Renderer> renderers)
    {
        renderers.Clear();
        foreach (var renderer in Stage<Renderer>.All)
        {
            if (renderer is { Mesh.TriangleCount: > 0, Opacity: > 0 } && Shows(renderer.Object))
            {
                renderers.Add(renderer);
            }
        }
    }

    /// <summary>Puts in the list, in place of what it held, the emitters with particles on a shown layer.</summary>
    public void Gather(List<ParticleEmitter> emitters)
    {
        emitters.Clear();
        foreach (var emitter in Stage<ParticleEmitter>.All)
        {
            if (emitter is { Effect: not null, Particles.IsEmpty: false } && Shows(emitter.Object))
            {
                emitters.Add(emitter);
            }
        }
    }

    /// <summary>Puts in the list, in place of what it held, the ribbons of two points or more on a shown layer.</summary>
    public void Gather(List<Ribbon> ribbons)
    {
        ribbons.Clear();
        foreach (var ribbon in Stage<Ribbon>.All)
        {
            if (ribbon.PointCount > 1 && Shows(ribbon.Object))
            {
                ribbons.Add(ribbon);
            }
        }
    }

    /// <summary>Puts in the list, in place of what it held, the running cameras of the screen or of textures.</summary>
    private static List<Camera> SortByOrder(List<Camera> sorted, bool intoTextures)
    {
        sorted.Clear();
        foreach (var camera in Stage<Camera>.All)
        {
            if (camera.Target is not null != intoTextures)
            {
                continue;
            }

            var place = sorted.Count;
            while (place > 0 && sorted[place - 1].Order > camera.Order)
            {
                place--;
            }

            sorted.Insert(place, camera);
        }

        return sorted;
    }

    /// <summary>
    /// Whether this camera, enabled after the other, would be the one seen beneath any overlays if the two were
    /// alone.
    /// </summary>
    private bool UnderliesRatherThan(Camera earlier) => ClearsPicture
        ? !earlier.ClearsPicture || Order >= earlier.Order
        : !earlier.ClearsPicture && Order < earlier.Order;
}
