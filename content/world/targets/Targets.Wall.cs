namespace Backblast.Content;

public static partial class Targets
{
    private const float WallHeight = 3f; // metres
    private const float WallThickness = 0.4f; // metres
    private const float WallBevel = 0.06f; // metres
    private const float StoneDensity = 400f; // kilograms a cubic metre, light enough for a blast to scatter

    /// <summary>
    /// A free-standing concrete wall across the player's view, which a rocket bursts into pieces. The
    /// <paramref name="objectsToDestroy"/> go just before it does.
    /// </summary>
    public static SceneObject Wall(Setting setting, Vector3 position, float yaw, float width,
        SceneObject? parent = null, params SceneObject[] objectsToDestroy) => Scenes.Assemble(() =>
    {
        var wall = Placed("Wall", position, yaw, parent);
        var mesh = TargetMeshes.Of($"Wall {width:0.##}", setting.Livery,
            (model, livery) => WallModel(model, livery, width));
        wall.Add(new MeshRenderer { Mesh = mesh, Materials = Prop.Materials });
        wall.Add(new BoxCollider { Center = mesh.Bounds.Center, Size = mesh.Bounds.Size });
        wall.Add(new Shatterable
        {
            Density = StoneDensity,
            InsideColor = (setting.Livery.Concrete * 0.72f).Color,
        });
        wall.Add(new ShatterWatcher { OtherObjecttoDestory = objectsToDestroy });
        BreakEffects.Add(wall, Substance.Stone);
        return wall;
    });

    /// <summary>One chamfered slab, as the wall must stay one closed convex solid to be cut.</summary>
    private static void WallModel(MeshBuilder model, Livery livery, float width) =>
        model.Box(width, WallHeight, WallThickness, WallBevel).Rest()
            .PaintVertices(point => livery.Concrete * Maths.Lerp(0.7f, 1.05f, point.Y / WallHeight))
            .Vary(0.06f);
}
