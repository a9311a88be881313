namespace Backblast.Platform;

/// <summary>A named input of an animation graph, with its starting value.</summary>
public sealed record AnimationParameter(string Name, ParameterKind Kind, float Default = 0)
{
    /// <summary>The parameter that this one trails behind, for blends that must not jump when that one does.</summary>
    public string? Source { get; private init; }

    /// <summary>Seconds in which about two thirds of the gap to <see cref="Source"/> are closed.</summary>
    public float Lag { get; private init; }

    public static AnimationParameter Trailing(string name, string source, float lag) =>
        new(name, ParameterKind.Float) { Source = source, Lag = lag };

    /// <summary>Several parameters of one kind that all start at zero.</summary>
    public static IEnumerable<AnimationParameter> All(ParameterKind kind, params string[] names) =>
        names.Select(name => new AnimationParameter(name, kind));
}
