namespace Parapet;

/// <summary>The working copy of a bone, on which a solver can try turns without touching the scene.</summary>
internal struct IKTransform(Vector3 position, Quaternion rotation)
{
    public Vector3 Position = position;
    public Quaternion Rotation = rotation;

    /// <summary>All that the solver has turned this bone itself, in the bone's own frame.</summary>
    public Quaternion Change = Quaternion.Identity;

    /// <summary>Follows the turn of a bone further up the chain.</summary>
    public void Swing(Vector3 pivot, Quaternion turn)
    {
        Position = pivot + turn * (Position - pivot);
        Rotation = turn * Rotation;
    }

    /// <summary>Turns the bone itself by a rotation given in the world.</summary>
    public void Turn(Quaternion turn)
    {
        Change *= Quaternion.Conjugate(Rotation) * turn * Rotation;
        Rotation = turn * Rotation;
    }
}
