namespace Parapet;

/// <summary>
/// How many states of each marked kind are playing. They are counted because a transition enters the new state before
/// it leaves the old one.
/// </summary>
internal struct PlayingStates
{
    public int Cover;
    public int Walking;
    public int Grenade;
    public int Tool;
    public int GetHit;
}
