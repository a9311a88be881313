namespace Parapet;

/// <summary>Told by the motor on the same object when its character has used a tool.</summary>
public interface ICharacterToolListener
{
    void OnToolUsed(bool isAlternate);
}
