using Parapet;

namespace Backblast.Content;

public static partial class GameScene
{
    /// <summary>How wide the ground is kept clear along the player's route and his lines of fire, in metres.</summary>
    private const float LaneRadius = 2.5f;

    /// <summary>The route mover's pace and turn, and how near a route point it stops.</summary>
    private const float RunSpeed = 4.5f; // metres a second
    private const float RunTurnRate = 6f; // a second, as a share of the way left
    private const float RouteStoppingDistance = 0.5f; // metres

    /// <summary>The land, its covers and the navigation mesh, under one root.</summary>
    private static SceneObject BuildSite(Level level)
    {
        var site = level.Site with
        {
            Props = [.. level.Site.Props, .. level.Stops.Select(stop => stop.Cover)],
            Clearings = [.. level.Site.Clearings, .. Lanes(level)],
        };
        var root = site.Build();
        foreach (var placed in site.Props.Where(placed => placed.Prop.CoverFace is not null))
        {
            var size = placed.Prop.Size * placed.Scale;
            CoverKitCover.Build(placed.Position, placed.Yaw, size, root, hasWall: false);
            CoverKitCover.Build(placed.Position, placed.Yaw + 180, size, root, hasWall: false);
        }

        var field = site.Field;
        new SceneObject("Navigation", root).Add(new NavSurface
        {
            LayerMask = Layers.Geometry,
            Area = new Bounds(new Vector3(field.Min.X, -1, field.Min.Y), new Vector3(field.Max.X, 8, field.Max.Y)),
        });
        return root;
    }

    /// <summary>The route from the start through every stop, and each stop's lines of fire.</summary>
    private static IEnumerable<Clearing> Lanes(Level level)
    {
        var start = StartOf(level).Position;
        foreach (var stop in level.Stops)
        {
            yield return Clearing.Between((start.X, start.Z), (stop.Spot.X, stop.Spot.Z), LaneRadius);
            start = stop.Spot;
        }

        for (var wave = 0; wave < level.Waves.Count; wave++)
        {
            var from = level.StopOf(wave).Cover.Position;
            foreach (var item in level.Waves[wave])
            {
                yield return Clearing.Between((from.X, from.Z), item.At, LaneRadius);
                yield return Clearing.Around(item.At, item.Reach);
            }
        }
    }

    private static (Vector3 Position, float Yaw) StartOf(Level level)
    {
        var first = level.Stops[0];
        return (first.Spot - Vector3.FromYaw(first.Yaw) * Stop.RunUp, first.Yaw);
    }

    /// <summary>
    /// The player: the kit's character with the launcher, run along the route and aimed by looking. He wears the
    /// costume and carries the launcher chosen in the store, as the menu's soldier does.
    /// </summary>
    private static PlayerRig BuildPlayer(Level level, GameControllerCover controller, AGameControllerKit route)
    {
        var (position, yaw) = StartOf(level);
        var wardrobe = new Wardrobe();
        var player = CoverKitCharacter.Build(CharacterDesign.Player with
        {
            Position = position,
            Yaw = yaw,
            IsTakingDamage = false,
            Wardrobe = wardrobe,
        });
        player.Root.Add(wardrobe.Customization());
        var rig = PlayerRig.Attach(player.Motor, InputMap.LookAndFire);
        player.Root.Add(new NavAgent
        {
            Enabled = false,
            Speed = RunSpeed,
            AngularSpeed = RunTurnRate,
            StoppingDistance = RouteStoppingDistance,
        });
        route.rma = player.Root.Add(new RootMotionNavmeshAgent { TPC = rig.Controller });
        controller.Player = player.Root;
        controller.playerfirescript = PlayerLauncher.Attach(player, rig.Camera.Object.Require<Camera>(), wardrobe);
        WarmUpTheShot(controller.playerfirescript);
        return rig;
    }

    /// <summary>
    /// The first copy of a template works out how to copy each kind of component in it. Doing that while the level
    /// loads keeps the first shot from costing more than the others.
    /// </summary>
    private static void WarmUpTheShot(RocketLauncher launcher)
    {
        var shelf = new SceneObject("Warm-up");
        shelf.SetActive(false);
        var rocket = launcher.Rocketbulletprefab;
        rocket.Copy(shelf);
        rocket.Require<RocketMovement>().Explosion.Copy(shelf);
        shelf.Destroy();
    }

    private static void BuildLevel(
        Level level, LevelBuild build, LevelManagerCover root, SceneObject start, NextPoints route)
    {
        var (position, yaw) = StartOf(level);
        start.SetPose(position, Quaternion.Euler(0, yaw, 0));
        route.targets = [.. level.Stops.Select(stop => RoutePoint(stop, root.Object))];

        // Blasts look for a soldier at the root of what they strike, so every fighter must end up as a root: the
        // first wave's when the level starts, and each later wave's when its troop is released.
        SceneObject?[] troops = [null, null, null];
        for (var wave = 0; wave < level.Waves.Count; wave++)
        {
            build.Wave = wave;
            var holder = wave == 0 ? new SceneObject("Wave 1", root.Object) : Troop(wave, root.Object);
            foreach (var item in level.Waves[wave])
            {
                item.Build(build, root.Object, holder);
            }

            if (wave == 0)
            {
                root.LevelObjects = [.. holder.Children];
            }
            else
            {
                holder.Require<TroopScript>().EnemyList = [.. holder.Children];
                troops[wave - 1] = holder;
            }
        }

        (root.NextTroop, root.ThirdTroop, root.fourthTroop) = (troops[0], troops[1], troops[2]);
    }

    private static SceneObject Troop(int wave, SceneObject level)
    {
        var troop = new SceneObject($"Wave {wave + 1}", level);
        troop.SetActive(false);
        troop.Add<TroopScript>();
        return troop;
    }

    private static SceneObject RoutePoint(Stop stop, SceneObject level)
    {
        var point = new SceneObject("Route point", level) { Layer = Layers.ZonesLayer };
        point.SetPose(stop.Spot, Quaternion.Euler(0, stop.Yaw, 0));
        point.Add(new BoxCollider
        {
            IsTrigger = true,
            Size = RoutePointSize,
            Center = Vector3.Up * (RoutePointSize.Y / 2),
        });
        point.Add<ReachedPoint>();
        return point;
    }
}
