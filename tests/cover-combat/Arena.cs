using Backblast.Content;

namespace Parapet.Tests;

/// <summary>A flat floor at height 0 on which tests stand real characters, covers and walls.</summary>
public class Arena : TestWorld
{
    private const float FloorSize = 200;

    public Arena(int seed = 1, IReadOnlyList<SceneDefinition>? scenes = null)
        : base(scenes, seed) => Floor = Box(new Vector3(0, -0.5f, 0), new Vector3(FloorSize, 1, FloorSize));

    public SceneObject Floor { get; }

    /// <summary>A solid box of scenery, by its centre.</summary>
    public SceneObject Box(Vector3 center, Vector3 size, Quaternion? rotation = null)
    {
        var box = new SceneObject("Box");
        box.SetPose(center, rotation ?? Quaternion.Identity);
        box.Add(new BoxCollider { Size = size });
        return box;
    }

    /// <summary>A cover whose standing face has its middle at the point.</summary>
    public Cover Cover(
        Vector3 face, float height = CoverKitCover.LowHeight, float width = 4, float yaw = 0, float depth = 0.6f) =>
        CoverKitCover.Build(face + Vector3.FromYaw(yaw) * (depth / 2), yaw, new Vector3(width, height, depth));

    /// <summary>A character with a full actor, holding the first of the weapons; unarmed without any.</summary>
    public CoverKitCharacter Soldier(Vector3 at = default, float yaw = 0, int side = 1, params WeaponKind[] weapons) =>
        CoverKitCharacter.Build(new CharacterDesign { Position = at, Yaw = yaw, Side = side, Weapons = weapons });

    /// <summary>Bakes the navigation mesh from the scenery built so far.</summary>
    public void BakeNavigation(float size = 60) =>
        new SceneObject(
            "Navigation").Add(new NavSurface { Area = Bounds.Around(Vector3.Zero, new Vector3(size, 20, size)) });
}
