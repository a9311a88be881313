namespace Parapet;

/// <summary>Told by the motor on the same object when its character takes, changes or leaves a cover.</summary>
public interface ICharacterCoverListener
{
    void OnEnterCover(Cover cover);

    void OnLeaveCover();
}
