/*
 * Checks the first person view of the kit's camera rig: pitch, yaw, stillness without a mouse, and
 * head bob. Each test loads its own world, lays a floor, spawns a player, feeds input and lets
 * time run before reading the view or the rig's fields. A mouse counts only once it is added as a
 * device, which the Mouse helper does.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class FirstPersonTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(90)]
    [InlineData(180)]
    public void LookingUpPitchesTheViewWithoutRollWhicheverWayTheCharacterFaced(float yaw)
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = KitPlayer.Spawn(world, Vector3.Zero, yaw: yaw);
        Mouse(world);
        world.Run(1.1f);
        player.Character.ChangeCameraType();
        // The change of camera takes time, so the test waits for the rig's flag and then half a
        // second more before it notes the heading.
        world.RunUntil(() => player.Rig.setCameraType, timeout: 3);
        world.Run(0.5f);
        var heading = player.View.Forward.Yaw;

        world.MoveMouse(new Vector2(0, 100));
        world.Run(1);

        var view = player.View;
        // A mouse move of 100 makes 30 degrees, or 0.3 degrees a unit.
        Assert.Equal(30, Maths.Asin(view.Forward.Y), 1);
        // DeltaAngle compares across the wrap at 360, so 359.99 and 0 count as the same heading.
        Assert.Equal(0, Maths.DeltaAngle(heading, view.Forward.Yaw), 1);
        // A level right axis means that the view has no roll.
        Assert.Equal(0, view.Right.Y, 3);
    }

    [Fact]
    public void ThePitchStopsAtItsLimitsAndTheYawTurnsOnWithoutOne()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = KitPlayer.Spawn(world, Vector3.Zero, CharacterHelper.CameraType.FirstPerson);
        Mouse(world);

        // The callback moves the mouse again on each step, which pushes the pitch far past its
        // limit while the yaw adds up beyond 360.
        world.Run(1, () => world.MoveMouse(new Vector2(200, 100)));
        var up = player.Rig._mouseAbsolute;
        // Going down takes twice as long, as the pitch has to cross the whole range from 80 to
        // -80.
        world.Run(2, () => world.MoveMouse(new Vector2(0, -100)));

        Assert.Equal(player.Rig.maxMouseAbsolute, up.Y);
        Assert.True(up.X > 360, $"The yaw stopped at {up.X}");
        Assert.Equal(player.Rig.minMouseAbsolute, player.Rig._mouseAbsolute.Y);
        Assert.Equal((80, -80), (player.Rig.maxMouseAbsolute, player.Rig.minMouseAbsolute));
    }

    [Fact]
    public void WithoutAMouseTheViewStaysStill()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = KitPlayer.Spawn(world, Vector3.Zero, CharacterHelper.CameraType.FirstPerson);
        // No mouse is added here, so this delta is a leftover that the rig must clear; if it
        // stayed, the view would keep turning.
        player.Rig.mouseDelta = new Vector2(1, 1);
        world.Step();
        var look = player.Rig._mouseAbsolute;

        world.Run(2);

        Assert.Equal(Vector2.Zero, player.Rig.mouseDelta);
        Assert.True(Vector2.Distance(look, player.Rig._mouseAbsolute) < 1, $"{look} became {player.Rig._mouseAbsolute}");
    }

    [Theory]
    [InlineData("standing", 0.7f / 3)]
    [InlineData("walking", 0.7f)]
    [InlineData("sprinting", 1.05f)]
    [InlineData("crouching", 0.35f)]
    public void TheHeadBobsAsWideAsTheCharactersMovementAsks(string movement, float amplitude)
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        Keyboard(world);
        var player = KitPlayer.Spawn(world, Vector3.Zero, CharacterHelper.CameraType.FirstPerson);
        player.Rig.InitializeHeadBobbingValues(null);
        if (movement == "crouching")
        {
            // Crouching needs one tap, while W and Shift below stay held. The crouching case walks
            // as well.
            world.Tap(Key.C);
        }

        if (movement != "standing")
        {
            world.Press(Key.W);
        }

        if (movement == "sprinting")
        {
            world.Press(Key.LeftShift);
        }

        // The bob gets four seconds to settle, so that no earlier, wider swing counts as the
        // widest.
        world.Run(4);

        var widest = 0f;
        // The roll is measured from zero either way, so 359.5 counts as 0.5.
        world.Run(3, () => widest = MathF.Max(widest, MathF.Abs(Maths.DeltaAngle(0, player.View.EulerAngles.Z))));

        Assert.Equal(amplitude, widest, 0.02f);
    }

    private static void Keyboard(TestWorld world)
    {
        // The step inside Mouse takes in both devices.
        InputFeed.AddDevice(InputDevice.Keyboard);
        Mouse(world);
    }

    private static void Mouse(TestWorld world)
    {
        InputFeed.AddDevice(InputDevice.Mouse);
        world.Step();
    }
}
