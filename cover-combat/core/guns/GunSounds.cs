namespace Parapet;

/// <summary>Sounds the gun on the same object, with a clip picked at random from the fitting list.</summary>
public sealed class GunSounds : Component, IGunListener
{
    public SoundClip[] Eject = [];
    public SoundClip[] Rechamber = [];
    public SoundClip[] Pump = [];
    public SoundClip[] Fire = [];
    public SoundClip[] EmptyFire = [];

    /// <summary>How far a shot carries.</summary>
    public SoundRange FireRange = SoundRange.Default;

    public void OnEject() => Play(Eject);

    public void OnRechamber() => Play(Rechamber);

    public void OnPump() => Play(Pump);

    public void OnEmptyFire() => Play(EmptyFire);

    public void OnFire(float delay)
    {
        if (delay > 0)
        {
            CallLater(PlayFire, delay);
        }
        else
        {
            PlayFire();
        }
    }

    private void PlayFire() => Util.PlayAny(Fire, Object.Position, FireRange);

    private void Play(SoundClip[] clips) => Util.PlayAny(clips, Object.Position);
}
