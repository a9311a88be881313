using Parapet;

namespace Backblast.Content;

/// <summary>
/// The scene in which a level is played. Only the selected level's objects are built; the other levels get empty
/// roots, which the level controller switches off.
/// </summary>
public static partial class GameScene
{
    public const string Name = "game";

    /// <summary>The route points' triggers, a little larger than the player.</summary>
    private static readonly Vector3 RoutePointSize = new(1.4f, 2f, 1.4f);

    private static readonly WorldLocal<int?> TestLevel = new();

    public static SceneDefinition Definition { get; } = new(Name, Build) { Layers = GameLayers.Cover };

    /// <summary>Starts a level, counted from 0, whatever the stored progress says.</summary>
    public static void Play(int index)
    {
        TestLevel.Value = index;
        Scenes.LoadNow(BuildIndex.Game);
    }

    private static void Build()
    {
        var test = TestLevel.Value;
        TestLevel.Value = null;
        var index = test ?? Progress.SelectedLevel;
        var level = Levels.All[Math.Min(index, Levels.All.Count - 1)];
        Log.Info($"Level {index + 1}: {level.Name}");

        Task[] preparing =
            [CharacterGraphs.PrepareInBackground(), SoldierModel.PrepareInBackground(), Brains.PrepareInBackground()];
        var site = BuildSite(level);
        var controls = new SceneObject("Level");
        var controller = controls.Add(new GameControllerCover { testing = test is not null, testlevelno = index });
        var route = controls.Add(new AGameControllerKit { gameControllerCover = controller });

        var rig = BuildPlayer(level, controller, route);
        var roots = new LevelManagerCover[Progress.LevelCount];
        var starts = new SceneObject[roots.Length];
        route.targetpoints = new NextPoints[roots.Length];
        for (var i = 0; i < roots.Length; i++)
        {
            var root = new SceneObject($"Level {i + 1}");
            root.SetActive(i == index);
            roots[i] = root.Add<LevelManagerCover>();
            starts[i] = new SceneObject("Start", root);
            route.targetpoints[i] = new NextPoints();
            if (i == index)
            {
                BuildLevel(level, new LevelBuild(level, controller.Player), roots[i], starts[i], route.targetpoints[i]);
            }
        }

        (controller.Levels, controller.PlayerPos) = (roots, starts);
        LevelInterface.Build(controller, rig, level.Name, level.Hint);
        Ambience.Add(site, level.Site.Setting.Ambience);

        // A hit on the player is not drawn where it lands: the blood overlay shows it instead.
        controller.Player.Add(new CharacterEffects { Hit = controller.BloodEnable });

        // What this level has no use for is made all the same, but before play, so that it competes with no frame.
        Task.WaitAll(preparing);
    }
}
