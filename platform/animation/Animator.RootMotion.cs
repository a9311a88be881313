namespace Backblast.Platform;

// The first layer's clips carry the root along their paths and turns; this frame's share stays readable all frame.
public sealed partial class Animator
{
    /// <summary>
    /// Whether root motion moves and turns the object. An <see cref="IRootMotionReceiver"/> beside it takes over.
    /// </summary>
    public bool ApplyRootMotion { get; set; }

    /// <summary>This frame's root motion, in world space.</summary>
    public Vector3 DeltaPosition { get; private set; }

    /// <summary>Where this frame's root motion would take the object, or took it.</summary>
    public Vector3 RootPosition { get; private set; }

    /// <summary>This frame's turn of the root, about the object's own up axis.</summary>
    public Quaternion DeltaRotation { get; private set; } = Quaternion.Identity;

    /// <summary>How this frame's root motion would turn the object, or turned it.</summary>
    public Quaternion RootRotation { get; private set; } = Quaternion.Identity;

    private void MoveRoot((Vector3 Travel, float Turn) motion)
    {
        var (travel, turn) = motion;
        DeltaPosition = Object.Rotation * (travel * Object.Scale);
        RootPosition = Object.Position + DeltaPosition;
        DeltaRotation = turn == 0 ? Quaternion.Identity : Quaternion.AngleAxis(turn, Vector3.Up);
        RootRotation = Object.Rotation * DeltaRotation;

        bool isTakenOver = false;
        foreach (IRootMotionReceiver receiver in _movers)
        {
            if (receiver is Component { IsRunning: true })
            {
                isTakenOver = true;
                receiver.OnAnimatorMove();
            }
        }

        if (!ApplyRootMotion || isTakenOver)
        {
            return;
        }

        if (travel != Vector3.Zero)
        {
            Object.Position = RootPosition;
        }

        if (turn != 0)
        {
            Object.Rotation = RootRotation;
        }
    }
}
