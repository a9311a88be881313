namespace Backblast.Platform;

/// <summary>The ears: sounds are heard from this object. With none running they are heard from the camera.</summary>
public sealed class SoundListener : Component
{
    /// <summary>The object that hears: that of the listener enabled last, else the main camera, else any.</summary>
    internal static SceneObject? Ears =>
        Stage<SoundListener>.All is [.., var last] ? last.Object : (Camera.Main ?? Camera.Topmost)?.Object;

    protected override void OnEnable() => Stage<SoundListener>.Enter(this);

    protected override void OnDisable() => Stage<SoundListener>.Leave(this);
}
