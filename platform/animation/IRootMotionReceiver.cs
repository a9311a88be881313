namespace Backblast.Platform;

/// <summary>A component beside an animator that takes root motion into its own hands.</summary>
public interface IRootMotionReceiver
{
    /// <summary>Called each frame in place of moving the object; see <see cref="Animator.DeltaPosition"/>.</summary>
    void OnAnimatorMove();
}
