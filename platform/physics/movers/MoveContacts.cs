namespace Backblast.Platform;

/// <summary>Where a capsule mover touched something during a move.</summary>
[Flags]
public enum MoveContacts
{
    None = 0,

    /// <summary>It ran into something while moving sideways.</summary>
    Sides = 1,

    /// <summary>It rose into something.</summary>
    Above = 2,

    /// <summary>It came down onto something.</summary>
    Below = 4,
}
