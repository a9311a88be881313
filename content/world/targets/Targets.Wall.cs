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

    /// <summary>
    /// Where the wall's cross-section turns, in z and y: a foot a little wider than its top, and a chamfered cap.
    /// It must stay convex, as the wall is cut as one closed convex solid.
    /// </summary>
    private static readonly (float Z, float Y)[] WallSection =
    [
        (-0.23f, 0), (0.23f, 0), (0.18f, WallHeight - 0.1f), (0.1f, WallHeight), (-0.1f, WallHeight),
        (-0.18f, WallHeight - 0.1f),
    ];

    /// <summary>Cast slabs about a metre and a third wide, each of its own shade, with a pale cap.</summary>
    private static void WallModel(MeshBuilder model, Livery livery, float width)
    {
        const float SlabWidth = 1.33f; // metres
        var slabs = Math.Max(1, (int)MathF.Round(width / SlabWidth));
        var rings = new Vector3[slabs + 1][];
        for (var i = 0; i <= slabs; i++)
        {
            var x = -width / 2 + width * i / slabs;
            rings[i] = Array.ConvertAll(WallSection, corner => new Vector3(x, corner.Y, corner.Z));
        }

        var wall = model.Loft(rings).Paint(livery.Concrete);
        for (var i = 0; i < slabs; i++)
        {
            var (left, right) = (rings[i][0].X, rings[i + 1][0].X);
            wall.PaintWhere(face => face.Centre.X > left && face.Centre.X < right,
                livery.Concrete * model.Random.Range(0.82f, 1.06f));
        }

        wall.PaintWhere(face => face.Normal.Y > 0.5f, livery.Concrete * 1.12f);
        model.ShadeGround(1.8f, strength: 0.3f);
    }
}
