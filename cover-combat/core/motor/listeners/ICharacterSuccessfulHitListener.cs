namespace Parapet;

/// <summary>Told by the motor on the same object when its character has hit another.</summary>
public interface ICharacterSuccessfulHitListener
{
    void OnSuccessfulHit(Hit hit);
}
