namespace Backblast.Platform;

/// <summary>Draws a rigid mesh at its object.</summary>
public sealed class MeshRenderer : Renderer
{
    /// <summary>
    /// Marks scenery, whose shadow is drawn once and kept. Moving or removing it still shows correctly, but costs a
    /// redraw of all the scenery's shadows, so leave this off for whatever a blast can throw.
    /// </summary>
    public bool IsStatic { get; set; }

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Object.WorldMatrix);
}
