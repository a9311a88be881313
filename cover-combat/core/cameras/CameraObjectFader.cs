/*
 * Casts a ray on each update to the point last given to SetFadeTarget and gathers the renderers it
 * strikes, leaving out the target's own. The _faded list remembers each one's normal opacity while
 * it is dimmed or coming back, and disabling the component restores those opacities at once.
 */
namespace Parapet;

/// <summary>Fades whatever comes between the camera and its target, and brings it back afterwards.</summary>
public sealed class CameraObjectFader : Component
{
    /// <summary>How much transparency is gained or lost in a second.</summary>
    public float Speed = 4f;

    /// <summary>How see-through things become: 0 is solid and 1 unseen.</summary>
    public float Transparency = 0.7f;

    private readonly List<Renderer> _inTheWay = [];
    private readonly List<Renderer> _found = [];
    private readonly List<(Renderer Renderer, float NormalOpacity)> _faded = [];
    private FadeTarget? _target;

    public void SetFadeTarget(FadeTarget target) => _target = target;

    protected override void OnUpdate()
    {
        if (_target is not { } target)
        {
            return;
        }

        FindWhatIsInTheWay(target);

        // Runs backwards so that RemoveAt does not make it skip an entry.
        for (var i = _faded.Count - 1; i >= 0; i--)
        {
            var (renderer, normal) = _faded[i];
            // Taking known renderers out of _inTheWay leaves only newcomers for the loop below, so
            // a half-faded opacity is not recorded as a normal one.
            var isInTheWay = _inTheWay.Remove(renderer);
            // A normal opacity of 1 with Transparency 0.7 aims for 0.3, which Speed 4 reaches in
            // 0.175 seconds.
            var wanted = isInTheWay ? normal * (1f - Transparency) : normal;

            renderer.Opacity = Maths.MoveTowards(renderer.Opacity, wanted, Speed * Time.Delta);
            if (!renderer.Exists() || (!isInTheWay && renderer.Opacity == normal))
            {
                _faded.RemoveAt(i);
            }
        }

        foreach (var newcomer in _inTheWay)
        {
            _faded.Add((newcomer, newcomer.Opacity));
        }
    }

    protected override void OnDisable()
    {
        foreach (var (renderer, normal) in _faded)
        {
            renderer.Opacity = normal;
        }

        _faded.Clear();
    }

    private void FindWhatIsInTheWay(FadeTarget target)
    {
        _inTheWay.Clear();

        var way = target.Position - Object.Position;
        var hits = Util.Hits;
        var count = Physics.RaycastAll(
            Object.Position, way.Normalized, hits, way.Length(), Physics.AllLayers, Triggers.Ignore);

        foreach (var hit in hits.AsSpan(0, count))
        {
            if (hit.Object.IsWithin(target.Object))
            {
                continue;
            }

            foreach (var renderer in hit.Object.GetAllInChildren(_found))
            {
                // An object hit both directly and through its parent would otherwise have its
                // renderers listed twice.
                if (!_inTheWay.Contains(renderer))
                {
                    _inTheWay.Add(renderer);
                }
            }
        }
    }
}
