namespace Backblast.Content;

/// <summary>A hand in a <see cref="Pose"/>. Everything is measured along the character's own axes.</summary>
/// <param name="At">The centre of the fist, from the chest joint.</param>
/// <param name="Aim">Pitch, yaw and roll of a weapon held in the fist.</param>
/// <param name="Elbow">The direction in which the elbow points.</param>
internal record struct Hand(Vector3 At, Vector3 Aim, Vector3 Elbow)
{
    /// <summary>A hand whose elbow hangs down, out and back as a right elbow does; mirror it for the left.</summary>
    public Hand(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0)
        : this(new Vector3(x, y, z), new Vector3(pitch, yaw, roll), new Vector3(0.55f, -0.7f, -0.5f))
    {
    }

    public readonly Hand Mirrored => new(At * Pose.FlipPlace, Aim * Pose.FlipTurn, Elbow * Pose.FlipPlace);

    public readonly Hand Elbowing(float x, float y, float z) => this with { Elbow = new Vector3(x, y, z) };

    /// <summary>A left hand, at its true place, with its elbow hanging naturally.</summary>
    public static Hand Left(float x, float y, float z, float pitch = 0, float yaw = 0, float roll = 0) =>
        new Hand(-x, y, z, pitch, -yaw, -roll).Mirrored;
}
