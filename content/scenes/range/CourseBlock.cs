namespace Backblast.Content;

/// <summary>A solid block of the course with a level top, standing on the ground: a step, a bank, a deck.</summary>
/// <param name="At">The middle of its footprint.</param>
public sealed record CourseBlock(string Name, (float X, float Z) At, Vector3 Size)
{
    /// <summary>The middle of its top.</summary>
    public Vector3 Top => new(At.X, Size.Y, At.Z);
}
