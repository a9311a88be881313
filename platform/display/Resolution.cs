namespace Backblast.Platform;

/// <summary>A size of the picture in pixels, and how often the screen shows a new one.</summary>
/// <param name="RefreshRate">In hertz; 0 where it is not known, or, when asking for a resolution, the screen's own.</param>
public readonly record struct Resolution(int Width, int Height, int RefreshRate = 0);
