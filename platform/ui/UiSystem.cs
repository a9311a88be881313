namespace Backblast.Platform;

/// <summary>Lays the canvases out into one back-to-front list, which both hit-testing and drawing follow.</summary>
internal sealed class UiSystem
{
    private static readonly WorldLocal<UiSystem> Local = new(() => new UiSystem());

    private readonly List<Canvas> _canvases = [];
    private readonly List<Element> _elements = [];
    private readonly List<Graphic> _graphics = [];
    private readonly UiDrawList _drawList = new();
    private readonly TextLayout _immediateText = new();
    private int _firstInReach;

    private UiSystem()
    {
        Pointer = new(this);
        Focus = new(this);

        // The input state begins each frame for the interface too, so it must exist even if no script reads it.
        _ = InputState.Current;
    }

    public static UiSystem Current => Local.Value;

    public UiPointer Pointer { get; }

    public FocusNavigator Focus { get; }

    /// <summary>The buttons that no modal object covers, back to front.</summary>
    public List<Button> Buttons { get; } = [];

    public List<ImmediateItem> ImmediateItems { get; } = [];

    public int Modals { get; set; }

    public bool HasModal => Modals > 0;

    private static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    public void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>While the pointer is captured the interface is out of reach: it only shows.</summary>
    public void BeginFrame(bool isReachable)
    {
        ImmediateItems.Clear();
        LayOut();
        if (isReachable)
        {
            Pointer.Refresh();
            Focus.Refresh();
        }
        else
        {
            Pointer.Leave();
            Focus.Clear();
        }
    }

    public void LayOut()
    {
        _elements.Clear();
        Buttons.Clear();
        _firstInReach = 0;
        foreach (var canvas in _canvases)
        {
            Visit(canvas.Object, new(Matrix3x2.CreateScale(canvas.PixelsPerUnit), canvas.Extent, WholeScreen, 1));
        }
    }

    /// <summary>
    /// The topmost element within reach at a pixel whose object has a running component of some kind.
    /// </summary>
    public Element? TopmostWith<T>(Vector2 pixel) where T : class
    {
        for (var i = _elements.Count - 1; i >= _firstInReach; i--)
        {
            var element = _elements[i];
            if (element.Object.Get<T>() is Component { IsRunning: true } && element.Placement.Contains(pixel))
            {
                return element;
            }
        }

        return null;
    }

    public UiDrawList Draw()
    {
        LayOut();
        _drawList.Clear();
        _drawList.Clip = WholeScreen;
        foreach (var item in ImmediateItems)
        {
            item.Draw(_drawList, _immediateText);
        }

        foreach (var element in _elements)
        {
            Draw(element);
        }

        return _drawList;
    }

    private void Draw(Element element)
    {
        var placement = element.Placement;
        (_drawList.Transform, _drawList.Clip) = (placement.ToScreen, placement.Clip);
        element.Object.GetAll(_graphics);
        foreach (var graphic in _graphics)
        {
            if (graphic.Enabled && placement.Opacity > 0)
            {
                graphic.Draw(_drawList, placement);
            }
        }
    }

    private void Visit(SceneObject item, Placement placement)
    {
        if (item.Get<Modal>() is { Enabled: true })
        {
            _firstInReach = _elements.Count;
            Buttons.Clear();
        }

        if (item.Get<Element>() is { } element)
        {
            element.PlaceIn(placement);
            placement = item.Get<ScrollView>() is null ? element.Placement : element.Placement.Clipped();
            _elements.Add(element);
            if (item.Get<Button>() is { Enabled: true } button)
            {
                Buttons.Add(button);
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].IsActiveSelf)
            {
                Visit(item.Children[i], placement);
            }
        }
    }
}
