namespace Parapet;

/// <summary>What the kit needs from the game's level. See <see cref="CoverLevel"/>.</summary>
public interface ILevelController
{
    /// <summary>The player is being run from one stop to the next, and may not fire.</summary>
    bool IsPlayerRunning { get; }

    /// <summary>Shows the blood overlay for a while.</summary>
    void BloodEnableScreen();
}
