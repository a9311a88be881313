namespace Parapet;

/// <summary>An animation that takes a character over until it ends, and what the character may do meanwhile.</summary>
public struct CharacterProcess(string animationTrigger, bool canMove, bool canAim, bool leaveCover)
{
    public string AnimationTrigger = animationTrigger;
    public bool CanMove = canMove;
    public bool CanAim = canAim;
    public bool LeaveCover = leaveCover;
}
