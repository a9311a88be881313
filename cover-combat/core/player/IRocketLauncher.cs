namespace Parapet;

/// <summary>The game's launcher, which <see cref="ThirdPersonInput"/> looks for on the player's object.</summary>
public interface IRocketLauncher
{
    /// <summary>A launcher that is switched off is not fired.</summary>
    bool Enabled { get; }

    void FireRocket();
}
