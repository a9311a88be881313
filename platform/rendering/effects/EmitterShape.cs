namespace Backblast.Platform;

/// <summary>Where particles are born, in the emitter's space, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>Inside the radius, heading outward.</summary>
    Sphere,

    /// <summary>The upper half of a sphere.</summary>
    Dome,

    /// <summary>On a disc of the radius, heading forward within the spread angle.</summary>
    Cone,

    /// <summary>On a disc of the radius, heading up within the spread angle.</summary>
    Fountain,

    /// <summary>On a level circle of the radius, heading outward.</summary>
    Ring,

    /// <summary>On the surface of a sphere, heading outward; with a negative speed, toward the centre.</summary>
    Shell,

    /// <summary>Anywhere inside the box, heading up within the spread angle.</summary>
    Box,
}
