using Backblast.Content;
using Backblast.Testing;
using Parapet;

namespace Backblast.Content.Tests;

/// <summary>Walks every level as it is built, and checks what a player relies on without ever seeing it.</summary>
public sealed class LevelCheckTests
{
    private const float CoverReach = 0.9f; // metres from a stop's spot to the cover that it uses
    private const float Footing = 0.12f; // metres between an enemy's feet and what he stands on
    private const float EyeHeight = 1.5f; // metres: the player risen over his cover to aim
    private const float HeadHeight = 1.65f; // metres: what the player must see of an enemy
    private const float NearestEnemy = 12f; // metres from a stop
    private const float FarthestEnemy = 65f; // metres from a stop
    private const float AimMargin = 5f; // degrees inside the launcher's aim, above and below

    public static TheoryData<int> Numbers() => [.. Enumerable.Range(1, Levels.All.Count)];

    [Fact]
    public void EveryDevelopmentSceneBuildsAndRunsWithoutAnError()
    {
        foreach (var scene in SceneCatalog.All)
        {
            using var world = new TestWorld(SceneCatalog.All, resources: ResourceCatalog.All);
            Scenes.LoadNow(SceneCatalog.IndexOf(scene.Name));
            world.Run(1);

            Assert.Empty(world.TakeErrors());
        }
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EveryStopIsReachableAndInCover(int number)
    {
        using var world = Loaded(number);
        var level = Levels.All[number - 1];
        var from = GameControllerCover.gcc!.Player.Position;
        var path = new NavPath();
        foreach (var stop in level.Stops)
        {
            Assert.True(NavMesh.FindPath(from, stop.Spot, path), $"No way to the stop at {stop.Spot}");
            Assert.Equal(NavPathStatus.Complete, path.Status);
            Assert.Contains(
                Scenes.FindAll<Parapet.Cover>(),
                cover => Vector3.Distance(cover.Object.Position, stop.Cover.Position) < CoverReach
                    && Vector3.Dot(cover.Object.Forward, Vector3.FromYaw(stop.Yaw)) > 0.9f);
            from = stop.Spot;
        }
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void EveryEnemyStandsOnSomethingAndCanBeSeenAndAimedAtFromHisStop(int number)
    {
        using var world = Loaded(number);
        var level = Levels.All[number - 1];
        for (var wave = 0; wave < level.Waves.Count; wave++)
        {
            var eye = level.StopOf(wave).Spot + Vector3.Up * EyeHeight;
            foreach (var enemy in FightersOf(wave))
            {
                var feet = enemy.Position;
                var down = new Ray(feet + Vector3.Up * 0.5f, Vector3.Down);
                var isStanding =
                    Physics.Raycast(down, out var ground, 0.5f + Footing, Layers.Geometry, Triggers.Ignore);
                Assert.True(isStanding, $"{enemy.Name} of wave {wave + 1} at {feet} stands on nothing");
                var under = ground.Collider.Object.Name;
                Assert.True(ground.Distance > 0.5f - Footing, $"{enemy.Name} at {feet} is sunk into {under}");

                var head = feet + Vector3.Up * HeadHeight;
                Assert.InRange(Vector3.Distance(eye, head), NearestEnemy, FarthestEnemy);
                var rise = Maths.Asin((head - eye).Normalized.Y);
                Assert.InRange(rise, CameraFraming.LowestAim + AimMargin, CameraFraming.HighestAim - AimMargin);
                var isHidden = Physics.Linecast(eye, head, out var blocker, Layers.Geometry, Triggers.Ignore)
                    && blocker.Collider.Object.GetInParents<Shatterable>() is null
                    && blocker.Collider.Object.GetInParents<ExplosionParts>() is null;
                var hider = blocker.Collider?.Object.Name;
                Assert.False(isHidden, $"{enemy.Name} of wave {wave + 1} is hidden from his stop by {hider}");
            }
        }
    }

    /// <summary>The forest is the setting at dusk, so its levels have a darker sky overhead than any other light.</summary>
    [Fact]
    public void EveryForestLevelIsLitAsDusk()
    {
        var daylit = Setting.All.Where(setting => setting != Setting.Forest)
            .SelectMany(setting => Enum.GetValues<TimeOfDay>().Select(time => Overhead(setting.LightAt(time))))
            .Min();
        foreach (var level in Levels.All.Where(level => level.Site.Setting == Setting.Forest))
        {
            var overhead = Overhead(level.Site.Setting.LightAt(level.Site.Time));
            Assert.True(overhead < daylit, $"{level.Name}'s sky overhead is {overhead}, as light as a day's {daylit}");
        }

        static float Overhead(Daylight light)
        {
            var sky = light.ToAtmosphere().ZenithColor;
            return 0.2126f * sky.R + 0.7152f * sky.G + 0.0722f * sky.B;
        }
    }

    private static TestWorld Loaded(int number)
    {
        var world = new TestWorld(SceneCatalog.All, resources: ResourceCatalog.All);
        SceneCatalog.LoadLevel(number);
        world.Step(2);
        return world;
    }

    /// <summary>The enemies of a wave, whether they stand yet or still wait for their troop.</summary>
    private static List<SceneObject> FightersOf(int wave)
    {
        var root = GameControllerCover.gcc!.Levels[Progress.SelectedLevel];
        if (wave == 0)
        {
            return [.. root.LevelObjects];
        }

        var troop = new[] { root.NextTroop, root.ThirdTroop, root.fourthTroop }[wave - 1]!;
        return [.. troop.Require<TroopScript>().EnemyList.OfType<SceneObject>()];
    }
}
