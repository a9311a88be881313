namespace Backblast.Content;

/// <summary>A straight flight of solid steps that climbs from its foot along a heading, a riser a step.</summary>
/// <param name="Foot">The middle of the front edge of the lowest step.</param>
/// <param name="Heading">The way up, in degrees: 0 is +z, 90 is +x.</param>
public sealed record CourseStairs(
    string Name, (float X, float Z) Foot, float Heading, int Risers, float Riser, float Tread, float Width)
{
    public float Rise => Risers * Riser;

    public float Run => Risers * Tread;

    /// <summary>The middle of the top of a step, counted from 1 at the foot.</summary>
    public Vector3 TreadMiddle(int step) =>
        new Vector3(Foot.X, step * Riser, Foot.Z) + Vector3.FromYaw(Heading) * ((step - 0.5f) * Tread);
}
