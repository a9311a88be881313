namespace StockTemplateProjects;

/// <summary>A smooth curve between keys at 0 and 1, level at the second and beyond it.</summary>
public readonly record struct SensitivityCurve(float Start, float StartSlope, float End)
{
    public float At(float input)
    {
        var t = Maths.Clamp01(input);
        return Maths.SmoothStep(Start, End, t) + StartSlope * t * (1 - t) * (1 - t);
    }
}
