namespace Backblast.Platform;

/// <summary>The start of a touch between two colliders, as one of them sees it. It lasts only for the call.</summary>
public readonly ref struct Collision(Collider other, Vector3 relativeVelocity, ReadOnlySpan<ContactPoint> contacts)
{
    /// <summary>The collider that was struck.</summary>
    public Collider Other { get; } = other;

    /// <summary>The velocity of the other collider less that of the listener's, just before they met.</summary>
    public Vector3 RelativeVelocity { get; } = relativeVelocity;

    public float RelativeSpeed => RelativeVelocity.Length();

    /// <summary>Where they touch.</summary>
    public ReadOnlySpan<ContactPoint> Contacts { get; } = contacts;
}
