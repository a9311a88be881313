namespace Backblast.Platform;

/// <summary>A box, sphere or capsule: a collider given by its measurements about a centre.</summary>
public abstract class PrimitiveCollider : VolumeCollider
{
    private protected PrimitiveCollider()
    {
    }

    /// <summary>In the object's space.</summary>
    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    private protected override Vector3 LocalCenter => Center;
}
