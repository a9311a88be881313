using Parapet;

namespace Backblast.Content;

/// <summary>A weapon's model with the components that make it work, and the numbers that set each kind apart.</summary>
public sealed class CoverKitWeapon
{
    private CoverKitWeapon(WeaponModel model) => Model = model;

    public WeaponModel Model { get; }

    public SceneObject Root => Model.Root;

    /// <summary>The gun of a firearm or of the launcher.</summary>
    public Gun Gun => Root.Require<Gun>();

    /// <summary>What a motor or an inventory is given to hold this weapon.</summary>
    public WeaponDescription Description => new() { RightItem = Root };

    /// <summary>Builds a weapon in a hand. A launcher takes the given wardrobe, or else the shared one.</summary>
    public static CoverKitWeapon Build(WeaponKind kind, SceneObject hand, Wardrobe? wardrobe = null) => Scenes.Assemble(() =>
    {
        var model = WeaponModel.Build(null, kind, wardrobe);
        HumanSkeleton.PutInHand(model.Root, hand);
        switch (kind)
        {
            case WeaponKind.Machete:
                AddBlade(model);
                break;
            case WeaponKind.Grenade:
                model.Root.Add(new Parapet.Grenade { Explosion = WeaponEffects.GrenadeBlast });
                break;
            default:
                AddGun(model, kind);
                break;
        }

        return new CoverKitWeapon(model);
    });

    private static Gun GunOf(WeaponKind kind) => kind switch
    {
        WeaponKind.Pistol => new() { Type = WeaponType.Pistol, Rate = 4, Damage = 15, Error = 1.5f, MagazineSize = 12 },
        WeaponKind.Rifle => new() { Type = WeaponType.Rifle, Rate = 8, Error = 2, MagazineSize = 30, Distance = 90 },
        WeaponKind.Shotgun => new()
        {
            Type = WeaponType.Shotgun,
            Rate = 2,
            BulletsPerShot = 8,
            Error = 9,
            Distance = 30,
            MagazineSize = 6,
            ReloadWithMagazines = false,
            PumpAfterFire = true,
        },
        WeaponKind.SniperRifle => new()
        {
            Type = WeaponType.Sniper,
            Rate = 0.8f,
            Damage = 70,
            Distance = 200,
            MagazineSize = 5,
            Recoil = new() { BaseBloom = 0.1f, MaxBloom = 1, ShakeIntensity = 2 },
        },

        // The launcher is only ever aimed as a gun. Its rockets are the game's own.
        _ => new() { Type = WeaponType.Rifle, Rate = 1, Damage = 0, Distance = 200, MagazineSize = 1 },
    };

    private static void AddGun(WeaponModel model, WeaponKind kind)
    {
        var gun = model.Root.Add(GunOf(kind));
        gun.Name = kind.ToString();
        gun.LoadedBullets = gun.MagazineSize;
        gun.Aim = model.Muzzle;
        gun.LeftHandDefault = model.LeftGrip;
        if (kind != WeaponKind.Launcher)
        {
            gun.Bullet = WeaponEffects.Tracer;
            model.Root.Add(new GunEffects { Fire = WeaponEffects.MuzzleFlash });
            model.Root.Add(WeaponEffects.SoundsOf(kind));
            model.Root.Add<GunAlerts>();
        }
    }

    /// <summary>
    /// The trigger is far thicker than the blade, which would otherwise pass a body between two steps.
    /// </summary>
    private static void AddBlade(WeaponModel model)
    {
        var tip = model.Muzzle.LocalPosition;
        model.Root.Layer = Layers.CharacterLayer;
        model.Root.Add(new SphereCollider { IsTrigger = true, Center = tip * 0.5f, Radius = 0.45f, Enabled = false });
        model.Root.Add(new Melee { Type = WeaponType.Machete, Damage = 35 });
        model.Root.Add<MeleeAlerts>();
    }
}
