using static Tamblor.Brask.Scripts.CharacterHelper;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class GroundTests : IDisposable
{
    private readonly TestWorld _world = KitScene.Load(resources: [FixtureInput.Definition]);

    public GroundTests() => FixtureGround.Floor();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    public void TheCharacterStopsShortOfAWallAhead(CameraType view)
    {
        FixtureGround.WallAhead(4);
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => c.TypeOfCamera = view);
        player.LookAt(0);
        player.Hold(Key.W);

        _world.Run(6);

        Assert.True(player.Controller.isObstacle);
        Assert.InRange(player.Position.Z, 4 - 1 - 0.35f, 4 - 0.35f);
        Assert.Equal(0, player.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson, 0.3f, true)]
    [InlineData(CameraType.ThirdPerson, 0.35f, false)]
    [InlineData(CameraType.FirstPerson, 0.3f, true)]
    [InlineData(CameraType.FirstPerson, 0.35f, false)]
    public void TheCharacterClimbsAStepOfThirtyCentimetresAndNoHigher(CameraType view, float height, bool climbs)
    {
        FixtureGround.StepAhead(2, height);
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => c.TypeOfCamera = view);
        player.LookAt(0);
        player.Hold(Key.W);

        _world.Run(4);

        Assert.Equal(climbs, player.Position.Z > 3);
        Assert.Equal(climbs ? height : 0, player.Position.Y, 0.05f);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    public void AJumpRisesToTheViewsJumpHeightAndLandsWithGravityFull(CameraType view)
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => c.TypeOfCamera = view);
        var controller = player.Controller;
        var highest = 0f;

        player.Tap(Key.Space);
        Assert.True(controller is { isJump: true, flyingUp: true });
        _world.RunUntil(() => !controller.isJump, timeout: 4, eachFrame: () => highest = MathF.Max(highest, player.Position.Y));

        Assert.InRange(highest, 2 - 0.1f, 2);
        Assert.Equal(controller.defaultGravity, controller.currentGravity);
        _world.RunUntil(() => player.Position.Y < 0.01f, timeout: 1);
    }

    [Fact]
    public void AJumpThatRunsUnderAnOverhangEndsItsRiseWhereItMeetsItAndComesDown()
    {
        const float Underside = 1.5f; // metres, above the capsule of the legs but below the head's ray
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => c.TypeOfCamera = CameraType.FirstPerson);
        player.LookAt(0);
        player.Hold(Key.W);
        player.Hold(Key.LeftShift);
        _world.Run(1);

        // Just beyond the reach of the ceiling test, so that the jump is not lowered and meets the roof on its way.
        var edge = player.Position.Z + 0.6f;
        FixtureGround.OverhangAhead(edge, Underside);
        var mover = player.Mover;
        var highest = 0f;
        player.Tap(Key.Space);
        _world.RunUntil(
            () => !player.Controller.isJump,
            timeout: 1,
            eachFrame: () => highest = MathF.Max(highest, player.Position.Y + mover.Center.Y + mover.Height / 2));

        Assert.InRange(highest, Underside - 0.05f, Underside + 0.05f);
        _world.Run(0.2f);
        Assert.True(player.Position.Z > edge, $"It stayed at {player.Position}.");
        Assert.Equal(0, player.Position.Y, 0.01f);
    }

    [Fact]
    public void WalkingOffALedgeFallsWithFullGravityAndLandsHard()
    {
        FixtureGround.Block(new Vector3(0, 0, -5), new Vector3(10, 4, 10), "Ledge");
        var player = FixturePlayer.Spawn(_world, new Vector3(0, 4, -2));
        player.LookAt(0);
        List<string> states = [];
        _world.Run(1);

        player.Hold(Key.W);
        _world.RunUntil(() => player.Position.Y < 0.01f, timeout: 6, eachFrame: () => Note(states, player.State));
        player.Let(Key.W);
        _world.Run(1.5f, () => Note(states, player.State));

        Assert.Equal(player.Controller.defaultGravity, player.Controller.currentGravity);
        Assert.Equal(
            [AnimatorStates.WalkForward, AnimatorStates.FallingLoop, AnimatorStates.JumpLandHard, "Idle"],
            states.SkipWhile(state => state == "Idle"));
        Assert.InRange(player.Animator.GetFloat(AnimatorParameters.FallingHeight), 4, 6);
    }

    [Fact]
    public void SprintingWhileStandingLeavesTheFirstPersonCapsuleWhereItIs()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => c.TypeOfCamera = CameraType.FirstPerson);
        var centre = player.Mover.Center.Y;

        for (var sprint = 0; sprint < 3; sprint++)
        {
            player.Hold(Key.LeftShift);
            _world.Run(0.5f);
            player.Let(Key.LeftShift);
            _world.Run(0.5f);
        }

        Assert.Equal((centre, centre), (player.Mover.Center.Y, player.Controller.defaultCharacterCenter));
    }

    [Fact]
    public void AFirstPersonCrouchLowersTheBodyAndStandingUpRaisesItAgain()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => c.TypeOfCamera = CameraType.FirstPerson);
        var standing = player.Controller.BodyObjects.Head.Position.Y;

        player.Tap(Key.C);
        _world.Run(1.5f);
        var crouched = player.Controller.BodyObjects.Head.Position.Y;
        player.Tap(Key.C);
        _world.Run(1.5f);

        Assert.Equal(standing - player.Controller.CrouchHeight, crouched, 0.02f);
        Assert.Equal(standing, player.Controller.BodyObjects.Head.Position.Y, 0.02f);
    }

    [Fact]
    public void UnderALowCeilingACrouchStaysUntilThereIsRoom()
    {
        FixtureGround.Block(new Vector3(0, 1.2f, 0), new Vector3(4, 0.5f, 4), "Low ceiling");
        var player = FixturePlayer.Spawn(_world, Vector3.Zero);
        player.Tap(Key.C);
        _world.Run(1.5f);

        player.Tap(Key.C);
        _world.Run(0.5f);
        Assert.True(player.Controller.isCrouch);
    }

    private static void Note(List<string> states, string state)
    {
        if (states.Count == 0 || states[^1] != state)
        {
            states.Add(state);
        }
    }
}
