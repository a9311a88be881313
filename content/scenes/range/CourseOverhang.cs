namespace Backblast.Content;

/// <summary>
/// A roof on four posts, open to the north and south, with a striped bar across each mouth: a ceiling low enough to
/// meet a jump.
/// </summary>
/// <param name="Ceiling">The height of the roof's underside and of the bars', in metres.</param>
public sealed record CourseOverhang((float X, float Z) At, float Ceiling, float Width, float Depth)
{
    /// <summary>How thick the roof and the bars are, in metres.</summary>
    public const float RoofThickness = 0.2f;

    /// <summary>How far each bar reaches out beyond the roof, in metres.</summary>
    public const float BarDepth = 0.14f;

    /// <summary>The middle of the ground beneath it.</summary>
    public Vector3 Under => new(At.X, 0, At.Z);
}
