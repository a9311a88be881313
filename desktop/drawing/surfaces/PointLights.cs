namespace Backblast.Desktop;

/// <summary>The point lights that shine this frame, and the choice among them for each model.</summary>
internal sealed class PointLights
{
    /// <summary>The surface shader takes two lights, each as a place and a colour.</summary>
    public const int UniformLength = 4;

    private const float Unnoticeable = 0.02f;

    private readonly List<(Vector3 Position, float Range, float Intensity, Vector3 Color)> _lights = new(16);
    private Vector3 _eye;

    public void Gather(in View view)
    {
        _eye = view.Eye;
        _lights.Clear();
        foreach (var light in Stage<PointLight>.All)
        {
            if (light is { CurrentIntensity: > Unnoticeable and var intensity, Range: > 0 })
            {
                _lights.Add((light.Object.WorldMatrix.Translation, light.Range, intensity, light.Color.Linear));
            }
        }
    }

    /// <summary>Writes the two strongest lights that reach a box, and tells whether any does.</summary>
    public bool Choose(in Bounds bounds, Span<Vector4> uniform)
    {
        uniform.Clear();
        var (strongest, second) = (0f, 0f);
        foreach (var (position, range, intensity, color) in _lights)
        {
            var distance = Vector3.Distance(position, bounds.ClosestPoint(position));
            var strength = intensity * (range - distance);
            if (strength <= second)
            {
                continue;
            }

            var slot = strength > strongest ? uniform[..2] : uniform[2..];
            slot.CopyTo(uniform[2..]);
            slot[0] = new Vector4(position - _eye, 1 / (range * range));
            slot[1] = new Vector4(color * intensity, 0);
            (strongest, second) = (Math.Max(strength, strongest), Math.Min(strength, strongest));
        }

        return strongest > 0;
    }
}
