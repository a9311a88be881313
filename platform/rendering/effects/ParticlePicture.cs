namespace Backblast.Platform;

/// <summary>The built-in pictures that particles are drawn with.</summary>
public enum ParticlePicture
{
    /// <summary>A soft round spot, brightest in the middle.</summary>
    Glow,

    /// <summary>A billowing cloud shaded from above: smoke, dust and fireballs.</summary>
    Puff,

    /// <summary>A ring with a sharp outer edge.</summary>
    Ring,

    /// <summary>A flash with pointed rays.</summary>
    Star,

    /// <summary>A solid round dot: sparks and snow.</summary>
    Disc,

    /// <summary>A ragged blot: scorch marks and splashes.</summary>
    Splat,
}
