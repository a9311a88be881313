namespace Backblast.Platform;

/// <summary>
/// Keeps the objects of everything that moves in fixed steps posed: truly during the steps, and blended in between.
/// </summary>
internal sealed class MotionDisplay
{
    private readonly List<RigidBody> _bodies = [];
    private bool _isUnsorted;

    public List<FixedStepSmoothing> Smoothed { get; } = [];

    /// <summary>
    /// The running bodies, each after any that it hangs under, since posing a parent moves its children.
    /// </summary>
    public List<RigidBody> Bodies
    {
        get
        {
            if (_isUnsorted)
            {
                _isUnsorted = false;
                _bodies.Sort(static (a, b) => (DepthOf(a.Object), a.Id).CompareTo((DepthOf(b.Object), b.Id)));
            }

            return _bodies;
        }
    }

    public void Add(RigidBody body)
    {
        _bodies.Add(body);
        MarkUnsorted();
    }

    public void Remove(RigidBody body) => _bodies.Remove(body);

    public void MarkUnsorted() => _isUnsorted = true;

    public void ShowTruePoses()
    {
        foreach (FixedStepSmoothing smoothed in Smoothed)
        {
            smoothed.TakeWrites();
        }

        Show(1f);
    }

    public void ShowBlendedPoses() => Show(Time.FixedBlend);

    public void RecordStep()
    {
        foreach (FixedStepSmoothing smoothed in Smoothed)
        {
            smoothed.RecordStep();
        }
    }

    private static int DepthOf(SceneObject target) => target.Parent is null ? 0 : DepthOf(target.Parent) + 1;

    private void Show(float blend)
    {
        foreach (RigidBody body in Bodies)
        {
            body.TakeWrites();
        }

        foreach (RigidBody body in _bodies)
        {
            body.Show(blend);
        }

        foreach (FixedStepSmoothing smoothed in Smoothed)
        {
            smoothed.Show(blend);
        }
    }
}
