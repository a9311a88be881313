namespace Backblast.Platform;

/// <summary>Where a cast met a collider. After a miss it is the default value, which names no collider.</summary>
/// <param name="Collider">What was hit.</param>
/// <param name="Point">The point on its surface.</param>
/// <param name="Normal">The surface's outward direction there.</param>
/// <param name="Distance">How far the ray, or the centre of the sphere, had travelled.</param>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>The collider's object.</summary>
    public SceneObject Object => Collider.Object;

    /// <summary>The body that the collider is a part of, if any.</summary>
    public RigidBody? Body => Collider.Body;
}
