namespace Backblast.Content;

/// <summary>A small wedge over each enemy in view, standing clear of his head and smaller the farther he is.</summary>
[ExecutionOrder(AfterCameras)]
internal sealed class OverheadMarkers() : EnemyPointers(Icons.Marker, Size)
{
    private const float Size = 16;
    private const float FullSizeDistance = 25; // metres
    private const float SmallestScale = 0.7f;

    protected override void PointOut(Vector2 offset, Vector3 local)
    {
        if (IsOnScreen(offset, local))
        {
            var scale = Maths.Clamp(FullSizeDistance / local.Z, SmallestScale, 1);
            ShowIcon(offset + new Vector2(0, Size * scale / 2)).Scale = scale;
        }
    }
}
