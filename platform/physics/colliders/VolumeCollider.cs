namespace Backblast.Platform;

/// <summary>A collider that is one convex volume, and so can be part of a moving body.</summary>
public abstract class VolumeCollider : Collider
{
    private const int Rings = 3; // in each half of a round shape
    private const int Sectors = 12;

    private VolumeProxy? _proxy;
    private SolidShape? _solid;

    private protected VolumeCollider()
    {
    }

    public override Bounds Bounds => Geometry.BoundsAt(WorldCenter, Object.Rotation).ToBounds();

    /// <summary>The volume at the object's scale.</summary>
    internal abstract ConvexGeometry Geometry { get; }

    internal Vector3 WorldCenter => Object.TransformPoint(LocalCenter);

    /// <summary>What the query index holds for this collider.</summary>
    internal VolumeProxy Proxy => _proxy ??= new VolumeProxy(this);

    private protected abstract Vector3 LocalCenter { get; }

    private protected override bool IsSound => Geometry.IsSound && WorldCenter.IsValid;

    public override Vector3 ClosestPoint(Vector3 point)
    {
        var (center, rotation) = (WorldCenter, Object.Rotation);
        var local = Quaternion.Conjugate(rotation) * (point - center);
        var closest = Geometry.ClosestPoint(local);
        return closest == local ? point : center + rotation * closest;
    }

    internal override void UpdateProxies(QueryEntry entry)
    {
        Proxy.Place(Geometry, WorldCenter, Object.Rotation);
        entry.Keep(Proxy);
    }

    internal override void UpdateSolid(Simulation simulation) =>
        (_solid ??= new SolidShape(this, simulation)).Update();

    internal override void RemoveSolid() => _solid?.Remove();

    /// <summary>Appends a globe whose halves are drawn apart by the volume's straight part.</summary>
    private protected void AppendRoundTriangles(List<Vector3> corners, Quaternion poles)
    {
        var (geometry, center, rotation) = (Geometry, WorldCenter, Object.Rotation);
        for (var ring = 0; ring <= 2 * Rings; ring++)
        {
            for (var sector = 0; sector < Sectors; sector++)
            {
                var (a, b) = (Corner(ring, sector), Corner(ring + 1, sector));
                var (c, d) = (Corner(ring + 1, sector + 1), Corner(ring, sector + 1));
                corners.AddRange(ring < 2 * Rings ? [a, b, c] : []);
                corners.AddRange(ring > 0 ? [a, c, d] : []);
            }
        }

        Vector3 Corner(int ring, int sector)
        {
            const float equatorGap = 0.01f; // degrees, enough to tell the two halves apart
            var pitch = ring <= Rings
                ? 90f * ring / Rings - 90f - equatorGap
                : 90f * (ring - 1) / Rings - 90f + equatorGap;
            var direction = Quaternion.Euler(Math.Clamp(pitch, -90f, 90f), 360f * sector / Sectors, 0f) * Vector3.UnitZ;
            return center + rotation * geometry.Furthest(poles * direction);
        }
    }
}
