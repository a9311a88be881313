/*
 * Pins down how the inventory picks, takes and puts away weapons, and what each choice does to the
 * character's speed, aim and scope picture. A test fills slots in the callback given to Spawn,
 * where a null entry means bare hands, then taps E to go up or Q to go down and reads the name in
 * player.Held. Taps that come while the hands are busy are ignored, so the Switch helper waits
 * after each one. Tests that study the waiting itself tap without that pause.
 */
using static Tamblor.Brask.Scripts.Tests.ArmedPlayer;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class InventoryTests
{
    [Fact]
    public void AtStartEachEntryIsMadeLiveInTheRightHandAndTheFirstUsableOneFromTheFirstSlotIsTaken()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            // Slot 0 is left empty, so the start has to search on to slot 1 to find the first
            // usable entry.
            Put(slots[1], FixtureWeapons.Rifle(settings));
            Put(slots[3], FixtureWeapons.Knife(settings), null);
        });

        var entries = player.Inventory.slots.SelectMany(slot => slot.weaponSlotInGame).ToArray();
        // Flattened in slot order, index 0 is the rifle, 1 the knife and 2 the bare hands entry,
        // which has no weapon object.
        Assert.Equal(["Rifle", "Knife", null], entries.Select(entry => entry.weapon?.Name));
        var hand = player.Controller.BodyObjects.RightHand;
        Assert.All(entries.Take(2), entry => Assert.Equal(hand, entry.weapon!.Parent));
        Assert.Equal(
            (1, "Rifle", true, false),
            (player.Inventory.currentSlot, player.Held, entries[0].weapon!.IsActive, entries[1].weapon!.IsActive));
        Assert.Equal((12f, 24f), (player.Attack.curAmmo, player.Attack.inventoryAmmo));
        // The divider is 1 plus 0.03 for each unit of weight, so a weight of 5 gives 1.15,
        // compared to five decimal places.
        Assert.Equal(5 * 0.03f + 1, player.Controller.speedDivider, 5);
    }

    [Fact]
    public void WithoutEntriesTheCharacterStartsWithTheFistsEvenWithNoFistsEntry()
    {
        using var world = World();
        var player = Spawn(world, (_, _) => { });

        var inventory = player.Inventory;
        Assert.Equal(("fists", false, 1f), (player.Held, inventory.hasAnyWeapon, player.Controller.speedDivider));
        Assert.True(player.Animator.GetBool(AnimatorNames.NoWeapons));
    }

    [Fact]
    public void SwitchingUpAndDownWalksTheEntriesAndTheSlotsAndWrapsPastTheEnds()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Rifle(settings));
            // With slot 1 empty, the ring is Rifle, Knife, fists, Minigun. Five taps over four
            // entries pass the end once in each direction, and the downward walk begins at the
            // Knife where the upward one stopped.
            Put(slots[2], FixtureWeapons.Knife(settings), null, FixtureWeapons.Minigun(settings));
        });

        string[] up = [.. Switch(player, Key.E, 5)];
        string[] down = [.. Switch(player, Key.Q, 5)];

        Assert.Equal(["Knife", "fists", "Minigun", "Rifle", "Knife"], up);
        Assert.Equal(["Rifle", "Minigun", "fists", "Knife", "Rifle"], down);
        // A slot without entries keeps -1 as its selection, even after the walk has passed over it
        // several times.
        Assert.Equal(-1, player.Inventory.slots[5].currentWeaponInSlot);
    }

    [Fact]
    public void WithOneWeaponASwitchPutsItAwayAndTheNextTakesItOutAgain()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[4], FixtureWeapons.Rifle(settings)));

        // No null entry was put in any slot, yet the fists still take turns with the only weapon.
        // The third tap leaves them out, which is why the divider is back at 1.
        Assert.Equal(["fists", "Rifle", "fists"], Switch(player, Key.E, 3));
        Assert.Equal(1f, player.Controller.speedDivider);
    }

    [Fact]
    public void AGrenadeStackWithNoGrenadeLeftIsPassedOver()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Rifle(settings));
            Put(slots[1], FixtureWeapons.Grenade(settings));
            Put(slots[2], FixtureWeapons.Knife(settings));
        });
        // This is the live grenade in the slot, so changing its ammo below affects what the
        // inventory finds when it switches.
        var grenade = player.Inventory.slots[1].weaponSlotInGame[0].weapon!.Require<WeaponController>();

        Assert.Equal(["Grenade", "Knife"], Switch(player, Key.E, 2));
        grenade.CurrentAttack.curAmmo = 0;
        // From the Knife the first tap wraps to the Rifle; the second would reach the empty
        // grenade stack and must go on to the Knife.
        Assert.Equal(["Rifle", "Knife"], Switch(player, Key.E, 2));
    }

    [Fact]
    public void SwitchingWaitsForTheTakeAndTheReloadAndTheWeaponDownKeyForAStrike()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Rifle(settings));
            Put(slots[1], FixtureWeapons.Knife(settings));
        });
        // A magazine that is not full gives the R tap below something to reload.
        player.Attack.curAmmo = 5;

        player.Tap(Key.E);
        // This tap falls while the Knife is still being taken out, so it must have no effect.
        player.Tap(Key.Q);
        var duringTake = player.Held;
        player.WaitUntilReady();
        player.Tap(Key.Q);
        player.WaitUntilReady();
        player.Tap(Key.R);
        // The reload begun by R is still running, so the Rifle must stay in hand until ReloadTime
        // has passed.
        player.Tap(Key.E);
        var duringReload = player.Held;
        world.Run(FixtureArms.ReloadTime);
        player.Tap(Key.E);
        player.WaitUntilReady();
        // Setting the animator flag stands in for a strike in progress. With two weapons either
        // key would otherwise bring the Rifle, so the Knife still in hand shows that the taps did
        // nothing.
        player.Animator.SetBool(AnimatorNames.Attack, true);
        player.Tap(Key.Q);
        player.Tap(Key.E);
        var duringStrike = player.Held;
        player.Animator.SetBool(AnimatorNames.Attack, false);
        player.Tap(Key.Q);

        Assert.Equal(("Knife", "Rifle", "Knife", "Rifle"), (duringTake, duringReload, duringStrike, player.Held));
    }

    [Fact]
    public void SwitchingWhileAimingEndsTheAimAndTakesTheNextWeaponALittleAfterTheHandsHaveLeftTheAimPose()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Rifle(settings));
            Put(slots[1], FixtureWeapons.Knife(settings));
        });
        // Kept because player.Weapon refers to another weapon once the switch is complete.
        var rifle = player.Weapon;
        player.Tap(MouseButton.Right);
        player.WaitUntilReady();

        player.Tap(Key.E);
        var (aimsAfterSwitch, switchedAt) = (rifle.isAimEnabled, Time.Now);
        world.RunUntil(() => rifle.setHandsPositionsAim, timeout: 1);
        var handsLeftAt = Time.Now;
        world.RunUntil(() => player.Held == "Knife", timeout: 1);

        Assert.False(aimsAfterSwitch);
        // The hands should leave the aim pose 0.2 seconds after the tap, give or take the frame in
        // which it is noticed.
        Assert.InRange(handsLeftAt - switchedAt, 0.2f - world.FrameTime, 0.2f + world.FrameTime);
        // The Knife may not come sooner than 0.1 seconds after that; the two frames on top allow
        // for both moments being seen only at frame ends.
        Assert.InRange(Time.Now - handsLeftAt, 0.1f, 0.1f + 2 * world.FrameTime);
    }

    [Fact]
    public void AScopesScreenShowsTheOnePictureThatTheScopeCameraDrawsWithoutChangingTheTemplatesMaterial()
    {
        using var world = World();
        var material = new Material("Glass");
        // Both rifles are given the same material object, so a texture written straight into it
        // would show up in the last assertion.
        var player = Spawn(world, (slots, settings) => Put(
            slots[0], FixtureWeapons.ScopedRifle(settings, material), FixtureWeapons.ScopedRifle(settings, material)));
        var first = player.Weapon.ScopeScreen!.Require<MeshRenderer>().Material.Texture;
        var firstRifle = player.Weapon;
        player.Tap(Key.E);
        player.WaitUntilReady();
        var again = player.Weapon.ScopeScreen!.Require<MeshRenderer>().Material.Texture;

        Assert.Equal((1024, 1024, true), (first!.Width, first.Height, first.IsDrawn));
        // Without this the next check could pass by comparing one rifle's screen with itself.
        Assert.NotSame(firstRifle, player.Weapon);
        Assert.Same(first, again);
        Assert.Same(first, player.Inventory.ScopeScreenTexture);
        Assert.Null(material.Texture);
    }

    /// <summary>
    /// Each row follows 1 + weight * 0.03: 10 gives 1.3 and 50 gives 2.5, while a weightless weapon
    /// leaves the speed as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(10, 1.3f)]
    [InlineData(50, 2.5f)]
    public void AHeavierWeaponSlowsTheCharacterMore(int weight, float divider)
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) =>
        {
            var rifle = FixtureWeapons.Rifle(settings);
            rifle.Require<WeaponController>().weaponWeight = weight;
            Put(slots[0], rifle);
        });

        Assert.Equal(divider, player.Controller.speedDivider, 5);
    }

    [Fact]
    public void AnEmptySelectionIsTakenAsTheBareHands()
    {
        using var world = World();
        var player = Spawn(world, (slots, settings) => Put(slots[6], FixtureWeapons.Rifle(settings)));
        player.Tap(Key.Q);
        var inventory = player.Inventory;
        // Confirms the starting point of the test: slot 5 has no selection, so making it current
        // selects nothing.
        Assert.Equal(-1, inventory.slots[5].currentWeaponInSlot);

        // As a choice in the inventory panel would.
        inventory.currentSlot = 5;
        // A frame runs with the empty slot already current, before ActivateWeapon is called, so
        // the regular update has to cope with it too.
        world.Step();
        inventory.ActivateWeapon(5, false, false);
        // Turning the controller off and on repeats its enabling with the empty selection still in
        // place.
        player.Controller.Enabled = false;
        player.Controller.Enabled = true;
        world.Step();

        Assert.Equal(("fists", 5), (player.Held, inventory.currentSlot));
    }

    /// <summary>Taps a key so many times, each once the hands are ready, and names what each tap brought.</summary>
    private static List<string> Switch(ArmedPlayer player, Control key, int times)
    {
        List<string> held = [];
        for (int i = 0; i < times; i++)
        {
            // The wait after the tap matters, because the next tap would be ignored while the
            // weapon is still being taken out.
            player.Tap(key);
            player.WaitUntilReady();
            held.Add(player.Held);
        }

        return held;
    }
}
