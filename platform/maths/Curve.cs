namespace Backblast.Platform;

/// <summary>
/// A number that changes through keys in time, on a cubic between each two whose slopes at the keys are the keys'
/// tangents. Before the first key it holds the first value and after the last the last; with no keys it is 0.
/// </summary>
public sealed class Curve : IAsset
{
    private readonly CurveKey[] _keys;

    /// <summary>
    /// Takes the keys in any order. Keys at the same time make a jump: the curve comes to the first given and leaves
    /// from the last.
    /// </summary>
    public Curve(params CurveKey[] keys) => _keys = [.. keys.OrderBy(static key => key.Time)];

    public string Name => nameof(Curve);

    /// <summary>The keys in time order.</summary>
    public IReadOnlyList<CurveKey> Keys => _keys;

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
        {
            return 0f;
        }

        if (!(time > _keys[0].Time))
        {
            return _keys[0].Value;
        }

        var next = 1;
        while (next < _keys.Length && _keys[next].Time < time)
        {
            next++;
        }

        return next == _keys.Length ? _keys[^1].Value : Between(_keys[next - 1], _keys[next], time);
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        if (!(span > 0f))
        {
            return to.Value;
        }

        float t = (time - from.Time) / span;
        var (tt, ttt) = (t * t, t * t * t);
        return (2f * ttt - 3f * tt + 1f) * from.Value
            + (ttt - 2f * tt + t) * span * from.OutTangent
            + (3f * tt - 2f * ttt) * to.Value
            + (ttt - tt) * span * to.InTangent;
    }
}
