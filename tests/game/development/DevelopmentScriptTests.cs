/*
 * Runs grenades, a walker, a flying camera, a gamepad layout and short-lived effects in a
 * TestWorld, and checks their state after set times. xUnit makes a new instance of the class for
 * each test case, so _world is fresh every time and Dispose ends it. Tests that load scene 0 get
 * GrenadesScene, the one definition handed to the world, while the others build their objects by
 * hand. Input takes effect as the world runs or steps, so the order of keys and runs matters.
 */
using Backblast.Content;
using StockTemplateProjects;

namespace Backblast.Game.Tests;

public sealed class DevelopmentScriptTests : IDisposable
{
    private readonly TestWorld _world = new([GrenadesScene.Definition]);

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The ball lies at (3, 0, 0) from a grenade at the origin, so x = 1 is a push away from it, x
    /// = -1 a pull towards it, and y = 1 a lift.
    /// </summary>
    [Theory]
    [InlineData(grenadeType.explosion, 1, 0)]
    [InlineData(grenadeType.implosion, -1, 0)]
    [InlineData(grenadeType.gravity, 0, 1)]
    public void AGrenadePushesOnceItsFuseIsOut(grenadeType type, int x, int y)
    {
        var grenade = new SceneObject().Add(new Grenade { type = type, delay = 1 });
        var body = Ball(new(3, 0, 0));
        var doomed = Ball(new(-3, 0, 0));
        _world.Run(0.9f);
        Assert.True(body.IsKinematic);

        // Brings the time to 1.06 seconds, just past the fuse of 1, so the velocity is read soon
        // after the push.
        _world.Run(0.16f);
        Assert.True(Vector3.Angle(new(x, y, 0), body.Velocity) < 5, $"{body.Velocity}");
        Assert.Equal(type != grenadeType.gravity, body.UseGravity);

        // Destroyed while the effect still lasts: the grenade must give the other ball its gravity
        // back and go, even with this one missing.
        doomed.Object.Destroy();
        _world.Run(2);
        Assert.Equal((true, false), (body.UseGravity, grenade.Exists()));
    }

    [Fact]
    public void TheDriverCyclesItsGrenadesAndAThrownOneLetsTheDummiesGo()
    {
        Scenes.LoadNow(0);
        var driver = Scenes.FindAny<GameManager>()!;
        _world.Tap(MouseButton.Left);
        for (var click = 0; click < 4; click++)
        {
            _world.Tap(MouseButton.Right);
        }

        _world.Run(4);
        Assert.Equal((" Explosive Grenade", 1), (driver.textInfo.Text, driver.Object.Children.Count));

        _world.Tap(MouseButton.Left);
        _world.Run(3.2f);
        Assert.Contains(Scenes.FindAll<ManManager>(), dummy => !dummy.Object.GetInChildren<RigidBody>()!.IsKinematic);

        _world.Click("Reset");
        Assert.False(driver.Exists());
    }

    [Fact]
    public void TheWalkerKeepsToTheGroundAndStopsAtTheCrates()
    {
        Scenes.LoadNow(0);
        _world.Press(Key.W);
        _world.Run(2);
        var walker = Scenes.Find("Walker")!;
        Assert.InRange(walker.Position.Z, -6, -5);

        _world.Press(Key.LeftShift);
        _world.Run(2);
        // Both keys are still held, so the narrow range is where the crates stop the walker.
        Assert.InRange(walker.Position.Z, -0.9f, -0.6f);
        Assert.InRange(walker.Position.Y, 0, 0.05f);
        Assert.Equal(60, Scenes.FindAny<framerateScript>()!.currentAveraged);
    }

    [Fact]
    public void TheFlyingCameraTurnsOnlyWithTheRightButtonAndFliesItsOwnWay()
    {
        var camera = new SceneObject();
        camera.Add(new SimpleCameraController1 { boost = 1 });
        _world.MoveMouse(new(300, 0));
        _world.Step();
        _world.Press(MouseButton.Right);
        // This is 36 units of look, which at 2.5 degrees each turn the camera by 90 degrees, from
        // Z to X. The flight then ends on the X axis only if the earlier 300 pixels, moved without
        // the button, counted for nothing.
        _world.MoveMouse(new(90 / 2.5f / LookPad.UnitsPerPixel, 0));
        _world.Press(Key.W);
        _world.Run(1);
        _world.Release(Key.W);
        _world.Run(0.5f);

        Assert.True(Vector3.Distance(new(2, 0, 0), camera.Position) < 0.01f, $"{camera.Position}");
    }

    /// <summary>
    /// The low four bits of the first byte are the direction pad, with 8 at rest, and the high four
    /// are buttons: 0x27 is 7, up and left, with 2, South.
    /// </summary>
    [Theory]
    [InlineData(0x08, 0x00)]
    [InlineData(0x27, 0x00, GamepadButton.South, GamepadButton.DpadLeft, GamepadButton.DpadUp)]
    [InlineData(0x93, 0x00, GamepadButton.West, GamepadButton.North, GamepadButton.DpadRight, GamepadButton.DpadDown)]
    [InlineData(0x08, 0x89, GamepadButton.LeftShoulder, GamepadButton.RightTrigger, GamepadButton.RightStick)]
    public void TheGamepadLayoutDecodesItsReport(byte buttons1, byte buttons2, params GamepadButton[] down)
    {
        LogitechDualAction.Init();
        var layout = GamepadLayouts.Find(new("HID", VendorId: 1133, ProductId: 49686))!;
        // Either the two ids or the two names find the layout, but the right vendor with another
        // product does not.
        Assert.Same(layout, GamepadLayouts.Find(new("HID", "Logitech", "Logitech Dual Action")));
        Assert.Null(GamepadLayouts.Find(new("HID", "Logitech", "Another pad", 1133, 1)));

        // The sticks rest at 128. The first byte, 255, is full right, and the fourth, 0, must read
        // as +1, so that axis is turned over.
        layout.Feed([255, 128, 128, 0, buttons1, buttons2]);
        _world.Step();

        // The held buttons come in the order of the enum's values, so each case must list them in
        // that order.
        Assert.Equal(down, Enum.GetValues<GamepadButton>().Where(button => Input.IsHeld(button)));
        Assert.Equal(1, Input.Axis("Horizontal"), 0.01f);
        Assert.Equal(1, Input.Axis(GamepadAxis.RightY), 0.01f);
    }

    [Fact]
    public void MarksAndFlashesStayBehindAndThenGo()
    {
        var rocket = new SceneObject();
        var mark = new SceneObject("Mark", rocket);
        var flash = new SceneObject("Flash", rocket);
        mark.Add(new DecalDestroyer { isRocket = true });
        rocket.Add(new FlashEnable { MuzzleFlash = flash });
        _world.Step();

        // Moved only after a step, in which the scripts let go of the mark and the flash; children
        // still attached would move along to (1, 1, 1).
        rocket.Position = Vector3.One;
        Assert.Equal((Vector3.Zero, Vector3.Zero), (mark.Position, flash.Position));
        _world.Run(1.1f);
        Assert.Equal((true, false), (mark.Exists(), flash.Exists()));
        _world.Run(4);
        Assert.False(mark.Exists());
    }

    private static RigidBody Ball(Vector3 position)
    {
        var ball = new SceneObject { Position = position };
        ball.Add<SphereCollider>();
        // Kinematic, so that the ball hangs still until a grenade frees it.
        return ball.Add(new RigidBody { IsKinematic = true });
    }
}
