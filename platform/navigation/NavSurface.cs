namespace Backblast.Platform;

/// <summary>
/// A navigation mesh made from the static colliders that are there when it is first enabled. A scene may hold several:
/// each adds its mesh to the live navigation while enabled and takes it away while disabled.
/// </summary>
[ExecutionOrder(ExecutionOrderAttribute.Platform / 2)]
public sealed class NavSurface : Component
{
    public NavSettings Settings = new();

    /// <summary>The layers whose colliders count.</summary>
    public int LayerMask = Physics.AllLayers;

    /// <summary>The part of the world to cover; without it, all of the colliders.</summary>
    public Bounds? Area;

    /// <summary>The area number, 0 to 31, of the ground that no <see cref="NavAreaVolume"/> marks otherwise.</summary>
    public int DefaultArea;

    /// <summary>The kind of walker the mesh is for; a walker only uses the meshes of its own kind.</summary>
    public int AgentTypeId;

    private PolygonMesh? _mesh;
    private bool _isBaked;

    public int PolygonCount => _mesh?.PolygonCount ?? 0;

    /// <summary>Bakes again from the colliders there now, and swaps the new mesh in at once; walkers on it find their way again.</summary>
    public void Build()
    {
        PolygonMesh? old = _mesh;
        _mesh = Bake();
        _isBaked = true;
        if (!IsRunning)
        {
            return;
        }

        if (old is not null && _mesh is not null)
        {
            NavMesh.Replace(old, _mesh);
            return;
        }

        if (old is not null)
        {
            NavMesh.Remove(old);
        }

        if (_mesh is not null)
        {
            NavMesh.Add(_mesh);
        }
    }

    protected override void OnEnable()
    {
        if (!_isBaked)
        {
            _mesh = Bake();
            _isBaked = true;
        }

        if (_mesh is not null)
        {
            NavMesh.Add(_mesh);
        }
    }

    protected override void OnDisable()
    {
        if (_mesh is not null)
        {
            NavMesh.Remove(_mesh);
        }
    }

    private PolygonMesh? Bake()
    {
        List<Collider> colliders = Scenes.FindAll<Collider>();
        colliders.RemoveAll(collider => !collider.IsStaticSolid || (LayerMask & (1 << collider.Object.Layer)) == 0);
        Bounds area = Area ?? colliders.Aggregate(Bounds.Empty, (all, collider) => all.Including(collider.Bounds));
        if (area.IsEmpty)
        {
            return null;
        }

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
        PolygonMesh mesh = PolygonBuilder.Build(grid, RegionSweep.Find(grid, walkable), floors);
        MarkAreas(mesh);
        mesh.AgentTypeId = AgentTypeId;
        return mesh;
    }

    /// <summary>A polygon takes the area of the last volume that holds its middle, else the surface's own.</summary>
    private void MarkAreas(PolygonMesh mesh)
    {
        List<NavAreaVolume> volumes = Scenes.FindAll<NavAreaVolume>();
        volumes.RemoveAll(static volume => !volume.IsRunning);
        foreach (Polygon polygon in mesh.Polygons)
        {
            polygon.Area = DefaultArea & (NavMesh.AreaCount - 1);
            Vector3 center = mesh.CenterOf(polygon);
            foreach (NavAreaVolume volume in volumes)
            {
                if (volume.Bounds.Contains(center))
                {
                    polygon.Area = volume.Area & (NavMesh.AreaCount - 1);
                }
            }
        }
    }
}
