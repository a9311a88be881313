namespace Backblast.Platform;

/// <summary>A component beside an animator that sets its goals for hands, feet and gaze.</summary>
public interface IIkReceiver
{
    /// <summary>Called each frame once the pose is on the bones. Goals set here hold for this frame only.</summary>
    void OnAnimatorIk();
}
