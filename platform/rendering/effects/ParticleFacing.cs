namespace Backblast.Platform;

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Toward the camera, and drawn out along its motion: sparks and streaks.</summary>
    Stretched,

    /// <summary>Lying level: shock rings and scorch marks.</summary>
    Flat,
}
