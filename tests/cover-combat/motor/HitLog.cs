namespace Parapet.Tests;

/// <summary>Records the hits that its object is sent.</summary>
internal sealed class HitLog : Component
{
    public List<Hit> Hits { get; } = [];

    public void OnHit(Hit hit) => Hits.Add(hit);
}
