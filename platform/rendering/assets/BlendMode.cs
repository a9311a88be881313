namespace Backblast.Platform;

/// <summary>How something drawn combines with what lies behind it.</summary>
public enum BlendMode
{
    Opaque,

    /// <summary>Covers by its alpha: smoke, glass.</summary>
    Transparent,

    /// <summary>Adds its light, scaled by its alpha: fire, beams, flashes.</summary>
    Additive,
}
