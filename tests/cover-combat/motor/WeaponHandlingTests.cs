/*
 * Drives a soldier's motor through weapon changes, aiming, firing, reloading, zooming and tools,
 * and checks the outcome on the gun, the skeleton, the animator and the events raised. A test gets
 * a soldier from the arena, gives inputs to the motor and lets simulated time pass with Run or
 * RunUntil. Inputs that stand for a held button are repeated in the per-frame callback, while
 * single presses are sent once before the run. Event handlers must be attached before the input
 * whose effects they record.
 */
using Backblast.Content;
using static Parapet.Tests.MotorExtensions;

namespace Parapet.Tests;

public sealed class WeaponHandlingTests : IDisposable
{
    private static readonly Vector3 Ahead = new(0, 1.4f, 20);

    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Fact]
    public void ChangingWeaponsWaitsForTheReloadThenSwapsTheItems()
    {
        var soldier = _arena.Standing(WeaponKind.Rifle, WeaponKind.Pistol);
        var (motor, rifle, pistol) = (soldier.Motor, soldier[WeaponKind.Rifle], soldier[WeaponKind.Pistol]);
        Assert.Equal((true, false), (rifle.Root.IsActive, pistol.Root.IsActive));

        // The gun is emptied so that there is a reload to wait for. The new weapon is then
        // requested while that reload is pending, and the magazine must already be full when the
        // change begins.
        rifle.Gun.LoadedBullets = 0;
        motor.InputReload();
        motor.Weapon = pistol.Description;
        _arena.RunUntil(() => motor.IsChangingWeapon);
        Assert.True(rifle.Gun.IsFullyLoaded);
        _arena.RunUntil(() => motor.IsGunReady && motor.EquippedWeapon.Gun == pistol.Gun, 3);
        // The swap shows in the items themselves: the one put away is inactive and the one in hand
        // is active, the reverse of the start.
        Assert.Equal((false, true), (rifle.Root.IsActive, pistol.Root.IsActive));

        motor.InputUnequip();
        // Read with no frame in between: InputUnequip has not altered the state when it returns.
        // Clearing IsEquipped is followed by two seconds, enough for the pistol to be put away.
        Assert.Equal(WeaponEquipState.equipped, motor.WeaponEquipState);
        motor.IsEquipped = false;
        _arena.Run(2);
        Assert.True(motor.EquippedWeapon.IsNull && !pistol.Root.IsActive);
    }

    [Theory]
    [InlineData(WeaponKind.Rifle, false)]
    [InlineData(WeaponKind.Pistol, false)]
    [InlineData(WeaponKind.Rifle, true)]
    [InlineData(WeaponKind.Launcher, false)]
    [InlineData(WeaponKind.Launcher, true)]
    public void TheMuzzlePointsAtTheTargetWithBothHandsOnTheGun(WeaponKind kind, bool isMirrored)
    {
        var soldier = _arena.Standing(kind);
        var (motor, gun) = (soldier.Motor, soldier[kind].Gun);
        // The targets lie high on the right, low on the left and far behind, so the aim has to
        // work for steep angles and for a full turn of the body.
        foreach (var target in new Vector3[] { new(5, 9, 10), new(-4, 0, 3), new(0, 1, -40) })
        {
            _arena.Run(1.2f, () =>
            {
                motor.AimAt(target);
                // Only the third target has a Y of 1, so the one behind the soldier is the one
                // aimed at while running sideways.
                motor.Move(Vector3.Right, target.Y == 1 ? CharacterMovement.Run : 0);
                if (isMirrored)
                {
                    motor.InputMirror();
                }
            });

            // The angle is taken from the gun's own origin. Measured from the body, a near target
            // such as (-4, 0, 3) would show an error even with a perfect aim.
            Assert.InRange(Vector3.Angle(gun.Direction, target - gun.Origin), 0, 0.5f);
            // Mirroring puts the gun in the left hand, so the right one is free. It must still
            // reach the same LeftHandDefault point on the gun.
            var freeHand = soldier.Model[isMirrored ? HumanBone.RightHand : HumanBone.LeftHand];
            AssertNear(gun.LeftHandDefault!.Position, freeHand.Position, 0.01f);
        }
    }

    /// <summary>
    /// The body argument picks the BodyValue parameter that must rise to 1, and variant is the
    /// expected GunVariant. A pistol alone uses BodyValue1 with variant 0, but with a shield it
    /// shares BodyValue3 and needs variant 1 to be told apart.
    /// </summary>
    [Theory]
    [InlineData(WeaponKind.Pistol, false, 1, 0)]
    [InlineData(WeaponKind.Pistol, true, 3, 1)]
    [InlineData(WeaponKind.SniperRifle, false, 2, 1)]
    [InlineData(WeaponKind.Shotgun, false, 2, 2)]
    [InlineData(WeaponKind.Machete, false, 5, 0)]
    public void EachWeaponSelectsItsBodySetWhileScoping(WeaponKind kind, bool hasShield, int body, int variant)
    {
        var motor = Scenes.Assemble(() =>
        {
            var built = _arena.Soldier(weapons: kind).Motor;
            built.Weapon.Shield = hasShield ? new SceneObject("Shield", built.Object) : null;
            return built;
        });

        // Scoping is asked for in every frame, and 1.5 seconds let the animator values settle to
        // within 0.01.
        _arena.Run(1.5f, motor.InputScope);

        Assert.Equal(1, motor.Animator.GetFloat($"BodyValue{body}"), 0.01f);
        Assert.Equal(variant, motor.Animator.GetFloat(AnimatorNames.GunVariant), 0.01f);
    }

    /// <summary>
    /// The wall's far face is at z 0.85 and the enemy stands at 1.3, so a muzzle poking through the
    /// wall could still hit him. The case without a wall proves that the same shots do land when
    /// nothing is in the way.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGunUpAgainstAWallIsLoweredThoughAnEnemyStandsJustBehindIt(bool hasWall)
    {
        if (hasWall)
        {
            _arena.Box(new Vector3(0, 1.5f, 0.8f), new Vector3(3, 3, 0.1f));
        }

        var enemy = _arena.Soldier(new Vector3(0, 0, 1.3f), yaw: 180, side: 2).Root.Add<HitLog>();
        var motor = _arena.Standing(WeaponKind.Rifle).Motor;
        motor.InCameraMode();

        _arena.Run(2, () => motor.FireAt(new Vector3(0, 1.4f, 1.3f)));

        Assert.Equal(hasWall, enemy.Hits.Count == 0);
    }

    [Fact]
    public void ACharacterThatNoCameraSeesStillHitsItsTarget()
    {
        // The target is 10 above the line of Ahead and only 3 wide, roughly 27 degrees up. Shots
        // from a body whose pose is not updated while unseen would pass beneath it.
        var target = _arena.Box(Ahead + Vector3.Up * 10, new Vector3(3)).Add<HitLog>();
        var motor = Scenes.Assemble(() =>
        {
            var soldier = _arena.Soldier(weapons: WeaponKind.Rifle);
            soldier.Model.Skin.Object.Add<Visibility>();
            return soldier.Motor;
        });

        _arena.Run(1, () => motor.FireAt(target.Object.Position));

        Assert.NotEmpty(target.Hits);
    }

    /// <summary>
    /// A magazine is swapped whole and the rounds left in it are lost: 4 loaded and 100 spare
    /// become 30 and 70, not 30 and 74. With 3 spare the gun even ends up with fewer than before.
    /// With none spare, nothing is reloaded or reported.
    /// </summary>
    [Theory]
    [InlineData(100, 30, 70, 1)]
    [InlineData(3, 3, 0, 1)]
    [InlineData(0, 4, 0, 0)]
    public void AReloadSwapsTheMagazineIfThereIsAnother(int spare, int loadedAfter, int spareAfter, int reports)
    {
        var soldier = _arena.Standing(WeaponKind.Rifle);
        var (motor, gun, told) = (soldier.Motor, soldier[WeaponKind.Rifle].Gun, 0);
        (gun.LoadedBullets, gun.BulletInventory) = (4, spare);
        motor.FullyLoaded += () => told++;

        motor.InputReload();
        _arena.RunUntil(() => !motor.IsReloading, 4, () => motor.FireAt(Ahead));

        Assert.Equal(reports, told);
        Assert.Equal(spareAfter, gun.BulletInventory);
        // The trigger is held throughout, so one round may be fired in the frame where reloading
        // ends. That is why one less is accepted.
        Assert.InRange(gun.LoadedBullets, loadedAfter - 1, loadedAfter);
    }

    /// <summary>
    /// The gun starts with one round. It holds 6, so it takes five more from 100 spare, but only
    /// two when 2 are spare.
    /// </summary>
    [Theory]
    [InlineData(100, 6)]
    [InlineData(2, 3)]
    public void BulletsGoInOneForEachPassUntilTheGunTakesNoMore(int spare, int loadedAfter)
    {
        var soldier = _arena.Standing(WeaponKind.Shotgun);
        var (motor, gun, times) = (soldier.Motor, soldier[WeaponKind.Shotgun].Gun, new List<float>());
        (gun.LoadedBullets, gun.BulletInventory) = (1, spare);
        motor.BulletLoaded += () => times.Add(Time.Now);

        motor.InputReload();
        _arena.RunUntil(() => !motor.IsReloading, 8);

        Assert.Equal((loadedAfter, loadedAfter - 1), (gun.LoadedBullets, times.Count));
        // Each load time is paired with the next one. Gaps above 0.3 seconds show that rounds go
        // in one by one and not all in a single frame.
        Assert.All(times.Zip(times.Skip(1)), pair => Assert.True(pair.Second - pair.First > 0.3f));
    }

    [Fact]
    public void FiringInterruptsLoadingAndEachShotIsPumped()
    {
        var soldier = _arena.Standing(WeaponKind.Shotgun);
        var (motor, gun, story) = (soldier.Motor, soldier[WeaponKind.Shotgun].Gun, "");
        gun.LoadedBullets = 0;
        gun.Fired += () => story += "fire ";
        gun.BulletLoaded += () => story += "load ";
        gun.Pumped += () => story += "pump ";

        motor.InputReload();
        // Firing begins only once two rounds are in, which fixes the story: two loads, then two
        // shots, each followed by a pump, the last one on an empty gun. A third load would mean
        // that the trigger had not broken off the loading.
        _arena.RunUntil(() => gun.LoadedBullets == 2);
        _arena.Run(4, () => motor.FireAt(Ahead));

        Assert.Equal("load load fire pump fire pump ", story);
    }

    [Fact]
    public void AReloadAskedForBeforeThePumpFollowsIt()
    {
        var soldier = _arena.Standing(WeaponKind.Shotgun);
        var (motor, gun, pumps) = (soldier.Motor, soldier[WeaponKind.Shotgun].Gun, 0);
        motor.Pumped += () => pumps++;

        _arena.RunUntil(() => gun.HasJustFired, 2, () => motor.FireAt(Ahead));
        // The reload is asked for between the shot and its pump. The pump must neither be dropped
        // nor happen twice, and the reload must still be carried out.
        motor.InputReload();
        _arena.Run(3);

        Assert.Equal((1, true), (pumps, gun.IsFullyLoaded));
    }

    [Fact]
    public void ZoomAndFireAreEachReportedOnceAndBloomComesAndGoes()
    {
        var (motor, story) = (_arena.Standing(WeaponKind.Rifle).Motor, "");
        motor.Zoomed += () => story += "zoom ";
        motor.Unzoomed += () => story += "unzoom ";
        motor.FireStarted += () => story += "start ";
        motor.FireStopped += () => story += "stop ";

        // The zoom is notified and the trigger held in every frame, yet each event may appear only
        // once in the story.
        _arena.Run(1.5f, () =>
        {
            motor.NotifyZoom();
            motor.InputZoom();
            motor.FireAt(Ahead);
        });
        Assert.Equal(2, motor.Bloom);
        // With no input the firing stops by itself and Bloom falls from 2 back to 1. This comes
        // before NotifyUnzoom, hence "stop" ahead of "unzoom".
        _arena.Run(0.6f);
        motor.NotifyUnzoom();

        Assert.Equal(("zoom start stop unzoom ", 1, false), (story, motor.Bloom, motor.IsAiming));
    }

    [Fact]
    public void ARadioIsUsedOnceAndAFlashlightShinesWhileItIsKept()
    {
        var soldier = _arena.Standing();
        var (motor, uses) = (soldier.Motor, 0);
        var radio = new SceneObject("Radio", soldier.Model[HumanBone.RightHand]).Add<Radio>();
        var torch = new SceneObject("Torch", soldier.Model[HumanBone.RightHand]);
        var light = torch.Add<PointLight>();
        torch.Add<Flashlight>();
        motor.UsedTool += () => uses++;

        motor.Weapon.RightItem = radio.Object;
        _arena.Run(1.5f);
        // One press is one use, and three seconds later the tool animation has to be over.
        motor.InputFire();
        _arena.Run(3);
        Assert.Equal((1, false), (uses, motor.internalIsToolAnimation));

        motor.Weapon.RightItem = torch;
        _arena.Run(2.5f);
        // Four seconds of holding add a single use to the radio's one, making two. The light
        // depends on the input being repeated and is out within three frames of the last one.
        _arena.Run(4, () => motor.InputUseTool());
        Assert.Equal((2, true), (uses, light.Enabled));
        _arena.Step(3);
        Assert.False(light.Enabled);
    }
}
