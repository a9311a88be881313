namespace Backblast.Platform;

/// <summary>
/// A run of quads that share a texture (null is plain white), a clip rectangle, a plane and a mask. The clip is in the
/// plane's units: pixels on the screen.
/// </summary>
/// <param name="Plane">The index of the canvas in the world that the quads lie in, or -1 for the screen.</param>
/// <param name="Mask">The index of the mask that cuts the quads to its shape, or -1 for none.</param>
public readonly record struct UiBatch(
    Texture? Texture, bool IsDistanceField, Rect Clip, int FirstQuad, int QuadCount, int Plane = -1, int Mask = -1);
