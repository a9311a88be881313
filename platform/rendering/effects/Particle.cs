namespace Backblast.Platform;

/// <summary>One live particle, in world space or, for a local effect, in its emitter's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>From 0 at birth to 1 at death.</summary>
    public float Life;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Brightness;

    /// <summary>
    /// A number from 0 to 1 that picks among variants of the picture, or the axis a mesh tumbles about.
    /// </summary>
    public float Variation;
}
