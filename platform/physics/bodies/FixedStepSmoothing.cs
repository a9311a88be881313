namespace Backblast.Platform;

/// <summary>
/// Shows an object that scripts move in the fixed step gliding between its steps, as a <see cref="RigidBody"/> does.
/// Fixed updates see its true pose, and moves made outside them are kept.
/// </summary>
public sealed class FixedStepSmoothing : Component
{
    private PoseTrack? _track;

    protected override void OnEnable()
    {
        _track ??= new PoseTrack(Object);
        _track.Restart();
        Simulation.Current.Motion.Smoothed.Add(this);
    }

    protected override void OnDisable() => Simulation.Current.Motion.Smoothed.Remove(this);

    internal void TakeWrites() => _track!.TakeWrites();

    internal void RecordStep() => _track!.Advance(Object.Position, Object.Rotation);

    internal void Show(float blend) => _track!.Show(blend);
}
