namespace Parapet;

/// <summary>Probes for the ground below its object in every frame.</summary>
public sealed class CharacterVertical : Component
{
    /// <summary>How far above the feet the ray starts.</summary>
    public float Offset = 0.4f;

    /// <summary>How far below the feet the ray reaches.</summary>
    public float Threshold = 0.4f;

    private readonly RayHit[] _hits = new RayHit[16];

    public int Count { get; private set; }

    /// <summary>What the last probe met, nearest first.</summary>
    public ReadOnlySpan<RayHit> Hits => _hits.AsSpan(0, Count);

    public Vector3 GetStart() => Object.Position + Vector3.Up * Offset;

    public void Probe() =>
        Count = Physics.RaycastAll(GetStart(), Vector3.Down, _hits, Offset + Threshold, Layers.Geometry);

    protected override void OnUpdate() => Probe();
}
