namespace Backblast.Content;

/// <summary>
/// Builds one site. Each setting says how its land rises, what colour it is and what stands on it, in terms of the
/// ways of dressing and marking the ground that are offered here.
/// </summary>
internal abstract partial class Landscape(Site site)
{
    private const float Apron = 22; // metres of level ground around the field
    private const float GroundCell = 3.5f;
    private const float GroundDepth = 4;

    protected Site Site { get; } = site;

    protected Rect Field => Site.Field;

    protected RandomSource Random { get; } = new(site.Seed);

    /// <summary>The ground at y = 0: the field and an apron around it, on which buildings can stand.</summary>
    protected virtual Rect Level => Rect.Between(Field.Min - new Vector2(Apron), Field.Max + new Vector2(Apron));

    private Terrain Terrain => field ??= new Terrain(Level, spot => Relief(spot, Beyond(Level, spot)));

    public void Build(SceneObject root)
    {
        Reserve();
        Dress();
        foreach (var road in Site.Roads)
        {
            Surface(road);
        }

        ShowGround(root);
        SceneryChunk.Show(_props, Site.Setting, Level, root);
        AddColliders(new SceneObject("Solids", root));
    }

    /// <summary>The height of the land at a spot that lies some way beyond the level ground.</summary>
    protected abstract float Relief(Vector2 spot, float beyond);

    protected abstract Color GroundColor(Vector3 point);

    protected abstract void Dress();

    protected abstract void Surface(Road road);

    /// <summary>Rolling values in 0..1, with features of about a size in metres.</summary>
    protected float Rolling(float x, float z, float size, int layers = 2) =>
        Maths.Clamp01(0.5f + 0.75f * Noise.Layered(x / size, z / size, Site.Seed + (int)size, layers));

    protected static float Beyond(Rect area, Vector2 spot) =>
        Vector2.Distance(spot, Vector2.Clamp(spot, area.Min, area.Max));

    private void ShowGround(SceneObject root)
    {
        var (level, flat) = (Level, new MeshBuilder());
        var middle = new Vector3(level.Center.X, 0, level.Center.Y);
        flat.Grid(level.Width, level.Height, (int)(level.Width / GroundCell), (int)(level.Height / GroundCell))
            .At(middle)
            .PaintVertices(point => GroundColor(point));

        Show(TopFirst(Marks.Build("Marks")));
        Show(flat.Build("Ground")).Add(new BoxCollider
        {
            Center = middle - Vector3.Up * (GroundDepth / 2),
            Size = new Vector3(level.Width, GroundDepth, level.Height),
        });
        var hills = Terrain.ToMesh(GroundColor);
        Show(hills).Add(new MeshCollider { Mesh = new CollisionMesh(hills.Positions, hills.Indices) });

        SceneObject Show(Mesh mesh) => new SceneObject(mesh.Name, root) { Tag = RocketMovement.GroundTag }
            .Add(new MeshRenderer { Mesh = mesh, IsStatic = true, CastsShadow = false }).Object;
    }

    private void AddColliders(SceneObject parent)
    {
        var hulls = new Dictionary<Prop, CollisionMesh>();
        foreach (var placed in _props.Where(placed => placed.Prop.Solids.Count > 0))
        {
            var prop = placed.Prop;
            var solid = new SceneObject(prop.Name, parent) { LocalScale = new Vector3(placed.Scale) };
            solid.SetPose(placed.Position, placed.Rotation);
            if (prop.IsRounded)
            {
                var mesh = prop.MeshIn(Site.Setting);
                var hull = hulls.GetValueOrDefault(prop) ?? (hulls[prop] = new(mesh.Positions, mesh.Indices));
                solid.Add(new ConvexCollider { Mesh = hull });
                continue;
            }

            foreach (var box in prop.Solids)
            {
                solid.Add(new BoxCollider { Center = box.Center, Size = box.Size });
            }
        }
    }
}
