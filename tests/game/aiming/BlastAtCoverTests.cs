using Backblast.Content;
using Parapet;

namespace Backblast.Game.Tests;

/// <summary>What an enemy grenade that lands on the player's cover does to his view and his aim.</summary>
public sealed class BlastAtCoverTests
{
    private const float Jolt = 3.5f; // degrees: the most that a blast may throw the view
    private const float Settled = 0.5f; // degrees from the aim, a second after the blast
    private const float OnTarget = 0.3f; // metres from the point aimed at

    [Fact]
    public void ABlastAtTheCoverJoltsTheViewAndWithinASecondHandsItBack()
    {
        using var game = AimingAtTheFirstStop();
        var (view, camera) = (CameraManager.Main!.Object, game.Controller.tps.Camera!);
        var (aim, orbit) = (view.Forward, (camera.Horizontal, camera.Vertical));

        BlastAtTheCover(game);
        var widest = 0f;
        game.Run(1, () => widest = MathF.Max(widest, Vector3.Angle(aim, view.Forward)));

        Assert.InRange(widest, 0.5f, Jolt);
        Assert.InRange(Vector3.Angle(aim, view.Forward), 0, Settled);
        Assert.Equal(orbit, (camera.Horizontal, camera.Vertical));
    }

    [Fact]
    public void ARocketFiredInTheJoltGoesWhereThePlayerAimed()
    {
        using var game = AimingAtTheFirstStop();
        var view = CameraManager.Main!.Object;
        var launcher = game.Controller.playerfirescript;
        var aim = view.Forward;
        Assert.True(launcher.FindTarget(out var aimed));

        BlastAtTheCover(game);
        game.RunUntil(() => Vector3.Angle(aim, view.Forward) > 1, timeout: 0.5f, description: "the jolt");
        game.Release(MouseButton.Left);
        game.Step();

        var rocket = launcher.Rocketbullet!.Require<RocketMovement>();
        Assert.InRange(Vector3.Distance(aimed.Point, rocket.target), 0, OnTarget);
    }

    /// <summary>Level 3, with the launcher shouldered at the first stop and the riflemen firing at the player.</summary>
    private static TestLevel AimingAtTheFirstStop()
    {
        var game = new TestLevel(3);
        game.WaitAtStop();
        game.Press(MouseButton.Left);
        game.Run(1.5f);
        return game;
    }

    private static void BlastAtTheCover(TestLevel game)
    {
        var player = game.Controller.Player;
        var grenade = new SceneObject("Grenade") { Position = player.Position + player.Forward + Vector3.Up * 0.6f }
            .Add(new Parapet.Grenade { Explosion = WeaponEffects.GrenadeBlast });
        grenade.Activate(null);
        grenade.Explode();
    }
}
