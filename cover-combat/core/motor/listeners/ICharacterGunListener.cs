namespace Parapet;

/// <summary>Told by the motor on the same object when a series of shots starts and stops.</summary>
public interface ICharacterGunListener
{
    void OnStartGunFire();

    void OnStopGunFire();
}
