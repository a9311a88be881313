/*
 * Spawns an armed player into a simulated world, presses keys or calls the inventory's button
 * methods, runs frames and reads the weapon's state back. The tests cover what starts an attack or
 * holds it back: aim in third person, the minigun's spin, the empty click, fire modes and their
 * spread, the muzzle probe and fire without a key. Where a test asks whether an attack got
 * through, it reads the minigun's BarrelRotationSpeed, which stays 0 when none does. Readings are
 * mostly copied into locals during the scenario and asserted at its end, so the order of runs and
 * reads matters.
 */
using static Tamblor.Brask.Scripts.CharacterHelper;
using static Tamblor.Brask.Scripts.Tests.ArmedPlayer;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class AttackCycleTests
{
    /// <summary>
    /// These names pick the arms of the switch in the gate test. "reload" has no arm of its own and
    /// takes the default, so a name added here without an arm would quietly test reloading again.
    /// </summary>
    public static TheoryData<string> HoldsBack => ["pause", "camera pause", "not ready", "pick-up", "empty", "reload"];

    [Fact]
    public void InThirdPersonTheAttackButtonAndTheLevelsFireFlagBringTheWeaponToAimAndTheAttackKeyDoesNot()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)));
        var weapon = player.Weapon;

        player.Hold(MouseButton.Left);
        world.Run(0.5f);
        player.Let(MouseButton.Left);
        // Read after half a second with the key down, so the key has had many frames in which to
        // bring up the aim.
        var byKey = weapon.isAimEnabled;
        player.Inventory.UIAttack();
        var pressedAt = Time.Now;
        world.Step();
        var byButton = (weapon.isAimEnabled, weapon.aimWasSetBeforeAttack);
        // The aim has to end by itself here. The timeout of 7 leaves room for the button's hold
        // plus the five seconds of aim that follow its last attack.
        world.RunUntil(() => !weapon.isAimEnabled, timeout: 7);
        var aimedFor = Time.Now - pressedAt;
        // The level comes in only once the aim has dropped, so the aim seen one frame later can
        // come from its fire flag and not from the button.
        ShooterLevel.Current = new SceneObject("Level").Add(new FiringLevel());
        world.Step();

        Assert.False(byKey);
        Assert.Equal((true, true), byButton);

        // Five seconds after the last attack that the button's second let through.
        Assert.InRange(aimedFor, 5, InventoryManager.AttackButtonTime + 5 + world.FrameTime);
        Assert.True(weapon.isAimEnabled);
    }

    [Fact]
    public void AMinigunSpinsUpWhileTheAttackKeyIsHeldFiresFromTwoSecondsAndSpinsDownOnceLetGo()
    {
        using var world = World();
        var player = Spawn(
            world, (slots, settings) => Put(slots[0], FixtureWeapons.Minigun(settings)), CameraType.FirstPerson);
        var weapon = player.Weapon;

        player.Hold(MouseButton.Left);
        world.Run(1);
        var afterOne = weapon.BarrelRotationSpeed;
        // With the first second this makes four seconds of holding, long enough for the speed to
        // reach its limit. That is why the held value is compared exactly, while the readings
        // taken on the way up and down get a tolerance of 0.5.
        world.Run(3);
        var held = weapon.BarrelRotationSpeed;
        player.Let(MouseButton.Left);
        world.Run(1);
        var letGo = weapon.BarrelRotationSpeed;
        // The barrel still turns at about 20 here, so 2.5 seconds must be enough to lose the rest
        // and stop at exactly 0, not below it.
        world.Run(2.5f);

        Assert.Equal(10, afterOne, 0.5f);
        Assert.Equal(WeaponController.MostBarrelRotationSpeed, held);
        Assert.Equal(20, letGo, 0.5f);
        Assert.Equal(0, weapon.BarrelRotationSpeed);
    }

    [Theory]
    [MemberData(nameof(HoldsBack))]
    public void NothingPassesTheGateWhilePausedBeforeTheWeaponIsReadyUnderAPickUpEmptyOrReloading(string cause)
    {
        using var world = World();
        // The minigun shows a passed gate as a number: the same hold with nothing in the way gives
        // a speed of about 10 after one second, so 0 means that no frame got through.
        var player = Spawn(
            world, (slots, settings) => Put(slots[0], FixtureWeapons.Minigun(settings)), CameraType.FirstPerson);
        var weapon = player.Weapon;
        Action holdBack = cause switch
        {
            "pause" => () => player.Controller.isPause = true,
            "camera pause" => () => player.Controller.CameraController!.cameraPause = true,
            "not ready" => () => weapon.canAttack = false,
            "pick-up" => () => player.Inventory.enablePickUpTooltip = true,
            "empty" => () => weapon.CurrentAttack.curAmmo = 0,
            _ => () => weapon.isReloadEnabled = true,
        };

        player.Hold(MouseButton.Left);
        // The cause is handed to the run as its per-frame callback instead of being set once, so
        // it is put back even if a frame clears the flag or refills the magazine.
        world.Run(1, holdBack);

        Assert.Equal(0, weapon.BarrelRotationSpeed);
    }

    [Fact]
    public void AnEmptyMagazineClicksOnceAPressAndTheReleaseOfTheKeyOrTheButtonReArmsIt()
    {
        using var world = World();
        var player = Spawn(
            world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)), CameraType.FirstPerson);
        player.Attack.curAmmo = 0;
        // Steps the rifle on from single shot, so that holding the key goes on asking for shots
        // and a single click proves that the repeats are silent.
        player.Tap(Key.B);
        var before = Sound.Mixer.VoiceCount;

        player.Hold(MouseButton.Left);
        world.Run(0.5f);
        player.Let(MouseButton.Left);
        // The release needs a frame of its own to be noticed. Without it the next press would look
        // like the same hold and the click would not be re-armed.
        world.Step();
        var byKey = Sound.Mixer.VoiceCount - before;
        player.Hold(MouseButton.Left);
        world.Run(0.5f);
        player.Let(MouseButton.Left);
        player.Tap(Key.B);
        player.Tap(Key.B);
        player.Inventory.UIAttack();
        world.Run(0.5f);
        // This press comes half a second into the first one's hold, before the release that
        // re-arms the click, so it adds no sound. Two key presses and one button press make the 3
        // expected below.
        player.Inventory.UIAttack();
        world.Run(2);

        Assert.Equal(1, byKey);
        Assert.Equal(3, Sound.Mixer.VoiceCount - before);
        Assert.True(Sound.Mixer.IsPlaying(FixtureWeapons.Click));
    }

    [Fact]
    public void TheAttackTypeKeyStepsFromSingleShotToAutomaticToTheNextAttackAndBackInSingleShot()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.RifleWithLauncher(settings)));
        var weapon = player.Weapon;

        (int, int, float) Mode() =>
            (weapon.currentAttack, weapon.CurrentAttack.currentBulletType, weapon.CurrentAttack.RateOfAttack);
        // The list starts with the mode before any tap, so three taps give four entries, and the
        // last equals the first when the cycle has closed.
        List<(int, int, float)> steps = [Mode()];
        for (int i = 0; i < 3; i++)
        {
            player.Tap(Key.B);
            steps.Add(Mode());
        }

        // From (0, 0) a tap would normally lead to (0, 1). Staying at (0, 0) shows that the key is
        // ignored during a reload.
        weapon.isReloadEnabled = true;
        player.Tap(Key.B);

        Assert.Equal(
            [
                (0, 0, FixtureWeapons.SingleRate),
                (0, 1, FixtureWeapons.AutoRate),
                (1, 0, 0.5f),
                (0, 0, FixtureWeapons.SingleRate),
            ],
            steps);
        Assert.Equal((0, 0), (weapon.currentAttack, weapon.CurrentAttack.currentBulletType));
    }

    [Fact]
    public void AChangeOfFireModeWhileAimingKeepsTheAimsNarrowSpreadAndTheNextAttackBringsItsOwn()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.RifleWithLauncher(settings)));
        var weapon = player.Weapon;

        player.Tap(MouseButton.Right);
        player.WaitUntilReady();
        var aimed = weapon.currentBulletsScatter.X;
        // The mode changes while the aim is still up, so the new spread has to be the automatic
        // one divided by three, not the full automatic spread and not a third of the single-shot
        // one.
        player.Tap(Key.B);
        var automaticAimed = weapon.currentBulletsScatter.X;
        player.Tap(MouseButton.Right);
        player.WaitUntilReady();
        var automatic = weapon.currentBulletsScatter.X;
        // The aim is down again by now, so the next attack's spread is expected whole.
        player.Tap(Key.B);

        Assert.Equal(FixtureWeapons.SingleScatter / 3, aimed, 5);
        Assert.Equal(FixtureWeapons.AutoScatter / 3, automaticAimed, 5);
        Assert.Equal(FixtureWeapons.AutoScatter, automatic, 5);
        Assert.Equal(FixtureWeapons.RocketScatter, weapon.currentBulletsScatter.X, 5);
    }

    [Fact]
    public void BroughtOutAWeaponLiesInertInTheHandShowsItsMagazineSwitchesItsStrikeOffAndStartsInTheModeOfItsTab()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            var rifle = FixtureWeapons.Rifle(settings);
            // Set before the rifle goes into its slot, because the weapon takes its starting mode
            // from this tab when it is brought out.
            rifle.Require<WeaponController>().bulletTypeInspectorTab = 1;
            Put(slots[0], rifle);
            Put(slots[1], FixtureWeapons.Knife(settings));
        });
        var rifle = player.Weapon;
        var body = rifle.Object.Require<RigidBody>();
        var magazine = rifle.CurrentAttack.magazine!;

        var attack = rifle.CurrentAttack;
        Assert.Equal((true, false), (body.IsKinematic, body.UseGravity));
        Assert.True(rifle.Object.Require<BoxCollider>().IsTrigger);
        Assert.Equal((1, FixtureWeapons.AutoRate), (attack.currentBulletType, attack.RateOfAttack));
        Assert.False(magazine.IsActiveSelf);
        // The weapon's own magazine is switched off, and exactly one temporary magazine must sit
        // at the same local position, so that it appears in the same place.
        Assert.Equal(magazine.LocalPosition, Assert.Single(attack.TempMagazine)!.LocalPosition);
        Assert.Equal(WeaponController.TempCameraName, rifle.tempCamera!.Name);

        player.Tap(Key.E);
        player.WaitUntilReady();

        // The knife's strike volume has to be off until a blow is struck, or merely holding it
        // would touch things.
        Assert.False(player.Attack.AttackCollider!.Enabled);
    }

    [Fact]
    public void TheProbeAtTheMuzzleFindsAWallWhichTheLayerCameraThenShowsAndLosesItWhenTheWallGoes()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            var rifle = FixtureWeapons.Rifle(settings);
            rifle.Require<WeaponController>().CanUseWallIK = true;
            Put(slots[0], rifle);
        });
        var weapon = player.Weapon;

        // Where its pose in the hand would hold it, clear of the floor.
        weapon.Object.LocalPosition = Vector3.Zero;
        // This frame lets the weapon settle at its new place before the muzzle's position is read.
        // The wall is built from that reading, so an earlier one would put it in the wrong spot.
        world.Step();
        var layerCamera = new SceneObject("Layer camera", player.Controller.thisCamera).Add<Camera>();
        player.Controller.CameraController!.layerCamera = layerCamera;
        var muzzle = weapon.CurrentAttack.AttackSpawnPoint!.Position;

        var wall = FixtureGround.Block(muzzle - new Vector3(0, 1, 0.05f), new Vector3(2, 2, 1), "Wall");
        // Two frames are given because the camera follows the probe's result and may act on it a
        // frame later. The same holds after the wall is destroyed.
        world.Step(2);
        var blocked = (weapon.DetectObject, layerCamera.Object.IsActiveSelf);
        wall.Object.Destroy();
        world.Step(2);

        Assert.Equal((true, true), blocked);
        Assert.Equal((false, false), (weapon.DetectObject, layerCamera.Object.IsActiveSelf));
    }

    [Theory]
    [InlineData(10, true)]
    [InlineData(60, false)]
    public void AnAttackThatFiresByItselfFiresAtAnEnemyUnderTheCrosshairWithinReach(float distance, bool fires)
    {
        using var world = World();
        var player = Spawn(
            world,
            (slots, settings) =>
            {
                var minigun = FixtureWeapons.Minigun(settings);
                minigun.Require<WeaponController>().CurrentAttack.autoAttack = true;
                Put(slots[0], minigun);
            },
            CameraType.FirstPerson);
        var view = player.Controller.thisCamera!;
        var enemy = new SceneObject("Enemy") { Position = view.Position + view.Forward * distance };
        // The box is 4 by 4 across the line of sight, so small sway of the view does not move the
        // crosshair off it, and only the distance decides the case.
        enemy.Add(new BoxCollider { Size = new Vector3(4, 4, 1) });
        enemy.Add<AIController>();

        world.Run(1);

        // No key is pressed in this test. A second of firing brings the speed to about 10 and no
        // firing leaves it at 0, so 5 separates the two cases halfway.
        Assert.Equal(fires, player.Weapon.BarrelRotationSpeed > 5);
    }

    /// <summary>
    /// A level whose fire flag is up whenever it is read. The weapon therefore sees a lasting order
    /// to shoot, and the camera shake that may come with it does nothing.
    /// </summary>
    private sealed class FiringLevel : Component, IShooterLevel
    {
        public bool startCam => true;

        public bool shoot => true;

        public SceneObject? Playerselfwalk => null;

        public void shootshakecamera()
        {
        }
    }
}
