namespace Backblast.Content;

/// <summary>Arrows toward the enemies out of view. They run on an oval, clear of the readouts in the corners.</summary>
[ExecutionOrder(AfterCameras)]
internal sealed class EdgeArrows() : EnemyPointers(Icons.Arrow, Size)
{
    private const float Size = 32;
    private const float Inset = 40;

    /// <summary>How strongly being behind the camera draws an arrow toward the bottom of the screen.</summary>
    private const float RearPull = 0.3f;

    protected override void PointOut(Vector2 offset, Vector3 local)
    {
        if (IsOnScreen(offset, local))
        {
            return;
        }

        var way = new Vector2(local.X, local.Y + MathF.Min(local.Z, 0) * RearPull);
        var reach = (way / (HalfScreen - new Vector2(Inset))).Length();

        // A squad shares one arrow.
        if (reach > 0 && !HasIconWithin(Size, way / reach))
        {
            ShowIcon(way / reach).Angle = float.RadiansToDegrees(MathF.Atan2(-way.X, way.Y));
        }
    }
}
