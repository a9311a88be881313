/*
 * Checks the orbiting camera behind the player: how it avoids walls, follows, takes the look and
 * turns to a heading. Each test spawns a player in its own world and reads the rig's fields along
 * with the camera's position. Two tests put a Level into ShooterLevel.Current, through which the
 * rig learns whether the look is switched on and who is walking.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class ThirdPersonTests
{
    [Fact]
    public void TheCameraStepsInFrontOfAWallNoNearerThanItsLimitAndGoesBackOnceTheWallIsGone()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = KitPlayer.Spawn(world, Vector3.Zero);
        var rig = player.Rig;
        world.Run(1);
        // The offset from the player with nothing in the way is kept, to compare with once the
        // wall is gone.
        var open = player.View.Position - player.Root.Position;

        // The wall is 0.2 thick around z -2.2, so its near face lies at -2.1, and the camera must
        // end up in front of that.
        var wall = FixtureGround.Block(new Vector3(0, 0, -2.2f), new Vector3(10, 4, 0.2f), "Wall").Object;
        List<float> distances = [];
        world.Run(0.5f, () => distances.Add(rig.desiredDistance));
        // Both values are copied now, because the rig goes on changing as the wall moves.
        var inFront = (player.View.Position.Z, rig.cameraOcclusion);
        // So close to the player, the wall drives the camera to its limit.
        wall.Position = new Vector3(0, 2, -0.6f);
        world.Run(0.5f, () => distances.Add(rig.desiredDistance));
        var nearest = rig.desiredDistance;
        wall.Destroy();
        world.Run(1);

        // desiredDistance grows as the camera closes in, by 0.2 a step: 2.5, 2.7, 2.9.
        Assert.Equal([2.5f, 2.7f, 2.9f], distances.Take(3), (a, b) => MathF.Abs(a - b) < 1e-3f);
        Assert.True(inFront.Z > -2.1f, $"The camera stays behind the wall at z {inFront.Z}");
        Assert.True(inFront.cameraOcclusion);
        // It ends at 4.5, and the maximum over both runs shows that it never went beyond.
        Assert.Equal((4.5f, 4.5f), (nearest, distances.Max()));
        Assert.True(rig.currentOffsetX >= 0.3f - 1e-3f);
        Assert.False(rig.cameraOcclusion);
        var back = player.View.Position - player.Root.Position;
        Assert.True(Vector3.Distance(open, back) < 0.05f, $"{back} is not {open}");
    }

    [Fact]
    public void TheOrbitFollowsButTakesNoLookUntilTheLevelStartsTheCamera()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var level = new Level();
        ShooterLevel.Current = level;
        var player = KitPlayer.Spawn(world, Vector3.Zero);
        Mouse(world);

        // startCam is still false, so these moves must leave mouseX at 0.
        world.Run(0.5f, () => world.MoveMouse(new Vector2(10, 0)));
        var before = player.Rig.mouseX;
        player.Root.Position = new Vector3(3, 0, 0);
        world.Run(1);
        var followed = player.Rig.MainCamera!.Position.X;
        level.startCam = true;
        world.Run(0.5f, () => world.MoveMouse(new Vector2(10, 0)));

        Assert.Equal(0, before);
        // The camera follows the player to x 3 while the look is still off.
        Assert.Equal(3, followed, 1);
        Assert.True(player.Rig.mouseX > 10, $"The orbit took no look: {player.Rig.mouseX}");
    }

    [Fact]
    public void TheMouseTurnsTheOrbitAndTheFirstPersonViewAlike()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var orbit = KitPlayer.Spawn(world, Vector3.Zero);
        // Both players stand in one world, so a single mouse move drives both rigs and the results
        // can be compared directly.
        var firstPerson = KitPlayer.Spawn(world, new Vector3(10, 0, 0), CharacterHelper.CameraType.FirstPerson);
        Mouse(world);

        world.MoveMouse(new Vector2(100, -40));
        world.Run(2);

        Assert.Equal(orbit.Rig.mouseX, firstPerson.Rig._mouseAbsolute.X, 1);
        // The two rigs count the vertical look with opposite signs, so one of them is negated.
        Assert.Equal(-orbit.Rig.mouseY, firstPerson.Rig._mouseAbsolute.Y, 1);
        Assert.InRange(orbit.Rig.mouseX, 20, 40);
    }

    [Fact]
    public void TheOrbitTurnsToTheWalkersHeadingByTheUnwrappedDifference()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = KitPlayer.Spawn(world, Vector3.Zero);
        ShooterLevel.Current = new Level { startCam = true, Playerselfwalk = player.Root };
        // The orbit starts at 350 and the walker will face 10, which puts the wrap at 360 between
        // them.
        player.Rig.mouseX = 350;
        world.Run(1);
        player.Root.Rotation = Quaternion.Euler(0, 10, 0);

        player.Rig.RotationtoTarget();
        world.Run(1);

        // The plain difference is 10 - 350 = -340, which ends at 10. The short way round would end
        // at 370 and give the same view, so mouseX is what tells them apart.
        Assert.Equal(10, player.Rig.mouseX, 1);
        Assert.Equal(10, player.View.EulerAngles.Y, 1);
    }

    private static void Mouse(TestWorld world)
    {
        InputFeed.AddDevice(InputDevice.Mouse);
        world.Step();
    }

    /// <summary>
    /// A level that is never shooting and whose shake does nothing, so that startCam and
    /// Playerselfwalk are all a test has to set.
    /// </summary>
    private sealed class Level : IShooterLevel
    {
        public bool startCam { get; set; }

        public bool shoot => false;

        public SceneObject? Playerselfwalk { get; set; }

        public void shootshakecamera()
        {
        }
    }
}
