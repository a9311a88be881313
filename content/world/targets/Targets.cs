using Parapet;

namespace Backblast.Content;

/// <summary>
/// What a level's rockets bring down: watchtowers with their gunners, stacks of crates, and walls. Each stands with
/// its origin on the ground and its front, toward -z, to the player.
/// </summary>
public static partial class Targets
{
    /// <summary>A wooden watchtower with one to three gunners on its platform, who fall with it.</summary>
    /// <param name="player">Whom the gunners face.</param>
    public static SceneObject Tower(
        Setting setting, Vector3 position, float yaw, int gunners, SceneObject? player, SceneObject? parent = null) =>
        Scenes.Assemble(() =>
        {
            var root = Placed("Watchtower", position, yaw, parent);
            var parts = TowerModels.Parts(setting.Livery, root);
            root.Add(new BoxCollider { Size = TowerModels.Bulk, Center = Vector3.Up * (TowerModels.Bulk.Y / 2) });
            root.Add(new ExplosionParts { Bodyparts = parts });
            BreakEffects.Add(root, Substance.Wood);

            var crew = new SceneObject?[Math.Clamp(gunners, 1, TowerModels.Posts.Length)];
            for (var i = 0; i < crew.Length; i++)
            {
                crew[i] = Gunner(root, TowerModels.Posts[i], player);
            }

            root.Add(new towerScript { Enemys = crew, sphere = BreakEffects.TowerSphere(root) });
            return root;
        });

    /// <summary>A stack of crates, which a blast throws apart.</summary>
    public static SceneObject CrateStack(Setting setting, Vector3 position, float yaw, SceneObject? parent = null) =>
        Scenes.Assemble(() =>
        {
            var root = Placed("Crates", position, yaw, parent);
            var crates = CrateModels.Stack(setting.Livery, root);
            root.Add(new BoxCollider { Size = CrateModels.Bulk, Center = Vector3.Up * (CrateModels.Bulk.Y / 2) });
            root.Add(new ExplosionParts { Bodyparts = crates });
            BreakEffects.Add(root, Substance.Wood);
            return root;
        });

    /// <summary>A free-standing wall that bursts into pieces, first destroying what can't outlast it.</summary>
    public static SceneObject Wall(
        Setting setting,
        Vector3 position,
        float yaw,
        float width,
        SceneObject? parent = null,
        params SceneObject[] objectsToDestroy) => Scenes.Assemble(() =>
        {
            var root = Placed("Wall", position, yaw, parent);
            WallModels.Build(root, setting.Livery, width);
            root.Add(new ShatterWatcher { OtherObjecttoDestory = objectsToDestroy });
            BreakEffects.Add(root, Substance.Stone);
            return root;
        });

    private static SceneObject Placed(string name, Vector3 position, float yaw, SceneObject? parent)
    {
        var root = new SceneObject(name, parent);
        root.SetPose(position, Quaternion.Euler(0, yaw, 0));
        return root;
    }

    /// <summary>A gunner without a brain: he faces the player, fires harmless shots, and goes limp when killed.</summary>
    private static SceneObject Gunner(SceneObject tower, Vector3 post, SceneObject? player)
    {
        var gunner = new SceneObject("Tower gunner", tower) { Layer = Layers.CharacterLayer, LocalPosition = post };
        var model = SoldierModel.Build(gunner, SoldierKind.TowerGunner);
        Ragdolls.AddBodies(model, Layers.CharacterLayer, isKinematic: true);
        var rifle = WeaponModel.Build(null, WeaponKind.Rifle);
        HumanSkeleton.PutInHand(rifle.Root, model[HumanBone.RightHand]);

        var script = gunner.Add(new EnemyShootingScript
        {
            Player = player,
            animator = gunner.Add(new Animator { Graph = GunnerGraph.Graph }),
            Gun = rifle.Root,
        });
        GunnerEffects.Add(script, rifle.Muzzle);
        gunner.Add<DeathCounter>();
        EnemyMarker.AddTo(gunner);
        return gunner;
    }
}
