/*
 * Turns gun events into GunHandling noises at the gun's position, which Alerts treats as hostile.
 * Raise asks for the holder's actor each time, so blame follows the gun when it changes hands.
 */
namespace Parapet;

/// <summary>The noises of a gun. Each field is a range in metres.</summary>
public sealed class GunAlerts : Component, IGunListener
{
    public float Fire = 20f;
    public float EmptyFire = 20f;
    public float Reload = 10f;

    private BaseGun? _gun;
    /// <summary>
    /// Must not be readonly: ActorOf would then change a copy, and the remembered actor would be
    /// lost.
    /// </summary>
    private WeaponHolder _holder;

    public void OnFire(float delay) => Raise(Fire);

    public void OnEmptyFire() => Raise(EmptyFire);

    public void OnPump() => Raise(Reload);

    public void OnRechamber() => Raise(Reload);

    public void OnEject() => Raise(Reload);

    public void OnMagazineLoadStart() => Raise(Reload);

    public void OnFullyLoaded()
    {
    }

    public void OnBulletLoad()
    {
    }

    public void OnPumpStart()
    {
    }

    public void OnBulletLoadStart()
    {
    }

    protected override void OnCreate() => _gun = Object.Get<BaseGun>();

    private void Raise(float range) => Alerts.Broadcast(
        Object.Position, range, AlertType.GunHandling, _holder.ActorOf(_gun?.Character), isDirect: true);
}
