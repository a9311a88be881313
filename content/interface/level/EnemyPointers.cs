namespace Backblast.Content;

/// <summary>A layer of the HUD that lays out small icons for the enemies, as the camera being shown sees them.</summary>
internal abstract class EnemyPointers(Sprite icon, float size) : Component
{
    /// <summary>After every camera has moved, or the icons would trail a frame behind.</summary>
    protected const int AfterCameras = 10_000;

    private readonly List<Element> _icons = [];
    private Canvas _canvas = null!;
    private int _used;

    /// <summary>From the middle of the screen to its top right corner, in canvas units.</summary>
    protected Vector2 HalfScreen => _canvas.Extent / 2;

    /// <summary>Shows an icon for an enemy, if this layer has one for him.</summary>
    /// <param name="offset">Where he projects to, in canvas units from the middle of the screen.</param>
    /// <param name="local">Where he is in the camera's space.</param>
    protected abstract void PointOut(Vector2 offset, Vector3 local);

    protected bool IsOnScreen(Vector2 offset, Vector3 local) =>
        local.Z > 0 && MathF.Abs(offset.X) <= HalfScreen.X && MathF.Abs(offset.Y) <= HalfScreen.Y;

    protected bool HasIconWithin(float distance, Vector2 position)
    {
        for (var i = 0; i < _used; i++)
        {
            if (Vector2.Distance(_icons[i].Position, position) < distance)
            {
                return true;
            }
        }

        return false;
    }

    protected Element ShowIcon(Vector2 position)
    {
        if (_used == _icons.Count)
        {
            var image = this.Element.Icon(icon, Place.Center(0, 0, size, size), Palette.Red);
            (image.OutlineColor, image.OutlineWidth) = (Palette.Text, 1.4f);
            (image.ShadowColor, image.ShadowOffset) = (Palette.Ink.WithAlpha(0.6f), new(0, -1.5f));
            _icons.Add(image.Element);
        }

        var shown = _icons[_used++];
        shown.Position = position;
        return shown;
    }

    protected override void OnCreate() => _canvas = Object.GetInParents<Canvas>()!;

    protected override void OnLateUpdate()
    {
        _used = 0;
        if (Camera.Topmost is { } camera)
        {
            foreach (var marker in EnemyMarker.All)
            {
                var point = marker.Object.Position;
                var pixel = camera.WorldToScreenPoint(point).AsVector2();
                PointOut(pixel / _canvas.PixelsPerUnit - HalfScreen, camera.Object.InverseTransformPoint(point));
            }
        }

        for (var i = 0; i < _icons.Count; i++)
        {
            _icons[i].Object.SetActive(i < _used);
        }
    }
}
