/*
 * Drives the kit character with simulated keys through a free jump, a jump under a roof and a walk
 * off a ledge, and checks heights, gravity and animator states in three camera views. Each case
 * gets its own world, and the constructor then lays the floor in it, so the world has to exist
 * first. A test adds its obstacle, spawns the character, presses keys and steps time until a
 * condition holds.
 */
using Tamblor.Brask.Scripts;
using static Tamblor.Brask.Scripts.CharacterHelper;

namespace Backblast.Content.Tests;

public sealed class KitJumpTests : IDisposable
{
    private readonly TestWorld _world = TestKitCharacter.World();

    public KitJumpTests() => KitCourse.Floor();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.TopDown)]
    public void AJumpRisesToTheJumpHeightAndLandsWithGravityFullAgain(CameraType view)
    {
        var player = TestKitCharacter.Spawn(_world, Vector3.Zero, view);
        var controller = player.Controller;
        var highest = 0f;

        player.Tap(Key.Space);
        Assert.True(controller.isJump);
        _world.RunUntil(
            () => !controller.isJump, timeout: 4, eachFrame: () => highest = MathF.Max(highest, player.Position.Y));

        // The peak may fall 0.1 m short of 2 m but may not pass it: 1.95 is accepted and 2.01 is
        // not.
        Assert.InRange(highest, 2 - 0.1f, 2);
        Assert.Equal(controller.defaultGravity, controller.currentGravity);
        // The end of the jump flag is not taken for the landing, so the feet get one more second
        // to come within 1 cm of the floor.
        _world.RunUntil(() => player.Position.Y < 0.01f, timeout: 1);
        Assert.InRange(player.Position.Flat.Length(), 0, 0.1f);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.TopDown)]
    public void AJumpThatRunsUnderAnOverhangEndsItsRiseWhereItMeetsItAndComesDown(CameraType view)
    {
        const float Underside = 1.5f; // metres, above the capsule of the legs but below the head's ray
        var player = TestKitCharacter.Spawn(_world, Vector3.Zero, view);
        player.LookAt(0);
        player.Hold(Key.W);
        player.Hold(Key.LeftShift);
        _world.Run(1.5f);

        // Just beyond the reach of the ceiling test, so that the jump is not lowered and meets the roof on its way.
        var edge = player.Position.Z + 0.6f;
        // The roof is placed only after the run-up, because its edge is measured from where the
        // character has got to.
        KitCourse.OverhangAhead(edge, Underside);
        var mover = player.Mover;
        var highest = 0f;
        player.Tap(Key.Space);
        // Follows the top of the capsule, not the feet, and reads centre and height each frame so
        // that a change of shape in the air is counted.
        _world.RunUntil(
            () => !player.Controller.isJump,
            timeout: 1,
            eachFrame: () => highest = MathF.Max(highest, player.Position.Y + mover.Center.Y + mover.Height / 2));
        _world.Run(0.3f);

        Assert.InRange(highest, Underside - 0.1f, Underside + 0.05f);
        // Getting past the edge shows that the character went under the roof and was not merely
        // stopped in front of it.
        Assert.True(player.Position.Z > edge, $"It stayed at {player.Position}.");
        Assert.Equal(0, player.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(CameraType.ThirdPerson)]
    [InlineData(CameraType.FirstPerson)]
    [InlineData(CameraType.TopDown)]
    public void WalkingOffALedgeFallsWithFullGravityAndLandsHard(CameraType view)
    {
        const float Height = 12; // metres, a fall long enough to land hard
        KitCourse.LedgeEndingAhead(2, Height);
        var player = TestKitCharacter.Spawn(_world, new Vector3(0, Height, 0), view);
        player.LookAt(0);
        var states = new HashSet<string>();

        player.Hold(Key.W);
        _world.RunUntil(() => player.Position.Y < 0.01f, timeout: 6, eachFrame: () => states.Add(player.State));
        // Half a second more is sampled after touchdown, since the landing state need not have
        // begun when the feet reach the ground.
        _world.Run(0.5f, () => states.Add(player.State));

        Assert.Equal(player.Controller.defaultGravity, player.Controller.currentGravity);
        Assert.Contains(AnimatorNames.FallingLoop, states);
        Assert.Contains(AnimatorNames.JumpLandHard, states);
    }
}
