/*
 * Tests how the character meets the ground and ceilings: falling off a ledge, sprinting on the
 * spot, crouching in first person and standing up under a low block. xUnit makes a new instance
 * for each test, so each has its own world, loaded by the field initialiser before the constructor
 * lays the floor. Keys are held or tapped, the world runs, and the state is read afterwards.
 */
using static Tamblor.Brask.Scripts.CharacterHelper;

namespace Tamblor.Brask.Scripts.Tests;

public sealed class GroundTests : IDisposable
{
    private readonly TestWorld _world = KitScene.Load(resources: [FixtureInput.Definition]);

    public GroundTests() => FixtureGround.Floor();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void WalkingOffALedgeFallsWithFullGravityAndTellsTheGraphHowFarTheGroundDropped()
    {
        // The position is the centre of the base, so the top lies at y = 4 and the front edge at z
        // = 0, 2 metres ahead of the player.
        FixtureGround.Block(new Vector3(0, 0, -5), new Vector3(10, 4, 10), "Ledge");
        var player = FixturePlayer.Spawn(_world, new Vector3(0, 4, -2));
        player.LookAt(0);
        List<string> states = [];
        _world.Run(1);

        player.Hold(Key.W);
        // The state is noted each frame, since a look at the end alone would miss the fall and the
        // landing.
        _world.RunUntil(() => player.Position.Y < 0.01f, timeout: 6, eachFrame: () => Note(states, player.State));
        player.Let(Key.W);
        _world.Run(1.5f, () => Note(states, player.State));

        Assert.Equal(player.Controller.defaultGravity, player.Controller.currentGravity);
        Assert.Equal(
            [AnimatorNames.WalkForward, AnimatorNames.FallingLoop, AnimatorNames.JumpLandHard, "Idle"],
            states.SkipWhile(state => state == "Idle"));
        Assert.InRange(player.Animator.GetFloat(AnimatorNames.FallingHeight), 4, 6);
    }

    [Fact]
    public void SprintingWhileStandingLeavesTheFirstPersonCapsuleWhereItIs()
    {
        var player = FixturePlayer.Spawn(_world, Vector3.Zero, c => c.TypeOfCamera = CameraType.FirstPerson);
        var centre = player.Mover.Center.Y;

        // Repeated so that a small shift per sprint would add up and show.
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

        // The block's underside is at 1.2 metres, so this second press, which would otherwise
        // stand the character up, must be refused.
        player.Tap(Key.C);
        _world.Run(0.5f);
        Assert.True(player.Controller.isCrouch);
    }

    private static void Note(List<string> states, string state)
    {
        // A state is added when it differs from the last one, so a long state counts once but a
        // return to an earlier one is recorded.
        if (states.Count == 0 || states[^1] != state)
        {
            states.Add(state);
        }
    }
}
