/*
 * Exercises what the inventory writes to the HUD: the ammo text and its colour, the weapon and
 * fire mode pictures, and the crosshair. Each test makes a world, then a HUD through Hud(), and
 * only then spawns the player, so the interface is in the scene when the weapons come up. The HUD
 * is read back through the same part objects that Hud() filled in, so a value has to be noted
 * before the next key press changes it.
 */
using static Tamblor.Brask.Scripts.Tests.ArmedPlayer;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class InventoryHudTests
{
    private static readonly Texture FistPicture = new("Fists", 1, 1, [255, 255, 255, 255]);

    [Fact]
    public void TheAmmoTextShowsMagazineAndReserveRedWhenEmptyAGrenadeCountABladesNameAndNothingForFists()
    {
        using var world = World();
        var hud = Hud();
        var player = Spawn(world, (slots, settings) =>
        {
            Put(slots[0], FixtureWeapons.Rifle(settings));
            Put(slots[1], FixtureWeapons.Grenade(settings), FixtureWeapons.Knife(settings), null);
        });
        var ammo = hud.WeaponAmmo!;

        // Text and colour are copied at each stage because the label itself changes; one
        // comparison at the end then covers the whole sequence.
        List<(string, Color)> shown = [(ammo.Text, ammo.Color)];
        // Emptying the magazine by hand leaves the reserve alone, so after one step 12/24 must
        // read 0/24 and turn red.
        player.Attack.curAmmo = 0;
        world.Step();
        shown.Add((ammo.Text, ammo.Color));
        // The three taps walk slot 1 from the rifle: grenade, knife, then the null entry, which
        // stands for the fists and shows a single space.
        for (int i = 0; i < 3; i++)
        {
            player.Tap(Key.E);
            player.WaitUntilReady();
            shown.Add((ammo.Text, ammo.Color));
        }

        Color red = new(1, 0, 0, 1);
        Color white = Color.White;
        Assert.Equal([("12/24", white), ("0/24", red), ("3", white), ("Knife", white), (" ", white)], shown);
    }

    [Fact]
    public void ThePicturesShowTheWeaponAndItsFireModeAndTheFistsIcon()
    {
        using var world = World();
        var hud = Hud();
        var player = Spawn(world, (slots, settings) => Put(slots[0], FixtureWeapons.Rifle(settings), null));
        player.Inventory.FistIcon = FistPicture;

        var weapon = (hud.WeaponAmmoImagePlaceholder!.Sprite?.Texture, hud.attackImage!.Sprite?.Texture);
        player.Tap(Key.B);
        world.Step();
        var automatic = hud.attackImage.Sprite?.Texture;
        // The rifle's slot holds a null entry next, so this tap brings the fists and with them the
        // inventory's FistIcon.
        player.Tap(Key.E);
        player.WaitUntilReady();

        Assert.Equal((FixtureWeapons.RiflePicture, FixtureWeapons.SinglePicture), weapon);
        Assert.Equal(FixtureWeapons.AutoPicture, automatic);
        Assert.Equal(FistPicture, hud.WeaponAmmoImagePlaceholder.Sprite?.Texture);
    }

    [Fact]
    public void TheCrosshairTakesTheAttacksPartsAtItsSize()
    {
        using var world = World();
        var hud = Hud();
        var top = new Sprite(FistPicture);
        var player = Spawn(world, (slots, settings) =>
        {
            var rifle = FixtureWeapons.Rifle(settings);
            var attack = rifle.Require<WeaponController>().CurrentAttack;
            (attack.CrosshairSize, attack.UpPart) = (40, top);
            Put(slots[0], rifle);
        });

        // Only UpPart was set on the attack, so the bottom image must stay without a sprite.
        Assert.Equal((top, null), (hud.topCrosshairPart!.Sprite, hud.bottomCrosshairPart!.Sprite));
        // Hud() makes the parts 10 by 10, so a size of 40 by 40 can only have come from the
        // attack's CrosshairSize.
        Assert.All(
            new[] { hud.topCrosshairPart, hud.bottomCrosshairPart, hud.middleCrosshairPart! },
            part => Assert.Equal(new Vector2(40), part.Object.Require<Element>().Size));
    }

    /// <summary>An interface root in the scene, with the parts of the HUD that the inventory fills.</summary>
    private static UIHelper.CharacterUI Hud()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas { ReferenceSize = new Vector2(1280, 720) });
        // Makes one element under the canvas and returns the component of the wanted kind, ready
        // to be assigned to a HUD field.
        T Part<T>(string name)
            where T : Component, new() => Helper.NewUIElement(name, canvas, Vector2.Zero, new Vector2(10), 1).Add<T>();

        var ui = new SceneObject(UIManager.ResourceName).Add(new UIManager());
        var hud = ui.CharacterUI;
        hud.WeaponAmmo = Part<Label>("Ammo");
        hud.WeaponAmmoImagePlaceholder = Part<Image>("Weapon picture");
        hud.attackImage = Part<Image>("Attack picture");
        hud.topCrosshairPart = Part<Image>("Top");
        hud.bottomCrosshairPart = Part<Image>("Bottom");
        hud.middleCrosshairPart = Part<Image>("Middle");
        return hud;
    }
}
