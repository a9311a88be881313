/*
 * Walks the character by the animator's AutoWalk flag alone, with no key held, to a point 5 metres
 * ahead, then clears the flag and checks that it comes to rest there.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class AutoWalkTests
{
    private const float Distance = 5; // metres ahead
    private const float StoppingDistance = 0.3f; // metres, where the walker lets go

    [Fact]
    public void TheGamesWalkerWalksTheCharacterByRootMotionToAPointFiveMetresAhead()
    {
        using var world = KitScene.Load(resources: [FixtureInput.Definition]);
        FixtureGround.Floor();
        var player = FixturePlayer.Spawn(world, Vector3.Zero);
        player.LookAt(0);
        var target = player.Position + player.Object.Forward * Distance;

        player.Animator.SetBool(AnimatorParameters.AutoWalk, true);
        world.RunUntil(() => Vector3.Distance(player.Position, target) < StoppingDistance, timeout: 10);
        // Checked before the flag is cleared, since the graph then goes back to Idle.
        Assert.Equal(AnimatorStates.WalkForward, player.State);
        player.Animator.SetBool(AnimatorParameters.AutoWalk, false);
        world.Run(1);

        Assert.Equal("Idle", player.State);
        // Wider than the stopping distance of 0.3, because the body may still move while the walk
        // ends.
        Assert.InRange(Vector3.Distance(player.Position, target), 0, 0.5f);
    }
}
