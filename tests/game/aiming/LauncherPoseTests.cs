using Parapet;

namespace Backblast.Game.Tests;

/// <summary>How the shouldered launcher follows the view, over the whole of the aim that a stop allows.</summary>
public sealed class LauncherPoseTests
{
    private const float AlongTheAim = 0.03f; // metres between the tube's axis and the line of sight, where they meet
    private const float Settle = 1.2f; // seconds after a turn
    private const float Watch = 0.8f; // seconds
    private const float FlinchEvery = 0.3f; // seconds between the hits that the riflemen's fire is topped up with

    private static readonly float[] Turns = [-90, 0, 90, 180]; // degrees from the way the stop faces

    [Fact]
    public void AtEveryCornerOfTheAimTheTubeLiesAlongItAndTheSoldierHidesNothingUnderTheCrosshair()
    {
        using var game = new TestLevel(3);
        game.WaitAtStop();
        game.Press(MouseButton.Left);
        game.Run(Settle);

        var camera = game.Controller.tps.Camera!;
        var (player, launcher) = (game.Controller.Player, game.Controller.playerfirescript);
        var tube = player.Require<CharacterMotor>().EquippedWeapon.Gun!;
        var aim = camera.States.Zoom;
        var faces = camera.Horizontal;
        var faults = new List<string>();
        foreach (var turn in Turns)
        {
            foreach (var pitch in new[] { -aim.MaxAngle, 0, -aim.MinAngle })
            {
                (camera.Horizontal, camera.Vertical) = (faces + turn, pitch);
                game.Run(Settle);
                var since = 0f;
                game.Run(Watch, () =>
                {
                    if ((since += game.FrameTime) > FlinchEvery)
                    {
                        (since, var from) = (0, player.Forward + Vector3.Up * 0.3f);
                        new Hit(tube.Origin, from, 1, null, player, HitType.Rifle, 0).SendTo(player);
                    }

                    var sight = launcher.AimRay;
                    var (gap, ahead) = Approach(tube.Origin, tube.Direction, sight.Origin, sight.Direction);
                    if (gap > AlongTheAim || ahead <= 0)
                    {
                        faults.Add($"At {turn}, {pitch} degrees the tube passes {gap:0.00} m from the aim");
                    }

                    if (PlayerSilhouette.FirstHit(player, sight) is { } cover)
                    {
                        faults.Add($"At {turn}, {pitch} degrees the soldier hides the crosshair, {cover:0.0} m out");
                    }
                });
            }
        }

        Assert.Empty(faults.Distinct());
    }

    /// <summary>How near two lines pass, and how far along the first the nearest point lies.</summary>
    private static (float Gap, float Along) Approach(Vector3 from, Vector3 way, Vector3 otherFrom, Vector3 otherWay)
    {
        var between = from - otherFrom;
        var (ways, across) = (Vector3.Dot(way, otherWay), Vector3.Dot(way, between));
        var (otherAcross, square) = (Vector3.Dot(otherWay, between), 1 - ways * ways);
        var along = (ways * otherAcross - across) / square;
        var otherAlong = (otherAcross - ways * across) / square;
        return (Vector3.Distance(from + way * along, otherFrom + otherWay * otherAlong), along);
    }
}
