namespace Backblast.Platform;

/// <summary>A component beside an animator that sets its goals for hands, feet and gaze.</summary>
public interface IIkReceiver
{
    /// <summary>
    /// Called each frame once the pose is on the bones, for each layer that asks for a pass, bottom up. Goals set
    /// in any pass hold for this frame only, and are reached once the last pass is over.
    /// </summary>
    void OnAnimatorIk(int layer);
}
