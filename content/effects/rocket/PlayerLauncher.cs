using Parapet;

namespace Backblast.Content;

/// <summary>Turns the launcher that a character carries into one that fires rockets.</summary>
public static class PlayerLauncher
{
    public const int AimMask = 1 << Layers.GeometryLayer | 1 << Layers.CharacterLayer;

    /// <summary>
    /// Wires up the launcher chosen in the menu, aimed through the middle of a camera's view. Its rockets take their
    /// look from the wardrobe that the launcher was built with.
    /// </summary>
    public static RocketLauncher Attach(CoverKitCharacter player, Camera camera, Wardrobe wardrobe) => Scenes.Assemble(() =>
    {
        Sounds.PrepareInBackground();

        var model = player[WeaponKind.Launcher].Model;
        var kind = ExplodeOthers.KindOf(Progress.Launchers.Selected) ?? ExplodeOthers.grenadeType.explosive;
        var spawnPoint = new SceneObject("Rocket spawn point", player.Root);
        var launcher = player.Root.Add(new RocketLauncher
        {
            Rocketbulletprefab = Rockets.Build(BlastLook.Of(kind).Flame, player.Actor, model.Eject!, wardrobe),
            spawnpoint = spawnPoint,
            playerCamera = camera,
            targetLayer = AimMask,
            Originalmesh = model.Warhead!,
            OriginalMesh2 = model.RocketTail!,
            audiosource = spawnPoint.Add(new SoundSource { IsPositional = false, PitchVariation = 0.05f }),
            rocketlaunchershot = Sounds.Launch,
        });
        spawnPoint.Add(new LaunchPoint { Launcher = launcher, Muzzle = model.Muzzle });
        return launcher;
    });
}
