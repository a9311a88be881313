namespace Backblast.Platform;

/// <summary>One step of how finely the world is drawn, against how fast.</summary>
/// <param name="AlwaysMultisample">
/// Whether edges are smoothed by drawing four samples a pixel even where the drawing is done on the processor, which
/// more than doubles its work; otherwise such a driver smooths them in the finished picture. A graphics card always
/// takes four samples.
/// </param>
public sealed record QualityLevel(string Name, bool AlwaysMultisample);
