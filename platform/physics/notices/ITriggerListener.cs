namespace Backblast.Platform;

/// <summary>
/// A component that hears, after each physics step, what overlaps the colliders of its object or of its object's body.
/// One of the two colliders must be a trigger, and one must have a body or be a <see cref="CapsuleMover"/>. Disabled
/// components hear too.
/// </summary>
public interface ITriggerListener
{
    /// <summary>An overlap has begun.</summary>
    void OnTriggerEnter(Collider other)
    {
    }

    /// <summary>An overlap has lasted for another step.</summary>
    void OnTriggerStay(Collider other)
    {
    }

    /// <summary>
    /// An overlap has ended, which may be because <paramref name="other"/> was disabled or destroyed.
    /// </summary>
    void OnTriggerLeave(Collider other)
    {
    }
}
