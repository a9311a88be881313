namespace Backblast.Platform;

/// <summary>An unlit, soft-edged band through a row of points that always turns its face to the camera.</summary>
public abstract class Ribbon : Component
{
    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.1f;

    /// <summary>A factor on the width, from the ribbon's start (0) to its end (1).</summary>
    public Ramp WidthAlong { get; set; } = Ramp.One;

    public Gradient ColorAlong { get; set; } = Color.White;

    /// <summary>Transparent or additive.</summary>
    public BlendMode Blend { get; set; } = BlendMode.Transparent;

    public abstract int PointCount { get; }

    /// <summary>A point's place in the world, and how far along the ribbon it is, from 0 to 1.</summary>
    public abstract (Vector3 Position, float Along) PointAt(int index);

    protected override void OnEnable() => Stage<Ribbon>.Enter(this);

    protected override void OnDisable() => Stage<Ribbon>.Leave(this);
}
