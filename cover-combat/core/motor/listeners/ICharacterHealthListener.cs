namespace Parapet;

/// <summary>Told by the motor on the same object when its character dies or comes back.</summary>
public interface ICharacterHealthListener
{
    void OnDead();

    void OnResurrect();
}
