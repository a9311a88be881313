using Parapet;

namespace Backblast.Content;

/// <summary>A walled yard for trying out the cover-combat kit: walk, jump, take cover, change weapons, aim.</summary>
public static class YardScene
{
    public const string Name = "yard";

    /// <summary>The floor reaches this far east and west of the origin, in metres.</summary>
    public const float HalfWidth = 16f;

    /// <summary>The floor reaches this far north and south of the origin, in metres.</summary>
    public const float HalfDepth = 24f;

    private const float FenceHeight = 3.2f; // metres
    private const float Thickness = 0.6f; // metres

    private static readonly Vector3 Start = new(0, 0, -19);

    private static readonly WeaponKind[] Armoury =
    [
        WeaponKind.Pistol, WeaponKind.Shotgun, WeaponKind.Rifle, WeaponKind.SniperRifle, WeaponKind.Machete,
        WeaponKind.Grenade,
    ];

    // Each is laid out in the southern half and again, turned about the middle, in the northern.
    private static readonly (float X, float Z, float Yaw, float Width)[] LowCovers =
        [(0, -13, 0, 4.2f), (10, -12, -20, 3.5f), (-3, -5, 10, 3.5f), (-12, -4, 0, 2.8f)];

    private static readonly (float X, float Z, float Yaw, float Width)[] TallCovers =
        [(-8, -12, 0, 4), (6.5f, -5, 0, 4)];

    private static readonly (float X, float Z, float Yaw, float Size)[] Crates =
        [(13.5f, -20, 10, 1.4f), (12, -21, 35, 0.8f), (-13.8f, -17, -15, 1.2f), (13.8f, -3, 20, 0.8f)];

    public static void Build()
    {
        new SceneObject("Atmosphere").Add(new Atmosphere { SunHeading = 215, FogStart = 40, FogEnd = 520 });
        BuildGrounds();
        BuildHalf(yaw: 0);
        BuildHalf(yaw: 180);
        new SceneObject("Navigation").Add(new NavSurface { LayerMask = Layers.Geometry });
        YardSquads.Build();
        YardHud.Build(BuildPlayer(Start).Motor.Object);
    }

    /// <summary>A player who is free to walk about, with one of each weapon.</summary>
    public static PlayerRig BuildPlayer(Vector3 position) => Scenes.Assemble(() =>
    {
        var player = CoverKitCharacter.Build(CharacterDesign.Player with { Position = position, Weapons = Armoury });

        // The input starts by asking for the third weapon, so have that one in hand already.
        player.Motor.Weapon = player[Armoury[2]].Description;
        return PlayerRig.Attach(player.Motor, InputMap.Standard);
    });

    private static void BuildGrounds()
    {
        var size = new Vector3(2 * HalfWidth, 1, 2 * HalfDepth);
        new SceneObject("Ground").Add(new BoxCollider { Size = size, Center = Vector3.Down / 2 });
        Show(new SceneObject("Floor"), YardModels.Floor(size.X, size.Z));
        Show(new SceneObject("Surroundings"), YardModels.Surroundings(clearing: 32));

        var zone = new SceneObject("Search zone") { Layer = Layers.ZonesLayer, Position = Vector3.Up / 2 };
        zone.Add(new BoxCollider { IsTrigger = true, Size = size * new Vector3(0.5f, 1, 0.5f) });
        zone.Add<SearchZone>();
    }

    private static void BuildHalf(float yaw)
    {
        var half = new SceneObject("Half") { Rotation = Quaternion.Euler(0, yaw, 0) };
        Solid("Fence", half, 0, -HalfDepth, 0, new(2 * HalfWidth + Thickness, FenceHeight, Thickness), YardModels.Wall);
        Solid("Fence", half, HalfWidth, 0, 90, new(2 * HalfDepth - Thickness, FenceHeight, Thickness), YardModels.Wall);

        foreach (var (x, z, turn, width) in LowCovers)
        {
            var size = new Vector3(width, CoverKitCover.LowHeight, Thickness);
            CoverBothSides(Solid("Sandbags", half, x, z, turn, size, YardModels.Sandbags), size);
        }

        foreach (var (x, z, turn, width) in TallCovers)
        {
            var size = new Vector3(width, CoverKitCover.TallHeight, Thickness);
            CoverBothSides(Solid("Wall", half, x, z, turn, size, YardModels.Wall), size);
        }

        foreach (var (x, z, turn, size) in Crates)
        {
            Solid("Crate", half, x, z, turn, new Vector3(size), YardModels.Crate);
        }
    }

    private static SceneObject Solid(
        string name, SceneObject parent, float x, float z, float yaw, Vector3 size, Func<Vector3, Mesh> model)
    {
        var solid = new SceneObject(name, parent)
        {
            LocalPosition = new Vector3(x, 0, z),
            LocalRotation = Quaternion.Euler(0, yaw, 0),
        };
        solid.Add(new BoxCollider { Size = size, Center = Vector3.Up * (size.Y / 2) });
        Show(solid, model(size));
        return solid;
    }

    private static void CoverBothSides(SceneObject wall, Vector3 size)
    {
        CoverKitCover.Build(wall.Position, wall.EulerAngles.Y, size, wall, hasWall: false);
        CoverKitCover.Build(wall.Position, wall.EulerAngles.Y + 180, size, wall, hasWall: false);
    }

    private static void Show(SceneObject owner, Mesh mesh) =>
        owner.Add(new MeshRenderer { Mesh = mesh, IsStatic = true });
}
