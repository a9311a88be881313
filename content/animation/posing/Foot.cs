namespace Backblast.Content;

/// <summary>A foot in a <see cref="Pose"/>.</summary>
/// <param name="At">The point of the sole below the ankle, were the foot flat.</param>
/// <param name="Yaw">Degrees that the toes point to the right. The knee follows.</param>
/// <param name="Tilt">Degrees that the heel rises about the ball or, below zero, the toes about the heel.</param>
internal record struct Foot(Vector3 At, float Yaw = 0, float Tilt = 0)
{
    public Foot(float x, float y, float z, float yaw = 0, float tilt = 0)
        : this(new Vector3(x, y, z), yaw, tilt)
    {
    }

    public readonly Foot Mirrored => new(At with { X = -At.X }, -Yaw, Tilt);
}
