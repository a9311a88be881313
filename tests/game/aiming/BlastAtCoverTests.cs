using Backblast.Content;
using Parapet;

namespace Backblast.Game.Tests;

/// <summary>What an enemy grenade that lands on the player's cover does to his view and his aim.</summary>
public sealed class BlastAtCoverTests
{
    private const float Jolt = 3.5f; // degrees: the most that a blast may throw the view
    private const float Settled = 0.5f; // degrees from the aim, a second after the blast
    private const float OnTarget = 0.3f; // metres from the point aimed at
    private const float Clearing = 2; // seconds from the blast until the smoke has left the line of sight
    private const float Clear = 0.05f; // of the light along the sight that may still be stopped then
    private const float SeeThrough = 0.8f; // of the light along the sight that the smoke stops at its thickest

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

    [Fact]
    public void TheSmokeOfABlastAtTheCoverIsSeeThroughAndSoonClearsTheLineOfSight()
    {
        using var game = AimingAtTheFirstStop();
        var view = CameraManager.Main!.Object;
        BlastAtTheCover(game);

        var (thickest, lumps, since) = (0f, 0, 0f);
        game.Run(Clearing + 1, () =>
        {
            var (covered, lumpsAcross) = Covering(new Ray(view.Position, view.Forward));
            lumps += lumpsAcross;
            if ((since += game.FrameTime) < Clearing)
            {
                thickest = MathF.Max(thickest, covered);
            }
            else
            {
                Assert.True(covered < Clear, $"{covered:0.00} of the sight is still covered {since:0.0} s after");
            }
        });

        Assert.Equal(0, lumps);
        Assert.InRange(thickest, 0.05f, SeeThrough);
    }

    /// <summary>
    /// How much of the light along the sight the blast's smoke and dust stops, and how many solid lumps lie across it.
    /// </summary>
    private static (float Covered, int Lumps) Covering(Ray sight)
    {
        var (clear, lumps) = (1f, 0);
        foreach (var emitter in Scenes.FindAll<ParticleEmitter>())
        {
            if (emitter.Effect is not { Blend: not BlendMode.Additive } effect
                || !emitter.Object.Root.Name.StartsWith(WeaponEffects.GrenadeBlast.Name, StringComparison.Ordinal))
            {
                continue;
            }

            foreach (var particle in emitter.Particles)
            {
                var radius = particle.Size * effect.SizeOverLife.At(particle.Life) / 2;
                var along = Vector3.Dot(particle.Position - sight.Origin, sight.Direction);
                var across = Vector3.Distance(particle.Position, sight.Origin + sight.Direction * along);
                if (along <= 0 || across >= radius)
                {
                    continue;
                }

                if (effect.Mesh is not null && effect.Glow is null)
                {
                    lumps++;
                }
                else if (effect.Mesh is null)
                {
                    clear *= 1 - Maths.Clamp01(effect.ColorOverLife.At(particle.Life).A);
                }
            }
        }

        return (1 - clear, lumps);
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
