/*
 * Plays three minutes of random weapon input and then checks that no weapon was left stuck or with
 * broken numbers. The run presses and releases keys through Press, lets go of whatever is still
 * down, and brings the player back to a known stance. AssertStillWorks then takes out every entry
 * in turn, so each check starts from the state the previous one left. The seed drives both the
 * world and the choice of input, so a failing case can be run again.
 */
using static Tamblor.Brask.Scripts.Tests.ArmedPlayer;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class RandomWeaponPlayTests
{
    private const float PlayTime = 180; // seconds
    private const float MostTapGap = 0.6f; // seconds

    private static readonly Control[] Keys =
    [
        Key.E, Key.Q, Key.R, Key.B, Key.V, Key.C, MouseButton.Right, MouseButton.Left,
        GamepadButton.LeftTrigger, GamepadButton.RightTrigger,
    ];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void MinutesOfRandomWeaponKeysAndButtonsLeaveEveryWeaponWorking(int seed)
    {
        using var world = World(seed);
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.RifleWithLauncher(settings), BareHands);
            Put(slots[2], FixtureWeapons.Grenade(settings), FixtureWeapons.Knife(settings));
            Put(slots[5], FixtureWeapons.Minigun(settings));
        });
        var random = new RandomSource(seed);
        var inventory = player.Inventory;
        var held = new HashSet<Control>();
        var nextTap = 0f;

        world.Run(PlayTime, () =>
        {
            // Counts down to the next input. Gaps average 0.3 seconds and end only on a frame,
            // which makes somewhat under 600 inputs in the 180 seconds.
            nextTap -= world.FrameTime;
            if (nextTap > 0)
            {
                return;
            }

            nextTap = random.Range(0, MostTapGap);
            Press(random, held, world, inventory);
        });
        // A control left down would go on acting during the checks, for example by keeping the
        // weapon firing.
        foreach (var control in held)
        {
            world.Release(control);
        }

        // Standing, and from behind, where every weapon can aim.
        player.Controller.DeactivateCrouch();
        player.Controller.ChangeCameraType(CharacterHelper.CameraType.ThirdPerson);
        // Leaves time for a reload, strike or switch begun by the last inputs to finish.
        world.Run(5);
        inventory.ActivateHandsOnlyMode(false);
        foreach (var entry in inventory.slots.SelectMany(slot => slot.weaponSlotInGame))
        {
            AssertStillWorks(world, player, entry);
        }
    }

    private static void Press(RandomSource random, HashSet<Control> held, TestWorld world, InventoryManager inventory)
    {
        // The ten controls take 0 to 9; 10 and 11 are the interface's attack and aim buttons, and
        // what remains is its reload button.
        switch (random.Range(0, Keys.Length + 3))
        {
            case var key when key < Keys.Length:
                var control = Keys[key];
                // Add returns false when the control is already down, so a second pick releases
                // it. Controls can therefore stay down for a long time and overlap with others.
                if (!held.Add(control))
                {
                    held.Remove(control);
                    world.Release(control);
                }
                else
                {
                    world.Press(control);
                }

                break;
            case var other when other == Keys.Length:
                inventory.UIAttack();
                break;
            case var other when other == Keys.Length + 1:
                inventory.UIAim();
                break;
            default:
                inventory.UIReload();
                break;
        }
    }

    /// <summary>
    /// Taken out again, a weapon shows no broken number, aims, leaves the aim, and reloads when it can.
    /// </summary>
    private static void AssertStillWorks(TestWorld world, ArmedPlayer player, CharacterHelper.Weapon entry)
    {
        // Entries for the bare hands have no weapon object and are passed over.
        if (entry.weapon?.Get<WeaponController>() is not { } weapon)
        {
            return;
        }

        // One sum covers both numbers, since an infinite or undefined value in either makes the
        // sum non-finite too.
        Assert.All(weapon.Attacks, attack => Assert.True(float.IsFinite(attack.curAmmo + attack.inventoryAmmo)));
        Assert.True(float.IsFinite(weapon.currentBulletsScatter.X) && float.IsFinite(weapon.currentBulletsScatter.Y));
        // A press of the attack button that outlived the weapon's hold stays on it until its next shot, which this
        // check does not fire.
        weapon.uiButtonAttack = false;
        var slot = Array.FindIndex(player.Inventory.slots, slot => slot.weaponSlotInGame.Contains(entry));
        // The entry is chosen within its slot first, because ActivateWeapon is told only which
        // slot to take.
        player.Inventory.slots[slot].currentWeaponInSlot = player.Inventory.slots[slot].weaponSlotInGame.IndexOf(entry);
        player.Inventory.ActivateWeapon(slot, false, false);
        player.WaitUntilReady();
        // Aim switches between aiming and not aiming, so a weapon that comes out already aiming is
        // lowered first; otherwise the two calls below would be the wrong way round.
        if (weapon.isAimEnabled)
        {
            weapon.Aim(false, false, false);
            player.WaitUntilReady();
        }

        Assert.False(weapon.isReloadEnabled || weapon.reloadProcessHasBeenStarted, weapon.Object.Name);
        weapon.Aim(false, false, false);
        player.WaitUntilReady();
        // Noted now, while the weapon should be aiming, and asserted at the end. Melee attacks
        // count as passed without an aim.
        var aims = weapon.isAimEnabled || weapon.CurrentAttack.AttackType == WeaponsHelper.TypeOfAttack.Melee;
        weapon.Aim(false, false, false);
        player.WaitUntilReady();
        var attack = weapon.CurrentAttack;
        if (attack.AttackType != WeaponsHelper.TypeOfAttack.Grenade && attack.inventoryAmmo > 0)
        {
            // From an empty magazine, any ammo found afterwards must have come from the reload,
            // which gets a second more than its usual time.
            attack.curAmmo = 0;
            weapon.Reload();
            world.Run(FixtureArms.ReloadTime + 1);
            Assert.True(attack.curAmmo > 0, weapon.Object.Name);
        }

        Assert.True(aims, weapon.Object.Name);
        Assert.False(weapon.isAimEnabled, weapon.Object.Name);
    }
}
