namespace Backblast.Platform;

/// <summary>
/// The recipe for one kind of particle: when and where they are born, how they move and how they look. A blast is
/// several <see cref="ParticleEmitter"/>s, each with its own recipe.
/// </summary>
public sealed record ParticleEffect(string Name) : IAsset
{
    /// <summary>Seconds from the start of play to the burst and the start of the flow.</summary>
    public float Delay { get; init; }

    /// <summary>The number born at once.</summary>
    public int Burst { get; init; }

    /// <summary>The number born each second of the flow.</summary>
    public float Rate { get; init; }

    /// <summary>The number born for each metre that the emitter moves during the flow.</summary>
    public float RatePerMetre { get; init; }

    /// <summary>The seconds that the flow lasts; by default until the emitter is stopped.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>The most that are alive at once.</summary>
    public int Capacity { get; init; } = 256;

    public EmitterShape Shape { get; init; }

    public float Radius { get; init; }

    /// <summary>The largest angle from the shape's axis at which particles set off, in degrees.</summary>
    public float Spread { get; init; } = 20;

    public Vector3 BoxSize { get; init; } = Vector3.One;

    /// <summary>Whether particles move with the emitter instead of staying behind in the world.</summary>
    public bool IsLocal { get; init; }

    public Interval Lifetime { get; init; } = 1;

    public Interval Speed { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration in metres per second squared; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady drift on top of the particle's own motion, in metres per second.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>How far below the emitter particles bounce and come to rest; by default they fall freely.</summary>
    public float FloorDepth { get; init; } = float.PositiveInfinity;

    /// <summary>The width in metres, or the scale of the <see cref="Mesh"/>.</summary>
    public Interval Size { get; init; } = 1;

    public Ramp SizeOverLife { get; init; } = Ramp.One;

    /// <summary>The turn at birth, in degrees.</summary>
    public Interval Angle { get; init; } = (0, 360);

    /// <summary>Degrees per second.</summary>
    public Interval Spin { get; init; }

    public Gradient ColorOverLife { get; init; } = Color.White;

    /// <summary>A factor on the colour that sets one particle off from the next.</summary>
    public Interval Brightness { get; init; } = 1;

    /// <summary>Transparent or additive.</summary>
    public BlendMode Blend { get; init; } = BlendMode.Transparent;

    /// <summary>Whether the colour takes on the scene's light, as smoke and dust do and fire does not.</summary>
    public bool IsLit { get; init; }

    public ParticlePicture Picture { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The seconds of its motion that a stretched particle is drawn out over.</summary>
    public float Stretch { get; init; } = 0.05f;

    /// <summary>A small mesh to draw instead of a picture, solid, lit and tumbling: debris.</summary>
    public Mesh? Mesh { get; init; }

    /// <summary>
    /// Makes a rounded <see cref="Mesh"/> shine by its own light, tinted from its rim (0) to the middle of what is
    /// seen of it (1): a ball of fire.
    /// </summary>
    public Gradient? Glow { get; init; }
}
