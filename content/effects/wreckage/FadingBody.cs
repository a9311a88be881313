namespace Backblast.Content;

/// <summary>Fades a dead soldier out over the last moments before the game takes him away.</summary>
public sealed class FadingBody : Component
{
    private const float FadeFrom = 2.5f; // seconds
    private const float GoneBy = 2.95f; // seconds

    private readonly List<Renderer> _renderers = [];
    private float _fellAt;

    protected override void OnStart()
    {
        _fellAt = Time.Now;
        Object.GetAllInChildren(_renderers);
    }

    protected override void OnUpdate()
    {
        foreach (var renderer in _renderers)
        {
            renderer.Opacity = Maths.InverseLerp(GoneBy, FadeFrom, Time.Now - _fellAt);
        }
    }
}
