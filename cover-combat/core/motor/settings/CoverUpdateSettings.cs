/*
 * Chooses the wait from two facts, whether the character moves and whether it is in cover: by
 * default 0.1 seconds when both hold and 10 when neither does.
 */
namespace Parapet;

/// <summary>Seconds between fresh searches for the covers around a character.</summary>
public struct CoverUpdateSettings()
{
    public float IdleNonCover = 10;
    public float IdleCover = 2;
    public float MovingNonCover = 0.5f;
    public float MovingCover = 0.1f;

    public static CoverUpdateSettings Default => new();

    public readonly float DelayFor(bool isMoving, bool isInCover) => (isMoving, isInCover) switch
    {
        (true, true) => MovingCover,
        (true, false) => MovingNonCover,
        (false, true) => IdleCover,
        (false, false) => IdleNonCover,
    };
}
