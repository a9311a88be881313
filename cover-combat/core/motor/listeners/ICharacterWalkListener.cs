namespace Parapet;

/// <summary>Told by the motor on the same object when its character changes gait.</summary>
public interface ICharacterWalkListener
{
    void OnWalkMode(WalkMode mode);
}
