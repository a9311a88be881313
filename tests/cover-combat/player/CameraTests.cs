/*
 * Checks the third person camera as a player meets it: which framing it chooses, how it zooms, how
 * it deals with obstacles and how a blast shakes it. A test builds a field, adds walls or a cover
 * and a player, then lets the field run so that the blends can finish. Expected positions follow
 * from the placed walls, with the view starting out behind the player and looking along positive
 * Z. Fields are local and disposed at the end of each test.
 */
namespace Parapet.Tests;

public class CameraTests
{
    /// <summary>
    /// The cover is 6 wide. Centred at x -2.6 it ends at 0.4, close to the player, which makes a
    /// corner; centred at 0 it ends at 3, too far off to count. A yaw of 180 looks away from the
    /// cover.
    /// </summary>
    [Theory]
    [InlineData(TestField.Low, 0, 0, false, "LowCover")]
    [InlineData(TestField.Tall, 0, 0, false, "TallCover")]
    [InlineData(TestField.Tall, 0, 180, false, "TallCoverBack")]
    [InlineData(TestField.Tall, -2.6f, 0, false, "Corner")]
    [InlineData(TestField.Tall, -2.6f, 0, true, "TallCornerZoom")]
    public void TheFramingSuitsTheCover(float height, float coverX, float yaw, bool zooms, string state)
    {
        using var field = new TestField();
        field.Cover(coverX, 0.8f, width: 6, height);
        var player = field.Player();
        // Standing to the right is asked for only once the cover has been taken, as the side has
        // no meaning before that.
        field.RunUntil(() => player.Motor.IsInCover, timeout: 2);
        player.Motor.InputStandRight();

        player.Camera.Horizontal = yaw;
        player.Controller.ZoomInput = zooms;
        field.Run(2);

        Assert.Equal(state, player.Camera.State);
    }

    [Fact]
    public void ZoomingNarrowsTheViewAndSwapsTheLaunchersUntilDeath()
    {
        using var field = new TestField();
        var player = field.Player();
        var (camera, lens) = (player.Camera, player.Camera.Object.Require<Camera>());
        (camera.bazooka1, camera.bazooka2) = (new SceneObject("Shouldered"), new SceneObject("Carried"));

        field.Run(1);
        Assert.Equal(("Default", false, true), (camera.State, camera.bazooka1.IsActive, camera.bazooka2.IsActive));

        // The button is never released, so after the death below it is still held and the "Dead"
        // state has to win over the zoom.
        field.Press(MouseButton.Left);
        field.Run(1);
        Assert.Equal((true, true, false), (camera.aiming, camera.bazooka1.IsActive, camera.bazooka2.IsActive));
        // The lens ends at the zoom state's field of view less the camera's own Zoom value.
        Assert.Equal(camera.States.Zoom.FOV - camera.Zoom, lens.FieldOfView, 0.1f);
        Assert.Equal(1, camera.CrosshairAlpha, 0.01f);

        player.Motor.Die();
        field.Run(1);
        Assert.Equal("Dead", camera.State);
        Assert.Equal(0, camera.CrosshairAlpha, 0.01f);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(28)]
    public void WhatIsUnderTheCrosshairStaysThereThroughTheZoom(float distance)
    {
        using var field = new TestField();
        field.Wall(0, distance, 40, 1, height: 20);
        var view = field.Player().Camera.Object;
        // Taken before the zoom and compared with the same ray afterwards. Any sideways shift of
        // the camera that the aim does not make up for would move the point on the wall.
        var before = Centre();

        field.Press(MouseButton.Left);
        field.Run(1.5f);

        Assert.True(Vector3.Distance(before, Centre()) < 0.1f, $"{before} became {Centre()}");

        // Reads the view afresh on each call. Only static hits count, so the player's own body
        // cannot be taken for the wall.
        Vector3 Centre() => Util.GetClosestStaticHit(view.Position, view.Position + view.Forward * 99, 0, null);
    }

    [Fact]
    public void TheCameraComesInFrontOfAWallAndGoesBackAfterwards()
    {
        using var field = new TestField();
        var wall = field.Wall(0, -1.5f, 10, 0.4f, height: 5);
        var view = field.Player().Camera.Object;

        field.Run(1);
        // The wall is 0.4 thick and centred at -1.5, so its near face is at -1.3 and the camera
        // has to stay in front of that.
        Assert.True(view.Position.Z > -1.3f);

        wall.Destroy();
        field.Run(1);
        Assert.True(view.Position.Z < -2);
    }

    [Fact]
    public void WhatHidesThePlayerFadesAndComesBack()
    {
        using var field = new TestField();
        var screen = field.Wall(0, -1.2f, 10, 0.2f, height: 5).Add<MeshRenderer>();
        var camera = field.Player().Camera;
        // With avoidance on, the camera would move in front of the screen, and there would be
        // nothing left to fade.
        camera.AvoidObstacles = false;

        field.Run(1);
        Assert.Equal(1 - camera.Object.Require<CameraObjectFader>().Transparency, screen.Opacity, 0.001f);

        // Half a turn takes the camera to the player's other side, so the screen no longer hides
        // him and must become fully opaque again.
        camera.Horizontal = 180;
        field.Run(1);
        Assert.Equal(1, screen.Opacity);
    }

    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(5, true)]
    [InlineData(200, false)]
    public void ANearBlastJoltsTheViewAndItSettles(float distance, bool shakes)
    {
        const float Jolt = 3; // degrees, however near the blast
        using var field = new TestField();
        var view = field.Player().Camera.Object;
        var steady = view.Forward;
        var widest = 0f;

        ThirdPersonCamera.Shake(view.Position + Vector3.Forward * distance, 100, 0.5f);
        // The largest deviation is gathered frame by frame, because the view is steady again by
        // the end of the run. The blast at 0.05 checks that closeness does not push the jolt past
        // 3 degrees.
        field.Run(1.5f, () => widest = MathF.Max(widest, Vector3.Angle(steady, view.Forward)));

        Assert.Equal(shakes, widest > 0.1f);
        Assert.InRange(widest, 0, Jolt + 0.01f);
        Assert.Equal(0, Vector3.Angle(steady, view.Forward), 0.1f);
    }
}
