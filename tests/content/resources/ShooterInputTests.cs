/*
 * Checks that the kit's project settings load as one shared object and that its keyboard slots
 * hold the expected controls. The order matters: the settings are loaded, the keyboard and mouse
 * join the feed, a step passes, and only then does InitializeKeyboardAndMouseButtons run, after
 * which the assertions read the controls back through KeyboardControl.
 */
namespace Backblast.Content.Tests;

public sealed class ShooterInputTests
{
    /// <summary>
    /// The slots that are checked for clashes; a slot left out here is not compared with the
    /// others.
    /// </summary>
    private static readonly int[] UsedKeyboardSlots =
    [
        Shooter.KeyboardSlots.Sprint, Shooter.KeyboardSlots.Crouch, Shooter.KeyboardSlots.Jump,
        Shooter.KeyboardSlots.Attack, Shooter.KeyboardSlots.Reload, Shooter.KeyboardSlots.Aim,
        Shooter.KeyboardSlots.InventoryWheel, Shooter.KeyboardSlots.PickUp, Shooter.KeyboardSlots.DropWeapon,
        Shooter.KeyboardSlots.Pause, Shooter.KeyboardSlots.ChangeCameraView, Shooter.KeyboardSlots.MoveForward,
        Shooter.KeyboardSlots.MoveBackward, Shooter.KeyboardSlots.MoveRight, Shooter.KeyboardSlots.MoveLeft,
        Shooter.KeyboardSlots.NextWeapon, Shooter.KeyboardSlots.PreviousWeapon,
        Shooter.KeyboardSlots.SwitchCharacter, Shooter.KeyboardSlots.ChangeAttackType,
        Shooter.KeyboardSlots.ChangeMovementType,
    ];

    [Fact]
    public void TheKitsInputIsOneSharedSettingsThatBindsThePlayersKeys()
    {
        using var world = new TestWorld(resources: ResourceCatalog.All);
        var settings = Resources.Load<Shooter.ProjectSettings>(Shooter.ProjectSettings.ResourceName);
        Assert.NotNull(settings);
        Assert.Same(settings, Resources.Load<Shooter.ProjectSettings>(Shooter.ProjectSettings.ResourceName));

        InputFeed.AddDevice(InputDevice.Keyboard);
        InputFeed.AddDevice(InputDevice.Mouse);
        world.Step();
        Shooter.InputHelper.InitializeKeyboardAndMouseButtons(settings);

        Assert.Equal(
            [Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.C, Key.Space, Key.V],
            Keys(settings, Shooter.KeyboardSlots.MoveForward, Shooter.KeyboardSlots.MoveLeft,
                Shooter.KeyboardSlots.MoveBackward, Shooter.KeyboardSlots.MoveRight, Shooter.KeyboardSlots.Sprint,
                Shooter.KeyboardSlots.Crouch, Shooter.KeyboardSlots.Jump, Shooter.KeyboardSlots.ChangeCameraView));
        Assert.True(settings.holdSprintButton);
        // Fewer distinct controls than slots would mean that two actions share a key.
        Assert.Equal(UsedKeyboardSlots.Length, UsedKeyboardSlots.Select(settings.KeyboardControl).Distinct().Count());
        // Filters the whole list, so it fails both when Attack is not on the left button and when
        // another slot is.
        Assert.Equal(
            [Shooter.KeyboardSlots.Attack],
            UsedKeyboardSlots.Where(slot => settings.KeyboardControl(slot) == MouseButton.Left));
    }

    /// <summary>
    /// Keeps the order of the slots given, so the expected keys must be listed in that same order.
    /// </summary>
    private static Control[] Keys(Shooter.ProjectSettings settings, params int[] slots) =>
        [.. slots.Select(settings.KeyboardControl)];
}
