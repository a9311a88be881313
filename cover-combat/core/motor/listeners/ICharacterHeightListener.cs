namespace Parapet;

/// <summary>Told by the motor on the same object how tall its character stands, and how tall it is now.</summary>
public interface ICharacterHeightListener
{
    void OnStandingHeight(float value);

    void OnCurrentHeight(float value);
}
