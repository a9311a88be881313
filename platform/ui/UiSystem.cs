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

    /// <summary>The buttons in use that no modal object covers, back to front.</summary>
    public List<Button> Buttons { get; } = [];

    /// <summary>Of those, the ones that the focus navigator may focus: all but those of scripted menus.</summary>
    public List<Button> Focusable { get; } = [];

    public List<ImmediateItem> ImmediateItems { get; } = [];

    public int Modals { get; set; }

    public int ScriptedMenus { get; set; }

    public bool HasModal => Modals > 0;

    /// <summary>Whether the pointer should be left free for the interface.</summary>
    public bool KeepsPointerFree => HasModal || ScriptedMenus > 0;

    /// <summary>The field that the keyboard types into, if any.</summary>
    public TextField? Typing { get; set; }

    private static Placement Screenwide => new(Matrix3x2.Identity, Screen.Size, WholeScreen, 1);

    private static Rect WholeScreen => new(0, 0, Screen.Width, Screen.Height);

    public void Add(Canvas canvas) =>
        _canvases.Insert(_canvases.FindLastIndex(other => other.Order <= canvas.Order) + 1, canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    /// <summary>While the pointer is captured the interface is out of reach: it only shows.</summary>
    public void BeginFrame(bool isReachable)
    {
        ImmediateItems.Clear();
        LayOut();
        if (!Typing.Exists() || !Typing.IsRunning)
        {
            Typing = null;
        }

        if (isReachable)
        {
            Pointer.Refresh();
            Focus.Refresh();
        }
        else
        {
            Typing?.StopTyping();
            Pointer.Leave();
            Focus.Clear();
        }
    }

    /// <summary>Canvases in the world first, beneath those on the screen; each lot in order.</summary>
    public void LayOut()
    {
        _elements.Clear();
        Buttons.Clear();
        Focusable.Clear();
        _firstInReach = 0;
        LayOut(inWorld: true);
        LayOut(inWorld: false);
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

    /// <summary>The placement in which an object's element is placed, with those above it as they now stand.</summary>
    public Placement Above(SceneObject item) =>
        item.Get<Canvas>() is { IsNested: false } canvas ? RootOf(canvas)
        : item.Parent is { } parent ? Inside(parent)
        : Screenwide;

    /// <summary>Places an object's element, and those above it, as they now stand; returns what its children get.</summary>
    public Placement Inside(SceneObject item) => Enter(item, Above(item));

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

    private static Placement RootOf(Canvas canvas) => canvas.IsInWorld
        ? new(Matrix3x2.Identity, Vector2.Zero, Placement.Everywhere, 1) { World = canvas }
        : new(Matrix3x2.CreateScale(canvas.PixelsPerUnit), canvas.Extent, WholeScreen, 1);

    /// <summary>Places an object's element in what its parent gives, and returns what its children get.</summary>
    private static Placement Enter(SceneObject item, in Placement placement)
    {
        if (item.Get<Element>() is not { } element)
        {
            return placement;
        }

        element.PlaceIn(placement);
        var inside = item.Get<ScrollView>() is null ? element.Placement : element.Placement.Clipped();
        return item.Get<Mask>() is { Enabled: true } ? inside.Masking(element) : inside;
    }

    private void LayOut(bool inWorld)
    {
        foreach (var canvas in _canvases)
        {
            if (canvas.IsInWorld == inWorld && !canvas.IsNested && (!inWorld || canvas.Eye is not null))
            {
                Visit(canvas.Object, RootOf(canvas), menu: null);
            }
        }
    }

    private void Draw(Element element)
    {
        var placement = element.Placement;
        if (!_drawList.Begin(placement))
        {
            return;
        }

        element.Object.GetAll(_graphics);
        foreach (var graphic in _graphics)
        {
            if (graphic.Enabled && placement.Opacity > 0)
            {
                graphic.Draw(_drawList, placement);
            }
        }
    }

    private void Visit(SceneObject item, Placement placement, ScriptedMenu? menu)
    {
        if (item.Get<Modal>() is { Enabled: true })
        {
            _firstInReach = _elements.Count;
            Buttons.Clear();
            Focusable.Clear();
        }

        menu = item.Get<ScriptedMenu>() is { Enabled: true } own ? own : menu;
        if (item.Get<Element>() is { } element)
        {
            placement = Enter(item, placement);
            _elements.Add(element);
            if (item.Get<Button>() is { Enabled: true } button)
            {
                button.Menu = menu;
                AddInReach(button);
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].IsActiveSelf)
            {
                Visit(item.Children[i], placement, menu);
            }
        }
    }

    private void AddInReach(Button button)
    {
        if (!button.IsInteractable)
        {
            return;
        }

        Buttons.Add(button);
        if (button.Menu is null)
        {
            Focusable.Add(button);
        }
    }
}
