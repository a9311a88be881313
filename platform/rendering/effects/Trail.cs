namespace Backblast.Platform;

/// <summary>A ribbon that starts at its object and runs back along the way the object has come.</summary>
[ExecutionOrder(ParticleEmitter.AfterScripts)]
public sealed class Trail : Ribbon
{
    private readonly List<(Vector3 Position, float Time)> _marks = [];

    /// <summary>The seconds that a point of the trail lasts.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The distance that the object must move before it leaves another point, in metres.</summary>
    public float Spacing { get; set; } = 0.25f;

    public override int PointCount => _marks.Count + 1;

    public override (Vector3 Position, float Along) PointAt(int index) => index == 0
        ? (Object.Position, 0)
        : (_marks[^index].Position, Maths.Clamp01((Time.Now - _marks[^index].Time) / Lifetime));

    /// <summary>Forgets the way so far; the trail starts afresh from where the object is.</summary>
    public void Clear()
    {
        _marks.Clear();
        _marks.Add((Object.Position, Time.Now));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _marks.Clear();
    }

    protected override void OnLateUpdate()
    {
        // One expired point is kept, so that the tail fades out instead of jumping from point to point.
        while (_marks.Count > 1 && Time.Now - _marks[1].Time >= Lifetime)
        {
            _marks.RemoveAt(0);
        }

        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Position, Object.Position) >= Spacing)
        {
            _marks.Add((Object.Position, Time.Now));
        }
    }
}
