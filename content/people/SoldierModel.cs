namespace Backblast.Content;

/// <summary>
/// A person's skeleton and skin, built below an object that stands at their feet and faces their way.
/// </summary>
public sealed class SoldierModel
{
    public const string HeadName = "Head skin";

    private SoldierModel(SkinRenderer skin, SkinRenderer? head)
    {
        Skin = skin;
        Head = head;
    }

    public SkinRenderer Skin { get; }

    /// <summary>
    /// The head and all that is worn on it, on an object of its own on <see cref="GameLayers.KitHead"/>, for a view
    /// from inside it to leave out; none when the head is part of <see cref="Skin"/>.
    /// </summary>
    public SkinRenderer? Head { get; }

    public SceneObject this[HumanBone bone] => Skin.Bones[(int)bone];

    /// <summary>Builds the bones and the skin. The player wears the given wardrobe, or else the shared one.</summary>
    public static SoldierModel Build(SceneObject owner, SoldierKind kind, Wardrobe? wardrobe = null)
    {
        var look = LookOf(kind);
        var body = new SceneObject("Body", owner) { Layer = owner.Layer };
        var bones = HumanSkeleton.Build(owner);
        var skin = body.Add(new SkinRenderer
        {
            Bones = bones,
            Mesh = kind == SoldierKind.KitPlayer ? look.Parted.Body : look.Mesh,
            Materials = kind == SoldierKind.Player ? (wardrobe ?? Wardrobe.Shared).Costume : look.Materials,
        });
        if (kind == SoldierKind.Player)
        {
            body.Add(new MeshByTexture
            {
                Textures = Wardrobe.ClothTextures,
                Meshes = [.. PlayerLooks.All.Select(costume => costume.Mesh)],
            });
        }

        var head = kind != SoldierKind.KitPlayer ? null : new SceneObject(HeadName, owner) { Layer = GameLayers.KitHead }
            .Add(new SkinRenderer { Bones = bones, Mesh = look.Parted.Head, Materials = look.Materials });
        return new SoldierModel(skin, head);
    }

    /// <summary>Starts making every look's mesh on other threads, for a level's build to find.</summary>
    public static Task PrepareInBackground()
    {
        Look[] enemies = [EnemyLooks.Rifleman, EnemyLooks.Sentry, EnemyLooks.Grenadier, EnemyLooks.TowerGunner];
        return Task.WhenAll(PlayerLooks.All.Concat(enemies).Select(look => Task.Run(() => look.Mesh)));
    }

    /// <summary>
    /// Builds a weapon in the right hand. A launcher takes the given wardrobe, or else the shared one.
    /// </summary>
    public WeaponModel Hold(WeaponKind kind, Wardrobe? wardrobe = null)
    {
        var weapon = WeaponModel.Build(null, kind, wardrobe);
        HumanSkeleton.PutInHand(weapon.Root, this[HumanBone.RightHand]);
        return weapon;
    }

    private static Look LookOf(SoldierKind kind) => kind switch
    {
        SoldierKind.Player => PlayerLooks.All[0],
        SoldierKind.Rifleman => EnemyLooks.Rifleman,
        SoldierKind.Sentry => EnemyLooks.Sentry,
        SoldierKind.Grenadier => EnemyLooks.Grenadier,
        SoldierKind.TowerGunner => EnemyLooks.TowerGunner,
        SoldierKind.KitPlayer => KitLooks.Operator,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
