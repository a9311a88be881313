namespace Backblast.Platform;

/// <summary>The body that a navigation mesh is made for, and how finely the level is sampled. Metres and degrees.</summary>
public sealed record NavSettings
{
    public float AgentRadius { get; init; } = 0.3f;

    public float AgentHeight { get; init; } = 1.8f;

    public float StepHeight { get; init; } = 0.35f;

    public float MaxSlope { get; init; } = 45f;

    public float CellSize { get; init; } = 0.15f;
}
