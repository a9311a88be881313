namespace Backblast.Content;

/// <summary>A ramp at a steady angle from the ground up to a level crest along x, climbing toward +z.</summary>
/// <param name="Crest">The middle of its top edge.</param>
public sealed record CourseSlope(float Degrees, (float X, float Z) Crest, float Rise, float Width)
{
    public string Name => $"Slope {Degrees:0} degrees";

    /// <summary>How far it reaches out from its crest, in metres.</summary>
    public float Run => Rise / Maths.Tan(Degrees);

    /// <summary>The point of its surface on its middle line, a share of the way up from its foot.</summary>
    public Vector3 SurfaceAt(float share) => new(Crest.X, Rise * share, Crest.Z - Run * (1 - share));
}
