namespace Backblast.Platform;

/// <summary>
/// A component that hears, after each physics step, what has struck the colliders of its object or of its object's
/// body. Disabled components hear too.
/// </summary>
public interface ICollisionListener
{
    /// <summary>Two solid colliders have begun to touch.</summary>
    void OnCollision(Collision collision);
}
