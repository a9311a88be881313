namespace Backblast.Platform;

/// <summary>
/// Shows what lies beneath its object only within the shape of its element: the picture of the element's image, where
/// that is opaque, or with none the rectangle; turned or scaled, children and mask alike. Clicks reach what it shows,
/// within its rectangle. Within another mask, the outer one cuts only to the upright rectangle around it.
/// </summary>
public sealed class Mask : Component;
