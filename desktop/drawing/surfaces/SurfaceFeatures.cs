namespace Backblast.Desktop;

/// <summary>
/// The switches of the surface shader. Most of the screen needs none of them, and without a graphics card each costs
/// on every pixel it covers.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Textured = 1,

    /// <summary>Smooth normals, gloss, emission, point lights, and unlit or see-through materials.</summary>
    Detailed = 2,
    Skinned = 4,

    /// <summary>Leaves out the pixels whose alpha falls below the material's cutoff.</summary>
    CutOut = 8,
}
