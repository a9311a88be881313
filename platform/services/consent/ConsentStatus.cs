namespace Backblast.Platform;

/// <summary>Whether the player still has to be asked for consent.</summary>
public enum ConsentStatus
{
    /// <summary>The consent information has not been updated yet.</summary>
    Unknown,

    Required,

    /// <summary>The player has answered, with a yes or a no.</summary>
    Obtained,
}
