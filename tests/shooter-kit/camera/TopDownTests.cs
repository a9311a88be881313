/*
 * Checks the top-down view through a spawned player, first with the mouse and then with a gamepad
 * while the camera is locked. Each test loads its own scene, lays a floor, registers the input
 * device and spawns the player before it sends any input. Input acts when the world runs, so the
 * results are read after a run.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class TopDownTests
{
    [Fact]
    public void FromAboveTheLookTurnsOnlyTheOrbitsYawAndTheViewLooksDownOnTheCharacter()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        InputFeed.AddDevice(InputDevice.Mouse);
        var player = KitPlayer.Spawn(world, Vector3.Zero, CharacterHelper.CameraType.TopDown);
        world.Run(1);

        world.MoveMouse(new Vector2(100, 100));
        world.Run(1);

        // Mouse travel of 100 across becomes 30 of mouseX, while the same 100 on the other axis
        // leaves mouseY at 0.
        Assert.Equal(30, player.Rig.mouseX, 1);
        Assert.Equal(0, player.Rig.mouseY);
        Assert.True(player.View.Position.Y > 5, $"The view is not above the character: {player.View.Position}");
        Assert.True(player.View.Forward.Y < -0.7f, $"The view does not look down: {player.View.Forward}");
    }

    [Fact]
    public void LockedFromAboveTheStickAimsTheBodyFiveMetresOutAndKeepsTheAimWhenLetGo()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        InputFeed.AddDevice(InputDevice.Gamepad);
        var player = KitPlayer.Spawn(
            world,
            Vector3.Zero,
            CharacterHelper.CameraType.TopDown,
            configure: player => player.Character.CameraParameters.lockCamera = true);
        // The look slot of the project settings names the stick, so the test tilts whichever one
        // the character reads.
        var stick = player.Character.projectSettings!.gamepadSticksInProjectSettings[StickSlots.Look];
        var (across, along) = stick == InputHelper.GamepadSticks.LeftStick
            ? (GamepadAxis.LeftX, GamepadAxis.LeftY)
            : (GamepadAxis.RightX, GamepadAxis.RightY);
        world.Step();

        world.Tilt(along, 0.4f);
        world.Run(0.2f);
        var aimed = Flat(player.Rig.BodyLookAt!.Position - player.Root.Position);
        world.Tilt(along, 0);
        world.Tilt(across, 0);
        world.Run(0.2f);
        var kept = Flat(player.Rig.BodyLookAt!.Position - player.Root.Position);

        // A tilt of 0.4 already puts the aim the full 5 metres out: the stick gives a direction,
        // not a distance.
        Assert.True(Vector2.Distance(new Vector2(0, 5), aimed) < 0.05f, $"The aim is at {aimed}");
        Assert.True(Vector2.Distance(aimed, kept) < 0.05f, $"The aim went from {aimed} to {kept}");
    }

    private static Vector2 Flat(Vector3 offset) => new(offset.X, offset.Z);
}
