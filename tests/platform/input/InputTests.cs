/*
 * Checks how raw device events become the named actions and axes that scripts read. Events are fed
 * in through TestWorld or InputFeed and take effect when a frame is stepped, so the tests queue
 * them, step, and then read Input or Cursor. Tap needs no step after it for its edges to show,
 * unlike Press and Release. LookPad is added where the capture of the pointer matters.
 */
namespace Backblast.Platform.Tests;

public sealed class InputTests : IDisposable
{
    private readonly TestWorld _world = new();

    /// <summary>
    /// Queried anew on each read, so one comparison covers both edges and the held state of the
    /// current frame.
    /// </summary>
    private static (bool Pressed, bool Held, bool Released) Fire =>
        (Input.WasPressed("Fire"), Input.IsHeld("Fire"), Input.WasReleased("Fire"));

    public void Dispose() => _world.Dispose();

    [Fact]
    public void APressAndReleaseInsideOneFrameShowBothEdgesOnce()
    {
        // Both edges fall in one frame, so Fire was pressed and released but is not held at its
        // end.
        _world.Tap(MouseButton.Left);
        Assert.Equal((true, false, true), Fire);

        _world.Step();
        Assert.Equal((false, false, false), Fire);
    }

    [Fact]
    public void TheScenesMapDecidesWhatReachesScripts()
    {
        var scene = new SceneObject();
        scene.Add(new SceneInput { Map = InputMap.LookAndFire });
        _world.Press(Key.D);
        _world.Press(Key.Space);
        _world.Press(Key.Escape);
        _world.Step();
        // The map hides the raw key as well as the actions bound to it, yet Escape still gets
        // through.
        Assert.Equal((0f, false, false), (Input.Axis("Horizontal"), Input.IsHeld("Jump"), Input.IsHeld(Key.D)));
        Assert.True(Input.IsHeld(Key.Escape));

        // Switching the object off lifts the map at once, without a step, and keys that stayed
        // down all along count as held again.
        scene.SetActive(false);
        Assert.Equal((1f, true, true), (Input.Axis("Horizontal"), Input.IsHeld("Jump"), Input.IsHeld(Key.D)));
    }

    [Fact]
    public void FreeingAndRetakingThePointerNeitherPressesNorReleasesFire()
    {
        new SceneObject().Add<LookPad>();
        _world.Press(MouseButton.Left);
        _world.Step();
        Assert.True(Cursor.IsCaptured);

        // Escape frees the pointer in the same frame as the button goes up. The release must not
        // show, and the mouse movement must not turn the view.
        _world.Press(Key.Escape);
        _world.Release(MouseButton.Left);
        _world.MoveMouse(new(40, 0));
        _world.Step();
        Assert.Equal((false, false, false), Fire);
        Assert.Equal((false, 0f), (Cursor.IsCaptured, Input.Axis("Mouse X")));

        // The click that takes the pointer back is used up by the capture and does not fire.
        _world.Tap(MouseButton.Left);
        Assert.Equal((false, false, false), Fire);
        Assert.True(Cursor.IsCaptured);

        _world.Press(MouseButton.Left);
        _world.Step();
        // Losing focus drops the held button without a release edge and frees the pointer.
        InputFeed.LoseFocus();
        _world.Step();
        Assert.Equal((false, false, false), Fire);
        Assert.False(Cursor.IsCaptured);
    }

    [Theory]
    [InlineData(30, 1f, LookPad.StickUnitsPerSecond)]
    [InlineData(144, 1f, LookPad.StickUnitsPerSecond)]
    [InlineData(60, 0.19f, 0f)]
    public void TheRightStickLooksAtARateWhateverTheFrameTime(int framesPerSecond, float tilt, float expected)
    {
        _world.FrameTime = 1f / framesPerSecond;
        _world.Tilt(GamepadAxis.RightX, tilt);
        var total = 0f;
        // The frames add up to one second, so the total equals the rate at 30 and at 144 frames a
        // second. A tilt of 0.19 falls in the dead zone and adds nothing.
        for (var i = 0; i < framesPerSecond; i++)
        {
            _world.Step();
            total += Input.Axis("Mouse X");
        }

        Assert.Equal(expected, total, 0.01f);
    }

    [Fact]
    public void ATriggerFiresWithoutChatterAndUnpluggingReleasesNothing()
    {
        _world.Tilt(GamepadAxis.RightTrigger, 0.55f);
        // Falling from 0.55 to 0.45 does not release the trigger, so a press needs a higher value
        // than staying pressed does.
        _world.Tilt(GamepadAxis.RightTrigger, 0.45f);
        _world.Step();
        Assert.Equal((true, true, false), Fire);

        InputFeed.RemoveDevice(InputDevice.Gamepad);
        _world.Step();
        Assert.Equal((false, false, false), Fire);
    }

    [Fact]
    public void DevicesArePresentOnceAnnouncedAndListenersHearThemComeAndGo()
    {
        List<(InputDevice, DeviceChange)> heard = [];
        // Kept in a variable so that the same delegate can be removed later.
        Action<InputDevice, DeviceChange> listener = (device, change) => heard.Add((device, change));
        // Subscribed first, so the second listener hears anything only if a failing one does not
        // end the round.
        Input.DeviceChanged += (_, _) => throw new InvalidOperationException("A listener that fails.");
        Input.DeviceChanged += listener;

        InputFeed.AddDevice(InputDevice.Gamepad);
        InputFeed.AddDevice(InputDevice.Gamepad);
        InputFeed.RemoveDevice(InputDevice.Gamepad);
        // The changes wait for the next frame, so nothing is present yet. That frame raises three
        // events and so three errors, and two arrivals less one departure leave one gamepad.
        Assert.False(Input.IsPresent(InputDevice.Gamepad));
        Assert.Equal(3, _world.TakeErrors(frames: 1).Count);
        Assert.True(Input.IsPresent(InputDevice.Gamepad));

        Input.DeviceChanged -= listener;
        InputFeed.RemoveDevice(InputDevice.Gamepad);
        InputFeed.RemoveDevice(InputDevice.Mouse);

        // Only the gamepad's removal is reported. The mouse was never announced, so its removal
        // raises no event.
        Assert.Single(_world.TakeErrors(frames: 1));
        Assert.False(Input.IsPresent(InputDevice.Gamepad));
        Assert.Equal(
            [(InputDevice.Gamepad, DeviceChange.Added), (InputDevice.Gamepad, DeviceChange.Added),
                (InputDevice.Gamepad, DeviceChange.Removed)],
            heard);
    }

    [Fact]
    public void TheMouseDeltaLeavesOutTheSticksAndIsStillWhileThePointerIsFree()
    {
        new SceneObject().Add<LookPad>();
        _world.Tap(MouseButton.Left);
        _world.Tilt(GamepadAxis.RightX, 1f);
        _world.MoveMouse(new(30, -20));
        _world.MoveMouse(new(5, 0));
        _world.Step();
        // Movements within a frame are summed: (30, -20) and (5, 0) give (35, -20). The axis comes
        // out larger than 35 pixels' worth because the stick is added there.
        Assert.Equal(new Vector2(35, -20), Input.MouseDelta);
        Assert.True(Input.Axis("Mouse X") > 35 * LookPad.UnitsPerPixel);

        _world.Step();
        Assert.Equal(Vector2.Zero, Input.MouseDelta);
        _world.Press(Key.Escape);
        _world.MoveMouse(new(30, 0));
        _world.Step();

        Assert.Equal(Vector2.Zero, Input.MouseDelta);
    }

    [Fact]
    public void ACursorPictureKeepsItsHotspotOnThePicture()
    {
        var arrow = new Texture("Arrow", 4, 8, new byte[32]);

        Cursor.SetImage(arrow, new Vector2(9, 2));
        // The hotspot is held to the last pixel: x of 9 becomes 3 on a picture 4 wide, while y of
        // 2 already fits.
        Assert.Equal((arrow, new Vector2(3, 2)), (Cursor.Image, Cursor.Hotspot));

        Cursor.SetImage(null, new Vector2(9, 2));
        Assert.Equal((null, Vector2.Zero), (Cursor.Image, Cursor.Hotspot));
    }

    [Fact]
    public void AFingerHoldsFireAndItsDragLooks()
    {
        InputFeed.SetTouch(7, TouchPhase.Began, new(100, 100));
        InputFeed.SetTouch(7, TouchPhase.Moved, new(100, 140));
        _world.Step();
        Assert.Equal((true, true, false), Fire);
        // The drag is measured from where the finger came down: 140 - 100 = 40 pixels, even with
        // both events in one frame.
        Assert.Equal(40 * LookPad.UnitsPerPixel, Input.Axis("Mouse Y"));

        InputFeed.SetTouch(7, TouchPhase.Ended, new(100, 140));
        _world.Step();
        Assert.Equal((false, false, true), Fire);
    }
}
