namespace Backblast.Content;

/// <summary>Builders for the interface. Each adds a child to an element and returns what a script would hold.</summary>
public static partial class Widgets
{
    private const float PanelCorner = 20;

    /// <summary>A new canvas, as an element that covers the screen.</summary>
    public static Element Canvas(string name, int order = 0, SceneObject? parent = null)
    {
        var root = new SceneObject(name, parent);
        root.Add(new Canvas { Order = order });
        return root.Add(Place.Fill().ToElement());
    }

    /// <summary>An element that shows nothing itself. Without a place it covers its parent.</summary>
    public static Element Group(this Element parent, string name, Place? place = null) =>
        new SceneObject(name, parent.Object).Add((place ?? Place.Fill()).ToElement());

    /// <summary>A plain rectangle.</summary>
    public static Image Tint(this Element parent, Place place, Color color, Color? bottom = null) =>
        parent.Group("Tint", place).Object.Add(new Image { Color = color, BottomColor = bottom });

    /// <summary>A rectangle with round corners.</summary>
    public static Image Box(this Element parent, Place place, Color color, float corner = 12) =>
        parent.Group("Box", place).Object.Add(new Image { Sprite = Surfaces.Rounded, Corner = corner, Color = color });

    /// <summary>A dark, rimmed slab to put things on.</summary>
    public static Element Panel(this Element parent, string name, Place place)
    {
        var slab = parent.Box(place, Color.Blend(Palette.Panel, Palette.Raised, 0.35f), PanelCorner);
        slab.Object.Name = name;
        slab.BottomColor = Palette.Panel;
        (slab.OutlineColor, slab.OutlineWidth) = (Palette.Line, 2);
        (slab.ShadowColor, slab.ShadowOffset, slab.ShadowBlur) = (Palette.Ink.WithAlpha(0.5f), new(0, -8), 16);
        return slab.Element;
    }

    /// <summary>A see-through dark lozenge that keeps a readout legible over the world.</summary>
    public static Element Pill(this Element parent, string name, Place place)
    {
        var pill = parent.Box(place, Palette.Ink.WithAlpha(0.72f), corner: 28);
        pill.Object.Name = name;
        return pill.Element;
    }

    public static Image Icon(this Element parent, Sprite icon, Place place, Color? color = null) =>
        parent.Group("Icon", place).Object.Add(new Image { Sprite = icon, Color = color ?? Palette.Text });

    public static Label Text(
        this Element parent, string text, float size, Place place, Color? color = null, Vector2? align = null) =>
        parent.Group("Text", place).Object.Add(new Label
        {
            Text = text,
            Size = size,
            Color = color ?? Palette.Text,
            Alignment = align ?? Align.Center,
        });

    /// <summary>Running text that breaks into lines.</summary>
    public static Label Paragraph(
        this Element parent, string text, float size, Place place, Color? color = null, Vector2? align = null)
    {
        var label = parent.Text(text, size, place, color ?? Palette.Muted, align);
        label.Wraps = true;
        return label;
    }

    /// <summary>Slanted capitals with a dark edge, which stand out over anything.</summary>
    public static Label Heading(
        this Element parent, string text, float size, Place place, Color? color = null, Vector2? align = null)
    {
        var label = parent.Text($"<i>{text.ToUpperInvariant()}</i>", size, place, color, align).Edged(size / 16);
        label.Tracking = 0.02f;
        return label;
    }

    /// <summary>A gold coin, drawn to fit a square place.</summary>
    public static Element Coin(this Element parent, Place place)
    {
        var size = place.Size.Y;
        var rim = parent.Icon(Icons.Disc, place, Color.Hex(0xFFE680)).Edged(size / 24);
        rim.BottomColor = Color.Hex(0xF0A11C);
        rim.Element.Icon(Icons.Disc, Place.Fill(size * 0.13f), Color.Hex(0xDE8A12)).BottomColor = Color.Hex(0xF5B02A);
        rim.Element.Icon(Icons.Star, Place.Fill(size * 0.23f), Color.Hex(0xFFF0A8));
        return rim.Element;
    }

    /// <summary>A coin with an amount to its right.</summary>
    public static Label Price(this Element parent, string amount, Place place, Color? color = null)
    {
        var height = place.Size.Y;
        var group = parent.Group("Price", place);
        group.Coin(Place.Left(0, 0, height, height));
        return group.Text(
            amount, height * 0.86f, Place.Fill(height * 1.25f, 0, 0, 0), color ?? Palette.Gold, Align.Left);
    }

    /// <summary>A progress bar; returns the image whose fill moves it.</summary>
    public static Image Bar(this Element parent, Place place, Color color)
    {
        var track = parent.Box(place, Palette.Ink, corner: 10);
        var bar = track.Element.Box(Place.Fill(3), Color.Blend(color, Color.White, 0.25f), corner: 7);
        bar.BottomColor = color;
        return bar;
    }

    /// <summary>
    /// A hidden modal layer with a titled panel that springs up when shown. Returns the panel; show and hide its
    /// object's parent, which bears the name. The title takes the panel's top 84 units.
    /// </summary>
    public static Element Dialog(
        this Element parent, string name, string title, float width, float height, Color? accent = null)
    {
        var layer = parent.Group(name).Hidden();
        layer.Object.Add<Modal>();
        layer.Tint(Place.Fill(), Palette.Scrim).Element.FadesIn();
        var panel = layer.Panel("Panel", Place.Center(0, 0, width, height)).PopsIn();
        panel.Heading(title, 44, Place.Row(20, 52, margin: 84));
        panel.Box(Place.Top(0, 78, 88, 6), accent ?? Palette.Orange, corner: 3);
        return panel;
    }

    /// <summary>A hidden banner near the top of the screen that confirms something and takes no clicks.</summary>
    public static SceneObject Toast(this Element parent, string name, string text)
    {
        var toast = parent.Panel(name, Place.Top(-20, 20, 300, 70)).PopsIn().Hidden();
        toast.Coin(Place.Left(18, 0, 44, 44));
        toast.Text(text, 30, Place.Fill(76, 0, 20, 0), Palette.Gold);
        toast.Object.Add(new SoundSource { Clip = Sounds.Coins, PlaysOnEnable = true, IsPositional = false });
        return toast.Object;
    }

    /// <summary>A hidden modal layer with a spinner, for while an ad is fetched.</summary>
    public static SceneObject WaitOverlay(this Element parent, string name)
    {
        var layer = parent.Group(name).Hidden();
        layer.Object.Add<Modal>();
        layer.Tint(Place.Fill(), Palette.Scrim).Element.FadesIn();
        var pill = layer.Panel("Panel", Place.Center(0, 0, 280, 88)).PopsIn();
        pill.Spinner(Place.Left(28, 0, 44, 44));
        pill.Text("Loading", 34, Place.Fill(84, 0, 24, 0));
        return layer.Object;
    }

    public static Element Spinner(this Element parent, Place place)
    {
        const float DegreesPerSecond = -300;
        var ring = parent.Icon(Icons.Reload, place, Palette.Orange).Element;
        return ring.EachFrame(() => ring.Angle = Time.UnscaledNow * DegreesPerSecond % 360);
    }
}
