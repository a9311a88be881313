using Tamblor.Brask.Scripts;

namespace Backblast.Content;

/// <summary>
/// A development scene for the shooter kit: a firing range at a desert base, with a course of slopes, stairs, steps,
/// a low roof, walls and a ledge, tall grass to hide in, firing lanes, and ground kept for targets and enemies.
/// </summary>
public static class RangeScene
{
    public const string Name = "range";

    private const float HighestFloor = 8; // metres: above the deck and every roof that can be stood on

    public static SceneDefinition Definition { get; } = new(Name, Build) { Layers = GameLayers.Kit };

    /// <summary>The navigation mesh is made for the kit's mover: what it can climb, and no more.</summary>
    public static NavSettings Navigation { get; } = new()
    {
        StepHeight = RangeLayout.Climbable,
        MaxSlope = RangeLayout.SlopeLimit,
    };

    private static void Build()
    {
        var root = RangeSite.Site.Build();
        Ambience.Add(root, RangeLayout.Setting.Ambience);
        RangeSite.BuildFence(root);
        RangeCourse.Build(root);
        MarkStealthZone(root, RangeLayout.StealthZone);

        var fence = RangeLayout.Fence;
        new SceneObject("Navigation", root).Add(new NavSurface
        {
            Settings = Navigation,
            LayerMask = GameLayers.Kit.MaskOf(Shooter.LayerNames.Default),
            Area = new Bounds(
                new Vector3(fence.Min.X, -1, fence.Min.Y), new Vector3(fence.Max.X, HighestFloor, fence.Max.Y)),
        });

        var (position, yaw) = RangeLayout.Spawn;
        PlacePlayer(new SceneObject("Player spawn") { Position = position, Rotation = Quaternion.Euler(0, yaw, 0) });
    }

    /// <summary>The kit's player, standing on the spawn point in its third-person view.</summary>
    public static void PlacePlayer(SceneObject spawn) => KitPlayerCharacter.Build(
        spawn.Position, Maths.Atan2(spawn.Forward.X, spawn.Forward.Z));

    /// <summary>
    /// The place of the stealth zone: the zone takes its box from its object's position and, along x and z, its
    /// scale, so the object is scaled to the area and has nothing beneath it.
    /// </summary>
    private static void MarkStealthZone(SceneObject parent, RangeArea area) => new SceneObject(area.Name, parent)
    {
        LocalPosition = area.Middle,
        LocalScale = new Vector3(area.Size.Width, 1, area.Size.Depth),
    }.Add<StealthZone>();
}
