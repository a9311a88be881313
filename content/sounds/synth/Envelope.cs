namespace Backblast.Content;

/// <summary>
/// How loud a layer of a sound is over time, in seconds: it rises through the attack, holds, and then falls to about a
/// third with each decay.
/// </summary>
public readonly record struct Envelope(float Decay, float Attack = 0.002f, float Hold = 0f, float Start = 0f)
{
    /// <summary>After this many decays a layer is 60 dB down.</summary>
    private const float DecaysToSilence = 7f;

    /// <summary>Always at full level, for loops.</summary>
    public static Envelope Steady => new(Decay: 1f, Hold: 1000f);

    /// <summary>The share of the level that comes and goes in waves, as wind and surf do.</summary>
    public float SwellDepth { get; private init; }

    public float SwellHertz { get; private init; }

    public float End => Start + Attack + Hold + Decay * DecaysToSilence;

    /// <summary>The same envelope, starting at another time.</summary>
    public Envelope At(float start) => this with { Start = start };

    public Envelope Swelling(float depth, float hertz) => this with { SwellDepth = depth, SwellHertz = hertz };

    /// <summary>The level from 0 to 1, some seconds after the envelope's start.</summary>
    public float LevelAfter(float seconds)
    {
        var rise = Maths.Clamp01(seconds / Attack);
        var fall = MathF.Exp(-MathF.Max(seconds - Attack - Hold, 0f) / Decay);
        var trough = 0.5f + 0.5f * MathF.Cos(MathF.Tau * SwellHertz * seconds);
        return rise * rise * fall * (1f - SwellDepth * trough);
    }
}
