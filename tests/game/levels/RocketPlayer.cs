using Backblast.Testing;
using Parapet;

namespace Backblast.Game.Tests;

/// <summary>Plays a level as a person would, with nothing but the look axes and "Fire": aim at an enemy, let go.</summary>
public sealed class RocketPlayer(TestWorld world)
{
    private const float DegreesPerPixel = LookPad.UnitsPerPixel * 2f;
    private const float Gain = 0.6f; // of the error that each frame's mouse move takes out
    private const float SteadyAim = 0.4f; // degrees
    private const float NearEnough = 4f; // metres short of an enemy at which a blast still takes him
    private const float SettleTime = 2.5f; // seconds after a blast before the next aim, as the rubble clears

    private float _sinceBlast;

    public int RocketsFired { get; private set; }

    private static GameControllerCover Controller => GameControllerCover.gcc!;

    /// <summary>The enemies who still stand, the gunners on towers included.</summary>
    public static List<SceneObject> Enemies()
    {
        var found = new List<SceneObject>();
        foreach (var brain in Scenes.FindAll<Parapet.AIController>())
        {
            found.Add(brain.Object);
        }

        foreach (var gunner in Scenes.FindAll<EnemyShootingScript>())
        {
            if (!gunner.isEnemydead)
            {
                found.Add(gunner.Object);
            }
        }

        return found;
    }

    /// <summary>One frame of play: wait while running or while a blast settles, else aim at the nearest enemy.</summary>
    public void PlayOneFrame()
    {
        var launcher = Controller.playerfirescript;
        _sinceBlast = launcher.Rocketbullet.Exists() ? 0 : _sinceBlast + world.FrameTime;
        if (Controller.isRunning || _sinceBlast < SettleTime || Nearest() is not { } target)
        {
            world.Release(MouseButton.Left);
            return;
        }

        AimAndFire(target);
    }

    /// <summary>Holds "Fire", aims at a point, lets go once the aim is steady, and waits for the blast to settle.</summary>
    public void FireAt(Vector3 point)
    {
        var before = RocketsFired;
        world.RunUntil(() => RocketsFired > before, description: "a steady aim", eachFrame: () => AimAndFire(point));
        world.RunUntil(() => !Controller.playerfirescript.Rocketbullet.Exists(), description: "the rocket to land");
        world.Run(SettleTime);
    }

    /// <summary>One frame of aiming with the mouse, with "Fire" held; lets go when the aim is on the point.</summary>
    private void AimAndFire(Vector3 target)
    {
        world.Press(MouseButton.Left);
        var view = CameraManager.Main!.Object;
        var way = target - view.Position;
        var yawError = Maths.DeltaAngle(view.Forward.Yaw, way.Yaw);
        var pitchError = Maths.Asin(-way.Normalized.Y) - Maths.Asin(-view.Forward.Y);
        world.MoveMouse(new Vector2(yawError, -pitchError) * (Gain / DegreesPerPixel));

        if (Controller.tps.bulletreadytofire && MathF.Abs(yawError) + MathF.Abs(pitchError) < SteadyAim)
        {
            world.Release(MouseButton.Left);
            RocketsFired++;
            _sinceBlast = 0;
        }
    }

    /// <summary>Heights above an enemy's feet to aim at, lowest first: over rubble or a cover if need be.</summary>
    private static readonly float[] AimHeights = [0.9f, 1.3f, 1.7f];

    private static Vector3? Nearest()
    {
        var player = Controller.Player.Position;
        SceneObject? nearest = null;
        foreach (var enemy in Enemies())
        {
            if (nearest is null || Vector3.Distance(player, enemy.Position) < Vector3.Distance(player, nearest.Position))
            {
                nearest = enemy;
            }
        }

        return nearest is null ? null : AimPoint(nearest);
    }

    /// <summary>The lowest point on an enemy whose line of sight is clear up to where a blast would still reach him.</summary>
    private static Vector3 AimPoint(SceneObject enemy)
    {
        var eye = CameraManager.Main!.Object.Position;
        foreach (var height in AimHeights)
        {
            var point = enemy.Position + Vector3.Up * height;
            var isBlocked = Physics.Linecast(eye, point, out var hit, Layers.Geometry, Triggers.Ignore)
                && Vector3.Distance(hit.Point, point) > NearEnough;
            if (!isBlocked)
            {
                return point;
            }
        }

        return enemy.Position + Vector3.Up * AimHeights[0];
    }
}
