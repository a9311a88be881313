namespace Backblast.Platform;

/// <summary>A point on the navigation mesh, and the polygon that it lies in.</summary>
internal readonly record struct MeshPoint(Polygon Polygon, Vector3 Position);
