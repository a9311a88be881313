namespace Backblast.Platform;

/// <summary>The live world's clock, in seconds.</summary>
public static class Time
{
    private const float ShortestFixedStep = 0.001f; // seconds

    /// <summary>Scaled length of this frame, or the step's length inside a fixed step.</summary>
    public static float Delta => Clock.Delta;

    /// <summary>Scaled time since the world began.</summary>
    public static float Now => (float)Clock.Now;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    public static float UnscaledNow => (float)Clock.UnscaledNow;

    public static float SinceSceneLoad => (float)(Clock.Now - Clock.SceneLoadedAt);

    /// <summary>The number of this frame; it never resets.</summary>
    public static int Frame => Clock.Frame;

    /// <summary>How fast game time runs against real time, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = value > 0f ? value : 0f;
    }

    /// <summary>Stops game time whatever <see cref="Scale"/> scripts set meanwhile, as while an ad is up.</summary>
    public static bool IsHeld
    {
        get => Clock.IsHeld;
        set => Clock.IsHeld = value;
    }

    public static float FixedDelta
    {
        get => Clock.FixedDelta;
        set => Clock.FixedDelta = value > ShortestFixedStep ? value : ShortestFixedStep;
    }

    public static bool InFixedStep => Clock.InFixedStep;

    /// <summary>How far this frame lies past the last fixed step, as a share of one step.</summary>
    public static float FixedBlend => Clock.FixedBlend;

    /// <summary>The date and time of day where the player is.</summary>
    public static DateTime LocalNow => World.Current.Options.Clock.GetLocalNow().DateTime;

    private static FrameClock Clock => World.Current.Clock;
}
