/*
 * Tests how long the blood overlay stays up after the player is hit and what a run does to it. One
 * test makes a real enemy fire until a bullet lands; the other sends hits straight to the player
 * through ShootThePlayer, so that the moment of each hit is known. Both wait at the stop first,
 * since a hit taken on the run shows no blood.
 */
using Parapet;

namespace Backblast.Game.Tests;

public sealed class BloodOverlayTests
{
    private const float ShowTime = 3; // seconds

    [Fact]
    public void AnEnemysShotThatHitsThePlayerShowsTheBloodForThreeSeconds()
    {
        using var game = new TestLevel(2);
        var blood = game.Controller.BloodEnable;
        game.WaitAtStop();
        var rifleman = Rifleman(game);
        var head = game.Controller.Player.Position + Vector3.Up * 1.6f;

        // The player rises to aim, and the rifleman, his brain stilled, fires at him until a bullet lands.
        game.Press(MouseButton.Left);
        game.RunUntil(() => blood.IsActive, eachFrame: () => FireAt(rifleman, head), description: "a bullet to land");
        var shownAt = Time.Now;
        game.RunUntil(() => !blood.IsActive, timeout: 10, description: "the blood to go");

        // A frame of TestLevel lasts 1/30 s, about 0.033, so this tolerance forgives a showing
        // that ends one frame off but not two.
        Assert.Equal(ShowTime, Time.Now - shownAt, 0.05f);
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
        // The first hit came about 1.6 seconds before this one, so its three seconds end about 1.4
        // seconds into this wait. The overlay must outlast that and go only between 2.9 and 3.1
        // seconds after the latest hit.
        game.Run(ShowTime - 0.1f);
        Assert.True(blood.IsActive);
        game.Run(0.2f);
        Assert.False(blood.IsActive);
    }

    private static void FireAt(CharacterMotor motor, Vector3 point)
    {
        motor.SetBodyTarget(point);
        motor.SetAimTarget(point);
        motor.InputAim();
        motor.InputFire();
    }

    private static CharacterMotor Rifleman(TestLevel game)
    {
        foreach (var enemy in game.Enemies())
        {
            if (enemy.Get<CharacterMotor>() is { EquippedWeapon.Gun: not null } motor)
            {
                enemy.Require<Parapet.AIController>().Enabled = false;
                return motor;
            }
        }

        throw new InvalidOperationException("No rifleman in the first wave.");
    }

    /// <summary>A rifle bullet from one of the enemies, landing as a gun's does.</summary>
    private static void ShootThePlayer(TestLevel game)
    {
        var player = game.Controller.Player;
        // At least one enemy must be standing, or the index throws.
        var enemy = game.Enemies()[0];
        var chest = player.Position + Vector3.Up * 1.3f;
        new Hit(chest, (enemy.Position - player.Position).Normalized, 10, enemy, player, HitType.Rifle, 0)
            .SendTo(player);
    }
}
