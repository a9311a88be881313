using Parapet;

namespace Backblast.Content;

/// <summary>A gunner without a brain, who stands on a tower, turns to the player and fires harmless shots.</summary>
internal static class TowerGunner
{
    private const float FireInterval = 1.3f; // seconds
    private const float FirstShotStagger = 0.45f; // seconds between the first shots of a tower's gunners

    /// <param name="index">His place in the tower's crew, which staggers his shots after the others'.</param>
    public static SceneObject Build(Vector3 feet, Quaternion towerRotation, SceneObject? player, SceneObject? parent,
        int index)
    {
        var root = new SceneObject("Tower gunner", parent) { Layer = Layers.CharacterLayer };
        root.SetPose(feet, towerRotation * Quaternion.Euler(0, 180, 0));
        var model = SoldierModel.Build(root, SoldierKind.TowerGunner);
        var gun = model.Hold(WeaponKind.SniperRifle);
        Ragdolls.AddBodies(model, Layers.CharacterLayer, isKinematic: true);

        var shooter = root.Add(new EnemyShootingScript
        {
            Player = player,
            animator = root.Add(new Animator { Graph = CharacterGraphs.Gunner }),
            Gun = gun.Root,
            fireRate = FireInterval,
            nextFire = Time.Now + FirstShotStagger * (index + 1),
        });
        GunnerEffects.Add(shooter, gun.Muzzle);
        EnemyMarker.AddTo(root);
        root.Add<DeathCounter>();
        return root;
    }
}
