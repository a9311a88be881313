namespace Tamblor.Brask.Scripts;

/// <summary>
/// The level that the game plays the kit in, if any. Without one the kit goes on as on its own: the camera takes look
/// input at once, nothing fires for the player, and there is no walker.
/// </summary>
public static class ShooterLevel
{
    private static readonly WorldLocal<IShooterLevel?> Level = new();

    /// <summary>The level being played. One that has been destroyed reads as none.</summary>
    public static IShooterLevel? Current
    {
        get => Level.Value is SceneItem { IsDestroyed: true } ? null : Level.Value;
        set => Level.Value = value;
    }

    /// <inheritdoc cref="IShooterLevel.startCam"/>
    public static bool StartCam => Current?.startCam ?? true;

    /// <inheritdoc cref="IShooterLevel.shoot"/>
    public static bool Shoot => Current?.shoot ?? false;

    /// <inheritdoc cref="IShooterLevel.Playerselfwalk"/>
    public static SceneObject? Walker => Current?.Playerselfwalk.IfExists();

    /// <inheritdoc cref="IShooterLevel.shootshakecamera"/>
    public static void ShootShake() => Current?.shootshakecamera();
}
