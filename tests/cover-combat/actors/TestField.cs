using Backblast.Content;

namespace Parapet.Tests;

/// <summary>The arena as tests of actors and the player lay it out: by x and z, as on a map.</summary>
internal sealed class TestField(IReadOnlyList<SceneDefinition>? scenes = null) : Arena(scenes: scenes)
{
    /// <summary>How far the navigation mesh reaches.</summary>
    public const float HalfSize = 30;

    public const float Low = CoverKitCover.LowHeight;
    public const float Tall = CoverKitCover.TallHeight;

    private const float CoverDepth = 0.4f;

    public SceneObject Wall(float x, float z, float width, float depth, float height = 3) =>
        Box(new Vector3(x, height / 2, z), new Vector3(width, height, depth));

    public Cover Cover(float x, float z, float width = 4, float height = Low, float yaw = 0) =>
        CoverKitCover.Build(new Vector3(x, 0, z), yaw, new Vector3(width, height, CoverDepth));

    public void Zone<T>(float x, float z, float width, float depth)
        where T : Component, new() => Scenes.Assemble(() =>
    {
        var zone = new SceneObject("Zone") { Layer = Layers.ZonesLayer, Position = new Vector3(x, 1, z) };
        zone.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(width, 2, depth) });
        zone.Add<T>();
    });

    public void Bake() => BakeNavigation(2 * HalfSize);

    /// <summary>A whole AI character without a brain, facing north.</summary>
    public Actor Soldier(float x, float z, int side = 0) =>
        (Actor)Soldier(new Vector3(x, 0, z), 0, side, WeaponKind.Rifle, WeaponKind.Grenade).Actor;

    /// <summary>An actor that is only a collider.</summary>
    public BaseActor Dummy(float x, float z)
    {
        var dummy = new SceneObject("Dummy") { Layer = Layers.CharacterLayer, Position = new Vector3(x, 0, z) };
        dummy.Add(new CapsuleCollider { Radius = 0.3f, Height = 2, Center = Vector3.Up });
        return dummy.Add<BaseActor>();
    }

    /// <summary>The yard's player, settled at the origin and facing north.</summary>
    public PlayerRig Player()
    {
        var rig = YardScene.BuildPlayer(Vector3.Zero);
        Run(1);
        return rig;
    }
}
