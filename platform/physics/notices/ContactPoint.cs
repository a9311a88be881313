namespace Backblast.Platform;

/// <summary>One place where two colliders touch, as one of them sees it.</summary>
/// <param name="Point">The place in the world.</param>
/// <param name="Normal">The direction out of the other collider.</param>
/// <param name="Own">The listener's collider.</param>
/// <param name="Other">The collider that it touches.</param>
public readonly record struct ContactPoint(Vector3 Point, Vector3 Normal, Collider Own, Collider Other);
