using Parapet;
using Parapet.AI;

namespace Backblast.Content;

/// <summary>
/// Builds soldiers who are ready to fight: a cover-kit character with the weapons and the brain of its kind.
/// </summary>
public static class Enemies
{
    private const float PatrolPause = 1.5f; // seconds at each waypoint

    // Enough to reach a target 60 m away, and to get there before the fuse runs out.
    private const float ThrowSpeed = 30; // metres a second
    private const float Fuse = 3.5f; // seconds

    // A fast grenade that bounced as usual would end far beyond its target.
    private const float Bounciness = 0.12f;

    /// <summary>
    /// An enemy of the player. He watches the way that he is placed facing, and stays by that place or on his patrol.
    /// The position and the waypoints of a sentry are in the world.
    /// </summary>
    public static CoverKitCharacter Build(
        SoldierKind kind, Vector3 position, float yaw, SceneObject? parent = null, params Vector3[] patrol) =>
        Scenes.Assemble(() =>
        {
            var design = new CharacterDesign
            {
                Name = kind.ToString(),
                Kind = kind,
                Weapons = kind == SoldierKind.Grenadier ? [WeaponKind.Rifle, WeaponKind.Grenade] : [WeaponKind.Rifle],
                Parent = parent,
                Position = position,
                Yaw = yaw,
            };

            var enemy = Build(design, BrainOf(kind));
            enemy.Root.Require<Actor>().AvoidOtherActors = kind != SoldierKind.TowerGunner;
            if (patrol.Length > 0)
            {
                enemy.Root.Add<Waypoints>().Points = [.. patrol.Select(point => new Waypoint(point, PatrolPause))];
            }

            return enemy;
        });

    /// <summary>A character of any design and side, run by a brain.</summary>
    public static CoverKitCharacter Build(CharacterDesign design, Brain brain) => Scenes.Assemble(() =>
    {
        var soldier = CoverKitCharacter.Build(design);
        soldier.Root.Add(new Parapet.AIController { Brain = brain, ViewDistance = Brains.Range });
        soldier.Motor.IsFiringFromCamera = false;
        soldier.Motor.Grenade.MaxVelocity = ThrowSpeed;
        foreach (var hand in new[] { soldier.Motor.Grenade.Left, soldier.Motor.Grenade.Right })
        {
            if (hand?.Get<Parapet.Grenade>() is { } grenade)
            {
                (grenade.Timer, grenade.Bounciness) = (Fuse, Bounciness);
            }
        }

        return soldier;
    });

    private static Brain BrainOf(SoldierKind kind) => kind switch
    {
        SoldierKind.Sentry => Brains.Sentry,
        SoldierKind.Grenadier => Brains.Grenadier,
        SoldierKind.TowerGunner => Brains.TowerGunner,
        _ => Brains.Rifleman,
    };
}
