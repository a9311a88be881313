using Parapet;

namespace Backblast.Game.Tests;

public sealed class BloodOverlayTests
{
    private const float ShowTime = 3; // seconds

    [Theory]
    [InlineData(15)]
    [InlineData(9)]
    public void EnemyFireThatHitsThePlayerInCoverShowsTheBloodForThreeSeconds(int number)
    {
        using var game = new TestLevel(number);
        var blood = game.Controller.BloodEnable;
        game.RunUntil(
            () => blood.IsActive && !game.Controller.isRunning,
            timeout: 60,
            eachFrame: game.Player.PlayOneFrame,
            description: "an enemy's shot to hit the player in cover");

        // The player holds his fire, so that no kill sends him running.
        var shownAt = Time.Now;
        game.RunUntil(() => !blood.IsActive, timeout: 10, description: "the blood to go");

        Assert.Equal(ShowTime, Time.Now - shownAt, 0.05f);
        Assert.False(game.Controller.isRunning);
    }

    [Fact]
    public void TheBloodNeverShowsOnTheRunAndARunDoesNotCutTheNextShowingShort()
    {
        using var game = new TestLevel(1);
        var blood = game.Controller.BloodEnable;
        game.WaitAtStop();

        ShootThePlayer(game);
        game.Run(1);
        Assert.True(blood.IsActive);

        game.Controller.isRunning = true;
        game.Step();
        Assert.False(blood.IsActive);
        ShootThePlayer(game);
        game.Step();
        Assert.False(blood.IsActive);

        // The first showing's time would have run out in this one.
        game.Controller.isRunning = false;
        game.Run(0.5f);
        ShootThePlayer(game);
        game.Run(ShowTime - 0.1f);
        Assert.True(blood.IsActive);
        game.Run(0.2f);
        Assert.False(blood.IsActive);
    }

    /// <summary>A rifle bullet from the nearest enemy, landing as a gun's does.</summary>
    private static void ShootThePlayer(TestLevel game)
    {
        var player = game.Controller.Player;
        var enemy = game.Enemies()[0];
        var chest = player.Position + Vector3.Up * 1.3f;
        new Hit(chest, (enemy.Position - player.Position).Normalized, 10, enemy, player, HitType.Rifle, 0)
            .SendTo(player);
    }
}
