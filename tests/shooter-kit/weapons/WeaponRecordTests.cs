/*
 * Pins the values that new weapon records start with, and checks that copies of a weapon template
 * do not share them. The first three tests only construct a record and compare its fields; the
 * last needs a loaded scene, because it builds and copies objects with a WeaponController.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class WeaponRecordTests
{
    [Fact]
    public void ANewAttackIsABulletsAttackWithTwoActiveFireModesAndAFullMagazineOfTwelve()
    {
        var attack = new WeaponsHelper.Attack();

        Assert.Equal(
            (WeaponsHelper.TypeOfAttack.Bullets, 2, 12f, 12f, 24f, 10, 0.5f, 0.02f, 0.02f),
            (attack.AttackType, attack.BulletsSettings.Count(mode => mode.Active), attack.curAmmo, attack.maxAmmo,
                attack.inventoryAmmo, attack.weapon_damage, attack.RateOfAttack, attack.bulletsScatterX,
                attack.bulletsScatterY));
        Assert.Equal(
            (20f, 3f, 50f, 25f, 2f, 1f, "gun"),
            (attack.flightSpeed, attack.GrenadeExplosionTime, attack.attackDistance, attack.CrosshairSize,
                attack.attackNoiseRadiusMultiplier, attack.penetrationMultiplier, attack.ammoName));
        // The pattern holds only if all the listed flags match, so a failure does not say which
        // one differs.
        Assert.True(attack is
        {
            ExplodeWhenTouchGround: true, showTrajectory: true, spawnShellsImmediately: true, applyForce: true,
            applyGravity: true, useTakeAnimation: true, StickToObject: false, autoAttack: false, flashExplosion: false,
        });
        // Only the lengths of the animation lists are checked here, not their entries.
        Assert.Equal(
            (2, 2, 1, 2),
            (attack.fpAttacks.Count, attack.tpAttacks.Count, attack.tpCrouchAttacks.Count, attack.tdAttacks.Count));
    }

    [Fact]
    public void ANewFireModeIsActiveAndDealsNoDamageUntilTheDesignerGivesIt()
    {
        var mode = new WeaponsHelper.BulletsSettings();

        // Damage starts at 0 here, while a new attack has 10 of its own; the other three numbers
        // equal the attack's.
        Assert.Equal(
            (true, 0, 0.5f, 0.02f, 0.02f),
            (mode.Active, mode.weapon_damage, mode.RateOfShoot, mode.bulletsScatterX, mode.bulletsScatterY));
    }

    [Fact]
    public void TheOuterCrosshairPartsRestThirtyUnitsFromTheCentreAboveBelowRightAndLeft()
    {
        var rest = new WeaponsHelper.Attack().crosshairPartsPositions;

        // Order counts as well as value: index 0 is the centre, then up, down, right and left, so
        // reordering the array breaks this test.
        Assert.Equal([Vector2.Zero, new(0, 30), new(0, -30), new(30, 0), new(-30, 0)], rest);
    }

    [Fact]
    public void EachCopyOfAWeaponSpendsFromItsOwnAttacks()
    {
        using var world = KitScene.Load();
        var template = Template.Build(() =>
        {
            var rifle = new SceneObject("Rifle");
            // 25 differs from the default of 0, so finding it in a copy proves that the template's
            // setting was carried over and not created anew.
            rifle.Add<WeaponController>().Attacks[0].BulletsSettings[1].weapon_damage = 25;
            return rifle;
        });
        var first = template.Copy().Require<WeaponController>();
        var second = template.Copy().Require<WeaponController>();

        first.Attacks[0].curAmmo = 3;
        // This changes a mode nested inside an attack. Were only the outer list copied, the second
        // weapon would show 40 instead of 25, and 3 rounds instead of 12.
        first.Attacks[0].BulletsSettings[1].weapon_damage = 40;

        Assert.Single(second.Attacks);
        Assert.Equal((12f, 25), (second.Attacks[0].curAmmo, second.Attacks[0].BulletsSettings[1].weapon_damage));
    }
}
