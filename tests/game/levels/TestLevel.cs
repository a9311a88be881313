using Backblast.Content;
using Backblast.Testing;

namespace Backblast.Game.Tests;

/// <summary>The game scene on a test clock, started on one level, with a <see cref="RocketPlayer"/> to play it.</summary>
public sealed class TestLevel : TestWorld
{
    /// <param name="launcher">The launcher chosen in the menu, which sets the kind of blast.</param>
    /// <param name="costume">The costume chosen in the menu.</param>
    public TestLevel(int number, int launcher = 0, int seed = 1, string? dataDirectory = null, int costume = 0)
        : base(SceneCatalog.All, seed, dataDirectory)
    {
        FrameTime = 1f / 30f;
        Player = new RocketPlayer(this);
        Progress.Launchers.Selected = launcher;
        Progress.Costumes.Selected = costume;
        SceneCatalog.LoadLevel(number);
        Step();
    }

    public RocketPlayer Player { get; }

    public GameControllerCover Controller => GameControllerCover.gcc!;

    public LevelManagerCover Root => Controller.Levels[Progress.SelectedLevel];

    public LevelEnding Ending => Controller.Ending;

    public List<SceneObject> Enemies() => RocketPlayer.Enemies();

    /// <param name="watch">Runs each frame too, to look on.</param>
    public void PlayToTheEnd(Action? watch = null, float timeout = 240) => RunUntil(
        () => Ending != LevelEnding.None,
        timeout,
        eachFrame: () =>
        {
            Player.PlayOneFrame();
            watch?.Invoke();
        },
        description: "the level to end");

    public void FireAt(Vector3 point) => Player.FireAt(point);

    /// <summary>Waits until the player stands in cover at his stop.</summary>
    public void WaitAtStop() =>
        RunUntil(() => !Controller.isRunning && !Controller.Player.Require<RootMotionNavmeshAgent>().Enabled);
}
