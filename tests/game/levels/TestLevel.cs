using Backblast.Content;
using Backblast.Testing;
using Parapet;

namespace Backblast.Game.Tests;

/// <summary>The game scene on a test clock, with a player who uses nothing but the look axes and "Fire".</summary>
public sealed class TestLevel : TestWorld
{
    private const float DegreesPerPixel = LookPad.UnitsPerPixel * 2f;
    private const float Gain = 0.6f; // of the error that each frame's mouse move takes out
    private const float SteadyAim = 0.4f; // degrees
    private const float AimHeight = 0.9f; // metres above a soldier's feet
    private const float SettleTime = 0.8f; // seconds after a blast before the next aim

    private float _sinceBlast;

    /// <param name="launcher">The launcher chosen in the menu, which sets the kind of blast.</param>
    public TestLevel(int number, int launcher = 0, int seed = 1, string? dataDirectory = null)
        : base(SceneCatalog.All, seed, dataDirectory)
    {
        FrameTime = 1f / 30f;
        Progress.Launchers.Selected = launcher;
        SceneCatalog.LoadLevel(number);
        Step();
    }

    public GameControllerCover Controller => GameControllerCover.gcc!;

    public LevelManagerCover Root => Controller.Levels[Progress.SelectedLevel];

    public LevelEnding Ending => Controller.Ending;

    public int RocketsFired { get; private set; }

    /// <summary>The enemies who still stand, the gunners on towers included.</summary>
    public List<SceneObject> Enemies()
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

    /// <summary>Aims at the nearest enemy and fires, again and again, until the level ends.</summary>
    /// <param name="watch">Runs each frame too, to look on.</param>
    public void PlayToTheEnd(Action? watch = null, float timeout = 240)
    {
        RunUntil(
            () => Ending != LevelEnding.None,
            timeout,
            eachFrame: () =>
            {
                PlayOneFrame();
                watch?.Invoke();
            },
            description: "the level to end");
    }

    /// <summary>Holds "Fire", aims at a point, lets go once the aim is steady, and waits for the blast to settle.</summary>
    public void FireAt(Vector3 point)
    {
        var before = RocketsFired;
        RunUntil(() => RocketsFired > before, description: "a steady aim", eachFrame: () => AimAndFire(point));
        RunUntil(() => !Controller.playerfirescript.Rocketbullet.Exists(), description: "the rocket to land");
        Run(SettleTime);
    }

    /// <summary>Waits until the player stands in cover at his stop.</summary>
    public void WaitAtStop() =>
        RunUntil(() => !Controller.isRunning && !Controller.Player.Require<RootMotionNavmeshAgent>().Enabled);

    private void PlayOneFrame()
    {
        var launcher = Controller.playerfirescript;
        _sinceBlast = launcher.Rocketbullet.Exists() ? 0 : _sinceBlast + FrameTime;
        if (Controller.isRunning || _sinceBlast < SettleTime || Nearest() is not { } target)
        {
            Release(MouseButton.Left);
            return;
        }

        AimAndFire(target);
    }

    /// <summary>One frame of aiming with the mouse, with "Fire" held; lets go when the aim is on the point.</summary>
    private void AimAndFire(Vector3 target)
    {
        Press(MouseButton.Left);
        var view = CameraManager.Main!.Object;
        var way = target - view.Position;
        var yawError = Maths.DeltaAngle(view.Forward.Yaw, way.Yaw);
        var pitchError = Maths.Asin(-way.Normalized.Y) - Maths.Asin(-view.Forward.Y);
        MoveMouse(new Vector2(yawError, -pitchError) * (Gain / DegreesPerPixel));

        if (Controller.tps.bulletreadytofire && MathF.Abs(yawError) + MathF.Abs(pitchError) < SteadyAim)
        {
            Release(MouseButton.Left);
            RocketsFired++;
            _sinceBlast = 0;
        }
    }

    private Vector3? Nearest()
    {
        var player = Controller.Player.Position;
        Vector3? best = null;
        foreach (var enemy in Enemies())
        {
            var aim = enemy.Position + Vector3.Up * AimHeight;
            if (best is not { } chosen || Vector3.Distance(player, aim) < Vector3.Distance(player, chosen))
            {
                best = aim;
            }
        }

        return best;
    }
}
