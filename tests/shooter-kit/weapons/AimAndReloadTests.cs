/*
 * Checks aiming and reloading on an armed player, driven by simulated keys, mouse and gamepad.
 * Each test makes a world, spawns a player whose slots are filled in a callback, sends input and
 * then reads the weapon, its ammunition and the animator. World, Spawn and Put come in through the
 * static usings. Time matters throughout: some values are read right after a tap to catch a state
 * in passing, while WaitUntilReady, Run and RunUntil let hands and clips finish, since an aim
 * tried too early is refused.
 */
using static Tamblor.Brask.Scripts.CharacterHelper;
using static Tamblor.Brask.Scripts.ProjectSettings;
using static Tamblor.Brask.Scripts.Tests.ArmedPlayer;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class AimAndReloadTests
{
    /// <summary>
    /// The two clips have the same still motion and differ by name, which is enough to tell which
    /// of them sits in the run slot.
    /// </summary>
    private static readonly AnimationClip WalkClip = new("Rifle walk", FixtureBody.Rig, 1, 1, FixtureArms.Still);
    private static readonly AnimationClip RunClip = new("Rifle run", FixtureBody.Rig, 1, 1, FixtureArms.Still);

    /// <summary>
    /// In the last row the pad aims only while held, giving true and false, and then the key
    /// switches the aim on and its release leaves it on, giving true and true.
    /// </summary>
    public static TheoryData<AimButtonInteraction, string, bool[]> AimStyles => new()
    {
        // style, the controls' moves in turn, whether the weapon aims after each
        { AimButtonInteraction.Click, "key down, key up, key down, key up", [true, true, false, false] },
        { AimButtonInteraction.Click, "pad down, pad up, pad down, pad up", [true, true, false, false] },
        { AimButtonInteraction.Hold, "key down, key up, pad down, pad up", [true, false, true, false] },
        { AimButtonInteraction.HoldOnGamepads, "key down, key up, key down, key up", [true, true, false, false] },
        { AimButtonInteraction.HoldOnGamepads, "pad down, pad up, key down, key up", [true, false, true, true] },
    };

    [Theory]
    [MemberData(nameof(AimStyles))]
    public void TheAimButtonTogglesOnAClickAimsWhileHeldInHoldAndTogglesByKeyAndHoldsByPadInHoldOnGamepads(
        AimButtonInteraction style, string moves, bool[] aims)
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            settings.aimButtonInteraction = style;
            Put(slots[0], FixtureWeapons.Rifle(settings));
        });

        List<bool> seen = [];
        foreach (var move in moves.Split(", "))
        {
            // The word "key" in a move stands for the right mouse button, not for a key of the
            // keyboard.
            Control control = move.StartsWith("key") ? MouseButton.Right : GamepadButton.LeftTrigger;
            if (move.EndsWith("down"))
            {
                player.Hold(control);
            }
            else
            {
                player.Let(control);
            }

            world.Step();
            seen.Add(player.Weapon.isAimEnabled);
            // The aim is read one step after the move; this pause then gives the hands time to
            // change pose before the next move.
            world.Run(0.3f);
        }

        Assert.Equal(aims, seen);
    }

    [Fact]
    public void AimingNarrowsTheSpreadThreeTimesAndMakesTheWeaponsWalkTheRunUntilTheAimEnds()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            var rifle = FixtureWeapons.Rifle(settings);
            rifle.Require<WeaponController>().weaponAnimations = new() { fpWalk = WalkClip, fpRun = RunClip };
            Put(slots[0], rifle);
        });
        var weapon = player.Weapon;
        var overrides = player.Controller.ClipOverrides!;
        var animator = player.Animator;

        player.Tap(MouseButton.Right);
        // Read straight after the tap, without waiting for the hands: spread, clip and speeds must
        // change at the press.
        var aiming = (weapon.currentBulletsScatter, overrides[AnimatorNames.WeaponRunSlot], Speed(animator));
        player.WaitUntilReady();
        player.Tap(MouseButton.Right);

        // While aiming, the run slot holds the walk clip, the run multiplier is 1.5 and the aim
        // speed is 0; afterwards the run clip and 1 for both come back.
        Assert.Equal((new Vector2(FixtureWeapons.SingleScatter / 3), WalkClip, (1.5f, 0f)), aiming);
        Assert.Equal(FixtureWeapons.SingleScatter, weapon.currentBulletsScatter.X, 5);
        Assert.Equal((RunClip, (1f, 1f)), (overrides[AnimatorNames.WeaponRunSlot], Speed(animator)));
    }

    [Fact]
    public void TheAimIsRefusedDuringTheTakeAndTheReloadFromAboveAndWithoutAnAimPoseWhichIsSaid()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Rifle(settings));
            Put(slots[1], FixtureWeapons.Rifle(settings));
        });
        var weapon = player.Weapon;
        // A magazine that is not full is needed, or the reload key would have nothing to load.
        weapon.CurrentAttack.curAmmo = 1;

        player.Tap(Key.R);
        player.Tap(MouseButton.Right);
        var whileReloading = weapon.isAimEnabled;
        // The reload has to be over before the weapon is switched, so that the next refusal is due
        // to the take alone.
        world.Run(FixtureArms.ReloadTime);
        player.Tap(Key.E);
        player.Tap(MouseButton.Right);
        // Asks the player for its weapon again, because the local variable still holds the rifle
        // from the first slot.
        var whileTaking = player.Weapon.isAimEnabled;
        // Without this wait, the refusal from above could be due to the unfinished take.
        player.WaitUntilReady();
        player.Controller.TypeOfCamera = CameraType.TopDown;
        player.Tap(MouseButton.Right);
        var fromAbove = player.Weapon.isAimEnabled;
        player.Controller.TypeOfCamera = CameraType.ThirdPerson;
        player.Weapon.CanUseAimIK = false;
        player.Tap(MouseButton.Right);

        var withoutPose = player.Weapon.isAimEnabled;
        Assert.Equal((false, false, false, false), (whileReloading, whileTaking, fromAbove, withoutPose));
        Assert.Contains(world.Warnings, line => line.Contains("don't set positions of character's hands for aiming"));
    }

    [Fact]
    public void AMeleeWeaponInThirdPersonLeavesTheAimToTheCamera()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            var knife = FixtureWeapons.Knife(settings);
            // The same missing aim pose makes a rifle log a warning; for the knife the log has to
            // stay empty.
            knife.Require<WeaponController>().CanUseAimIK = false;
            Put(slots[0], knife);
        });

        player.Tap(MouseButton.Right);

        Assert.False(player.Weapon.isAimEnabled);
        Assert.Empty(world.Warnings);
    }

    /// <summary>
    /// The magazine holds 12. With 5 loaded it needs 7: a reserve of 3 gives 8 and leaves 0, and a
    /// reserve of 20 gives 12 and leaves 13. A full magazine or an empty reserve moves nothing.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 8, 0)]
    [InlineData(5, 20, 12, 13)]
    [InlineData(12, 20, 12, 20)]
    [InlineData(5, 0, 5, 0)]
    public void AReloadFillsTheMagazineFromTheReserveAsFarAsItGoes(float loaded, float reserve, float full, float left)
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)));
        (player.Attack.curAmmo, player.Attack.inventoryAmmo) = (loaded, reserve);

        player.Tap(Key.R);
        world.Run(FixtureArms.ReloadTime + 1);

        Assert.Equal((full, left), (player.Attack.curAmmo, player.Attack.inventoryAmmo));
    }

    /// <summary>
    /// For a clip of 2 seconds the weapon is usable at 2 - 0.3 = 1.7, the clip ends at 2 and the
    /// walk returns at 2 + 0.5 = 2.5.
    /// </summary>
    [Fact]
    public void AReloadIsDoneThreeTenthsBeforeItsClipEndsTheClipEndsAtItsLengthAndTheWalkComesBackHalfASecondLater()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)));
        var weapon = player.Weapon;
        weapon.CurrentAttack.curAmmo = 0;
        var animator = player.Animator;

        player.Tap(Key.R);
        var startedAt = Time.Now;
        var sounds = Sound.Mixer.IsPlaying(FixtureWeapons.ReloadSound);
        // The three waits follow one another and share one start time, so they must stay in the
        // order in which the signals come: a wait for something that has already happened returns
        // at once and measures the wrong moment.
        world.RunUntil(() => !weapon.isReloadEnabled, timeout: 3);
        var usableAfter = Time.Now - startedAt;
        world.RunUntil(() => !animator.GetBool(AnimatorNames.Reload), timeout: 3);
        var clipEndsAfter = Time.Now - startedAt;
        world.RunUntil(() => animator.GetBool(AnimatorNames.CanWalkWithWeapon), timeout: 3);

        Assert.Equal(1.7f, usableAfter, 0.05f);
        Assert.Equal(2, clipEndsAfter, 0.05f);
        Assert.Equal(2.5f, Time.Now - startedAt, 0.05f);
        Assert.True(sounds);
    }

    [Fact]
    public void ASecondPressCancelsTheReloadMovingNothingButTheButtonLeavesAReloadThatBeganByItself()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)));
        var weapon = player.Weapon;
        weapon.CurrentAttack.curAmmo = 4;

        player.Tap(Key.R);
        world.Run(1);
        player.Tap(Key.R);
        var cancelled = (weapon.isReloadEnabled, weapon.canceledReload, player.Animator.GetBool(AnimatorNames.Reload));
        // Runs on for a whole reload after the cancel, to show that no rounds arrive late.
        world.Run(FixtureArms.ReloadTime);
        var afterCancel = weapon.CurrentAttack.curAmmo;
        weapon.autoReload = true;
        // An empty magazine with autoReload on starts the reload without a key. The press that
        // follows must not cancel it, so the magazine ends at 12.
        weapon.CurrentAttack.curAmmo = 0;
        world.RunUntil(() => weapon.isReloadEnabled, timeout: 1);
        player.Tap(Key.R);
        world.Run(FixtureArms.ReloadTime);

        Assert.Equal((false, true, false), cancelled);
        Assert.Equal(4, afterCancel);
        Assert.Equal(12, weapon.CurrentAttack.curAmmo);
    }

    [Fact]
    public void InFirstPersonAReloadWhileAimingFirstLeavesTheAimAndBeginsOnceTheHandsAreBack()
    {
        using var world = World();
        var player = Spawn(
            world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)), CameraType.FirstPerson);
        var weapon = player.Weapon;
        weapon.CurrentAttack.curAmmo = 0;
        player.Tap(MouseButton.Right);
        player.WaitUntilReady();

        player.Tap(Key.R);
        // At the press the aim is already off and the reload is marked as started, but
        // isReloadEnabled stays false while the hands are on their way back.
        var atPress = (weapon.isAimEnabled, weapon.isReloadEnabled, weapon.reloadProcessHasBeenStarted);
        world.RunUntil(() => weapon.isReloadEnabled, timeout: 1);

        Assert.Equal((false, false, true), atPress);
        // The world stopped on the step in which the reload began, so the hands must have left the
        // aim by then.
        Assert.True(weapon.setHandsPositionsAim);
    }

    [Fact]
    public void AWeaponPutAwayMidReloadAimsReloadsAndSwitchesWhenItComesBack()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Rifle(settings));
            Put(slots[1], FixtureWeapons.Knife(settings));
        });
        var rifle = player.Weapon;
        rifle.CurrentAttack.curAmmo = 3;

        player.Tap(Key.R);
        world.Run(0.5f);
        player.Inventory.ActivateHandsOnlyMode(false);
        // Lets the time of the broken-off reload pass while the rifle is away: its magazine must
        // stay at 3 and both reload flags must be off.
        world.Run(FixtureArms.ReloadTime);
        var awayFor = (rifle.isReloadEnabled, rifle.reloadProcessHasBeenStarted, rifle.CurrentAttack.curAmmo);
        player.Tap(Key.Q);
        player.WaitUntilReady();
        // The second tap brings the rifle back to hand. Aim, reload and switch are then tried in
        // turn, since a state left over from the broken-off reload could block any of them.
        player.Tap(Key.Q);
        player.WaitUntilReady();
        player.Tap(MouseButton.Right);
        player.WaitUntilReady();
        var aims = rifle.isAimEnabled;
        player.Tap(MouseButton.Right);
        player.WaitUntilReady();
        player.Tap(Key.R);
        world.Run(FixtureArms.ReloadTime);
        var reloaded = rifle.CurrentAttack.curAmmo;
        player.Tap(Key.E);

        Assert.Equal((false, false, 3f), awayFor);
        Assert.Equal((true, 12f), (aims, reloaded));
        Assert.False(player.Animator.GetBool(AnimatorNames.Reload));
        Assert.Equal("Knife", player.Held);
    }

    [Fact]
    public void TheReloadClipDropsTheMagazinesCopyWhichIsGoneTenSecondsLaterAndShowsANewOne()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings)));
        var attack = player.Attack;
        attack.curAmmo = 0;
        // Keeps hold of the first magazine copy, which leaves the TempMagazine list when it is
        // dropped.
        var shown = attack.TempMagazine[0]!;

        player.Tap(Key.R);
        // The extra 0.1 takes the clip safely past the moment of the drop, and also past the
        // renewal after the next run.
        world.Run(FixtureArms.DropAt + 0.1f);
        // The dropped copy has no parent, has a rigid body to fall with and is out of the list.
        var dropped = (shown.Parent, shown.Get<RigidBody>() is not null, attack.TempMagazine.Count);
        world.Run(FixtureArms.RenewAt - FixtureArms.DropAt);
        var renewed = Assert.Single(attack.TempMagazine)!;
        // The drop is now more than 10 seconds old: 0.1, the time from drop to renewal and these
        // 10 together.
        world.Run(10);

        Assert.Equal((null, true, 0), dropped);
        Assert.Equal((player.Weapon.Object, true), (renewed.Parent, renewed.IsActive));
        Assert.False(shown.Exists());
    }

    [Fact]
    public void InThirdPersonTheHandsTakeTheCrouchPoseAndLeaveItAndSettingOutFromACrouchLowersTheAim()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            var rifle = FixtureWeapons.Rifle(settings);
            rifle.Require<WeaponController>().CanUseCrouchIK = true;
            Put(slots[0], rifle);
        });
        var weapon = player.Weapon;

        player.Tap(Key.C);
        // At the press the crouch pose is chosen but the hands have not reached it, hence true and
        // false.
        var crouching = (weapon.ActiveCrouchHands, weapon.setHandsPositionsCrouch);
        player.WaitUntilReady();
        world.RunUntil(() => weapon.setHandsPositionsCrouch, timeout: 1);
        player.Tap(MouseButton.Right);
        player.WaitUntilReady();
        var aims = weapon.isAimEnabled;
        player.Hold(Key.W);
        // Two steps of walking are enough to lower the aim, and the key is let go before the
        // result is read.
        world.Step(2);
        player.Let(Key.W);
        var afterSettingOut = weapon.isAimEnabled;
        world.Run(1);
        player.Tap(Key.C);

        Assert.Equal((true, false), crouching);
        Assert.Equal((true, false), (aims, afterSettingOut));
        Assert.False(weapon.ActiveCrouchHands);
    }

    /// <summary>
    /// Gives the run multiplier first and the aim speed second, the order that the expected pairs
    /// rely on.
    /// </summary>
    private static (float Run, float Aim) Speed(Animator animator) =>
        (animator.GetFloat(AnimatorNames.RunAnimationMultiplier), animator.GetFloat(AnimatorNames.AimAnimationSpeed));
}
