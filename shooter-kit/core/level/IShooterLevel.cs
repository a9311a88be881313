namespace Tamblor.Brask.Scripts;

/// <summary>What the kit needs from the game's level, when the game plays it. See <see cref="ShooterLevel"/>.</summary>
public interface IShooterLevel
{
    /// <summary>The camera may take look input in third person and from above.</summary>
    bool startCam { get; }

    /// <summary>The held weapon fires its single shots as if the attack button were pressed.</summary>
    bool shoot { get; }

    /// <summary>The object of the game's scripted walker on the player, whose heading the camera turns to.</summary>
    SceneObject? Playerselfwalk { get; }

    /// <summary>Shakes the game's camera for a shot; every kit projectile asks for it as it appears.</summary>
    void shootshakecamera();
}
