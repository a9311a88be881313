/*
 * Pins down what ends a level, what an ending pays and which deaths count as kills. The tests
 * reach these rules through the mouse, through direct calls on the controller or by switching
 * scene objects off, then read Ending, Progress and the kill count. Behind most of them stands one
 * rule: the first ending is final, and only a completed level pays or unlocks anything.
 */
using Backblast.Content;
using Parapet;

namespace Backblast.Game.Tests;

public sealed class LevelEndingTests
{
    [Fact]
    public void FiringWithNoRocketLeftLaunchesOneAndEndsTheLevelForGood()
    {
        using var game = new TestLevel(1);
        game.WaitAtStop();
        // The shots go wide so that the supply runs out while the level is still in play.
        var wide = game.Controller.Player.Position + game.Controller.Player.Forward * 12 + Vector3.Right * 4;
        for (var shot = 0; shot < RocketSupply.Standard; shot++)
        {
            game.FireAt(wide);
        }

        // Reaching zero does not end the level; that takes one more shot, fired below.
        Assert.Equal((0, LevelEnding.None), (game.Controller.Bulletcount, game.Ending));

        // The tube reloads after each shot, at zero too: it shows the rocket that the next press launches.
        Assert.True(game.Controller.playerfirescript.Originalmesh.IsActive);
        game.FireAt(wide);
        Assert.Equal(LevelEnding.OutOfBullets, game.Ending);
        Assert.True(game.Controller.OutofbulletsUI.IsActive);

        // Later kills and later clicks change nothing: the first ending stands and pays nothing.
        foreach (var ragdoll in Scenes.FindAll<AIRagdoll>())
        {
            ragdoll.Dead();
        }

        game.Tap(MouseButton.Left);
        game.Run(2);
        Assert.Equal((LevelEnding.OutOfBullets, 0, 0), (game.Ending, Progress.TotalCoins, Progress.HighestLevel));
        Assert.False(game.Controller.playerfirescript.Rocketbullet.Exists());
    }

    [Fact]
    public void LettingGoOnTheRunLowersTheLauncherAndFiresNothing()
    {
        using var game = new TestLevel(2);
        game.WaitAtStop();
        game.Press(MouseButton.Left);
        game.Step(5);
        // The launcher must be ready before the run starts, or letting go would fire nothing
        // anyway and the test would prove nothing.
        Assert.True(game.Controller.tps.bulletreadytofire);

        game.Controller.isRunning = true;
        game.Release(MouseButton.Left);
        game.Step(2);

        Assert.False(game.Controller.tps.bulletreadytofire);
        Assert.Equal((RocketSupply.AtLevelStart, false), (game.Controller.Bulletcount, game.Controller.playerfirescript.Rocketbullet.Exists()));
    }

    [Fact]
    public void ALevelIsPaidForOnceHoweverOftenItIsCompleted()
    {
        using var game = new TestLevel(2);
        game.Controller.LevelComplete();
        game.Controller.LevelComplete();
        // The second completion would show a double payment, and this call would show an ending
        // that overwrites the first.
        game.Controller.OutofBullets();

        var outcome = (game.Ending, Progress.TotalCoins, Progress.HighestLevel);
        Assert.Equal((LevelEnding.Complete, LevelController.LevelCoins, 1), outcome);
    }

    [Fact]
    public void LeavingALevelMidWaveCountsNoKillAndPaysNothing()
    {
        using var game = new TestLevel(2);
        game.WaitAtStop();
        game.Click("Menu");
        // Leaving tears down the scene with the wave still standing. If enemies removed that way
        // counted as dead, the wave could be cleared and the level paid for on the way out.
        game.RunUntil(() => Scenes.ActiveIndex == BuildIndex.Menu);

        Assert.Equal((0, 0), (Progress.TotalCoins, Progress.HighestLevel));
    }

    [Fact]
    public void OnlyADeathInPlayCountsAsAKill()
    {
        using var game = new TestLevel(2);
        game.WaitAtStop();
        // The list can also hold tower gunners, so the test picks an enemy with the ragdoll that
        // it calls Dead on below.
        var soldier = game.Enemies().First(enemy => enemy.Get<AIRagdoll>() is not null);

        soldier.SetActive(false);
        // Level 2 is played at index 1, so this switches off a level that is not in play.
        game.Controller.Levels[5].Object.SetActive(false);
        game.Step();
        Assert.Equal((0, 0), (game.Controller.Enemykills, game.Root.WaveCount));

        soldier.SetActive(true);
        soldier.Require<AIRagdoll>().Dead();
        game.Step();
        Assert.Equal(1, game.Controller.Enemykills);
    }

    /// <summary>
    /// Ten itself stays full at 100 % instead of starting the next ten at 0 %, while 13 leaves 3 of
    /// the second ten, or 30 %.
    /// </summary>
    [Theory]
    [InlineData(0, "0 %", 0f)]
    [InlineData(4, "40 %", 0.4f)]
    [InlineData(10, "100 %", 1f)]
    [InlineData(13, "30 %", 0.3f)]
    [InlineData(19, "90 %", 0.9f)]
    public void TheMetersCountTheLevelsOfTheirOwnTen(int highest, string text, float fill)
    {
        using var game = new TestLevel(1);
        Progress.HighestLevel = highest;
        game.Controller.ShowMeters();

        Assert.Equal((text, text), (game.Controller.Levelcompletebox.Text, game.Controller.levelfailedbox.Text));
        Assert.Equal(fill, game.Controller.BoxLC.Fill, 3);
    }
}
