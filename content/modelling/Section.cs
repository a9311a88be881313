namespace Backblast.Content;

/// <summary>A level slice through a lofted form: its height, full width and depth, and where its middle lies.</summary>
public readonly record struct Section(float Y, float Width, float Depth, float Z = 0f, float X = 0f)
{
    /// <summary>How far the slice's front edge is raised, and its back edge lowered, in metres.</summary>
    public float Tilt { get; init; }
}
