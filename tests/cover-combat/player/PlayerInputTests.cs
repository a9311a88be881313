/*
 * Checks how PlayerInput turns mouse, keyboard, gamepad and route points into camera turns,
 * movement, weapon changes and rocket shots. Devices are set on the field and take effect on the
 * next step, so a test sets them, steps and then reads the player. Shots are counted by the nested
 * Launcher, which Rocketeer puts on the same object as the motor. Level state such as
 * IsPlayerRunning comes from a TestLevel assigned to CoverLevel.Current.
 */
using Backblast.Content;

namespace Parapet.Tests;

public class PlayerInputTests
{
    [Fact]
    public void HoldingFireZoomsAndLettingGoFiresOneRocket()
    {
        using var field = new TestField();
        var (player, launcher) = Rocketeer(field);
        var bullets = player.Motor.ActiveWeapon.Gun!.LoadedBulletsLeft;

        field.Press(MouseButton.Left);
        field.Run(1);
        // Holding the button only zooms and makes the shot ready. The rocket leaves on release, in
        // the very next frame.
        Assert.Equal((true, true, 0), (player.Controller.IsZooming, player.Input.bulletreadytofire, launcher.Shots));

        field.Release(MouseButton.Left);
        field.Step();
        Assert.Equal((false, false, 1), (player.Controller.IsZooming, player.Input.bulletreadytofire, launcher.Shots));

        field.Run(0.25f);
        // The aim is kept for a short while after the shot: it is still up at 0.25 seconds and
        // down by 1.25.
        Assert.True(player.Motor.IsAiming);
        field.Run(1);
        Assert.Equal((false, 1), (player.Motor.IsAiming, launcher.Shots));
        // The rocket goes through IRocketLauncher and costs the gun in hand no bullets.
        Assert.Equal(bullets, player.Motor.ActiveWeapon.Gun!.LoadedBulletsLeft);
    }

    /// <summary>
    /// The "nothing" row shows that the same click does fire, so the zeros below it are down to the
    /// obstacle alone.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("running", 0)]
    [InlineData("nofire", 0)]
    [InlineData("disabler", 0)]
    [InlineData("launcher off", 0)]
    public void AClickFiresUnlessSomethingForbidsIt(string obstacle, int shots)
    {
        using var field = new TestField();
        var (player, launcher) = Rocketeer(field);
        CoverLevel.Current = new TestLevel { IsPlayerRunning = obstacle == "running" };
        player.Input.nofire = obstacle == "nofire";
        player.Input.Disabler = obstacle == "disabler" ? new SceneObject("Panel") : null;
        launcher.Enabled = obstacle != "launcher off";

        field.Press(MouseButton.Left);
        // Press and release both come before the step, so a click shorter than a frame must still
        // count.
        field.Release(MouseButton.Left);
        field.Step(2);

        Assert.Equal((shots, false), (launcher.Shots, player.Controller.ZoomInput));
    }

    [Fact]
    public void APressMadeWhileRunningIsNotFiredOnArrival()
    {
        using var field = new TestField();
        var (_, launcher) = Rocketeer(field);
        var level = new TestLevel { IsPlayerRunning = true };
        CoverLevel.Current = level;

        field.Press(MouseButton.Left);
        // The press is taken in while the player is running. The release comes after his arrival
        // and must not fire, as no press was accepted to go with it.
        field.Step(3);
        level.IsPlayerRunning = false;
        field.Release(MouseButton.Left);
        field.Step(3);

        Assert.Equal(0, launcher.Shots);
    }

    [Fact]
    public void TheMouseTurnsTheViewATenthOfADegreeAPixelAndCannotFlipIt()
    {
        using var field = new TestField();
        var player = field.Player();
        var before = new Vector2(player.Camera.Horizontal, player.Camera.Vertical);

        field.MoveMouse(new Vector2(300, 100));
        field.Step();
        Assert.Equal(30, player.Camera.Horizontal - before.X, 0.1f);
        Assert.Equal(-10, player.Camera.Vertical - before.Y, 0.1f);

        // At a tenth of a degree a pixel this asks for 500 degrees. The view stops between 65 and
        // 85, short of straight up or down, and then settles at the limit of the default state.
        field.MoveMouse(new Vector2(0, -5000));
        field.Step();
        Assert.InRange(player.Camera.Vertical, 65, 85);

        field.Run(2);
        Assert.Equal(-player.Camera.States.Default.MinAngle, player.Camera.Vertical, 0.1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePlayerMovesTheWayTheCameraLooksAndJumps(bool withGamepad)
    {
        using var field = new TestField();
        var player = field.Player();
        // Looking along positive X makes forward a move in X, so any large Z would mean that the
        // camera's heading had been ignored.
        player.Camera.Horizontal = 90;

        Forward(1);
        field.Run(2);
        Forward(0);
        // The player is given a second to come to rest, so that the jump is tested from a
        // standstill.
        field.Run(1);
        var position = player.Motor.Object.Position;
        Assert.True(position.X > 3 && MathF.Abs(position.Z) < 0.2f * position.X, $"{position}");

        field.Tap(withGamepad ? GamepadButton.South : Key.Space);
        field.RunUntil(() => player.Motor.Object.Position.Y > 0.5f, timeout: 2);

        // A stick takes the amount as it is, but a key is only up or down, so any amount above 0
        // presses it.
        void Forward(float amount)
        {
            if (withGamepad)
            {
                field.Tilt(GamepadAxis.LeftY, amount);
            }
            else if (amount > 0)
            {
                field.Press(Key.W);
            }
            else
            {
                field.Release(Key.W);
            }
        }
    }

    [Fact]
    public void ARoutePointSteersForOneFrame()
    {
        using var field = new TestField();
        var input = field.Player().Input;

        (input.inputvalue, input.inputfrom) = (0.7f, true);
        field.Step();
        Assert.Equal(0.7f, input.horizontalvalue);

        // The test does not clear inputfrom. The value is used up by one frame and must be given
        // anew for the next.
        field.Step();
        Assert.Equal(0, input.horizontalvalue);
    }

    /// <summary>
    /// Place is one less than the digit, and place 0 means empty hands, so Digit2 takes weapons[0]
    /// and Digit5 weapons[3]. Digit0 and Digit1 both put the weapon away. The player starts at
    /// place 3, which makes every row a real change.
    /// </summary>
    [Theory]
    [InlineData(Key.Digit1, 0)]
    [InlineData(Key.Digit2, 1)]
    [InlineData(Key.Digit5, 4)]
    [InlineData(Key.Digit0, 0)]
    public void NumberKeysChangeWeapon(Key key, int place)
    {
        using var field = new TestField();
        var player = field.Player();
        var weapons = player.Motor.Object.Require<CharacterInventory>().Weapons;
        Assert.Equal(3, player.Input.currentWeapon);

        field.Press(key);
        field.Run(3);

        Assert.Equal(place, player.Input.currentWeapon);
        Assert.Same(place == 0 ? null : weapons[place - 1].RightItem, player.Motor.EquippedWeapon.RightItem);
    }

    [Fact]
    public void TheMouseLockDoesNotOutliveItsLevel()
    {
        using var field = new TestField();
        var mouseLock = new SceneObject("Old level").Add<MouseLock>();
        field.Press(MouseButton.Left);
        field.Step();
        Assert.True(MouseLock.IsLocked);

        mouseLock.Enabled = false;
        field.Release(MouseButton.Left);
        field.Step();
        // Read without a step in between: the lock is visible to both levels through the static
        // IsLocked, so the new component must not start out with the old one's state.
        new SceneObject("New level").Add<MouseLock>();

        Assert.False(MouseLock.IsLocked);
    }

    private static (PlayerRig, Launcher) Rocketeer(TestField field)
    {
        var player = field.Player();
        return (player, player.Motor.Object.Add<Launcher>());
    }

    /// <summary>
    /// Counts the calls and launches nothing. FireRocket counts even when the component is
    /// disabled, so the "launcher off" case passes only if the caller looks at Enabled first.
    /// </summary>
    private sealed class Launcher : Component, IRocketLauncher
    {
        public int Shots { get; private set; }

        public void FireRocket() => Shots++;
    }
}
