namespace Parapet;

/// <summary>Told by the motor on the same object when its character changes weapons.</summary>
public interface ICharacterWeaponChangeListener
{
    void OnWeaponChangeStart();

    void OnWeaponChangeFinish();
}
