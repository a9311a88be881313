namespace Backblast.Platform;

/// <summary>A test of one parameter, which passes when its value lies in a range, or outside it.</summary>
public readonly record struct Condition(string Parameter, float Min, float Max, bool Inside)
{
    /// <summary>A flag or a trigger is set.</summary>
    public static Condition On(string parameter) => new(parameter, 0, 0, Inside: false);

    public static Condition Off(string parameter) => Equal(parameter, 0);

    public static Condition Equal(string parameter, int value) => new(parameter, value, value, Inside: true);

    public static Condition Above(string parameter, float value) =>
        new(parameter, float.NegativeInfinity, value, Inside: false);

    public static Condition Below(string parameter, float value) =>
        new(parameter, value, float.PositiveInfinity, Inside: false);

    internal bool Holds(ParameterValues parameters)
    {
        var value = parameters[Parameter];
        return (value >= Min && value <= Max) == Inside;
    }
}
