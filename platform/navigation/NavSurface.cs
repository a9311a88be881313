namespace Backblast.Platform;

/// <summary>Builds the scene's navigation mesh from the static colliders that are there when it is enabled.</summary>
[ExecutionOrder(ExecutionOrderAttribute.Platform / 2)]
public sealed class NavSurface : Component
{
    public NavSettings Settings = new();

    /// <summary>The layers whose colliders count.</summary>
    public int LayerMask = Physics.AllLayers;

    /// <summary>The part of the world to cover; without it, all of the colliders.</summary>
    public Bounds? Area;

    private PolygonMesh? _mesh;

    public int PolygonCount => _mesh?.PolygonCount ?? 0;

    protected override void OnEnable()
    {
        List<Collider> colliders = Scenes.FindAll<Collider>();
        colliders.RemoveAll(collider => !collider.IsStaticSolid || (LayerMask & (1 << collider.Object.Layer)) == 0);
        Bounds area = Area ?? colliders.Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        NavMesh.Mesh = _mesh = area.IsEmpty ? null : Bake(colliders, area);
    }

    protected override void OnDisable()
    {
        if (NavMesh.Mesh == _mesh)
        {
            NavMesh.Mesh = null;
        }

        _mesh = null;
    }

    private PolygonMesh? Bake(List<Collider> colliders, Bounds area)
    {
        if (CellGrid.Covering(area, Settings.CellSize) is not { } grid)
        {
            Log.Error($"{area.Size.X:0} x {area.Size.Z:0} m is too much ground for a navigation mesh.", Object);
            return null;
        }

        var solids = new SolidField(grid, Settings);
        var floors = new FloorTriangles(grid, Settings);
        List<Vector3> corners = [];
        foreach (Collider collider in colliders.Where(collider => collider.Bounds.Intersects(area)))
        {
            corners.Clear();
            collider.AppendTriangles(corners);
            solids.Add(corners, isConvex: collider is not MeshCollider);
            floors.Add(corners);
        }

        var walkable = new WalkableField(grid, solids, Settings);
        return PolygonBuilder.Build(grid, RegionSweep.Find(grid, walkable), floors);
    }
}
