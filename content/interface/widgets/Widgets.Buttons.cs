namespace Backblast.Content;

public static partial class Widgets
{
    private const float ButtonCorner = 14;
    private const float LipHeight = 6;

    /// <summary>
    /// A blank button that shows hover, focus and press, and clicks audibly. Returns its face, to put things on;
    /// <c>face.Control</c> is the button itself.
    /// </summary>
    public static Element Tile(this Element parent, string name, Place place, Color color, Action clicked)
    {
        var root = parent.Group(name, place);
        var button = root.Object.Add<Button>();
        button.Clicked += PlayClick;
        button.Clicked += clicked;

        var body = root.Group("Body");
        var ring = body.Box(Place.Fill(-6), Palette.Text, ButtonCorner + 6);
        var lip = body.Box(Place.Fill(), color.Shaded(0.55f), ButtonCorner).Edged(2);
        lip.ShadowColor = Color.Clear;
        var face = body.Box(Place.Fill(0, 0, 0, LipHeight), color, ButtonCorner);
        root.Object.Add(new ButtonLook { Body = body, Ring = ring, Face = face, Color = color });
        return face.Element;
    }

    /// <summary>A button with a caption, an icon or both.</summary>
    public static Button Button(
        this Element parent, string name, string caption, Sprite? icon, Place place, Color color, Action clicked)
    {
        var face = parent.Tile(name, place, color, clicked);
        var height = place.Size.Y - LipHeight;
        var (iconSize, margin) = (height * 0.5f, height * 0.32f);
        if (icon is not null)
        {
            var spot = caption == ""
                ? Place.Center(0, 0, iconSize, iconSize)
                : Place.Left(margin, 0, iconSize, iconSize);
            face.Icon(icon, spot).Embossed(color);
        }

        if (caption != "")
        {
            var room = Place.Fill(icon is null ? margin : margin * 1.5f + iconSize, 0, margin, 0);
            face.Text(caption, height * 0.48f, room).Embossed(color);
        }

        return face.Control;
    }

    /// <summary>The cross in a panel's corner, which Escape presses too.</summary>
    public static Button CloseButton(this Element panel, string name, Action clicked) =>
        panel.Button(name, "", Icons.Close, Place.TopRight(18, 18, 52, 54), Palette.Raised, clicked).Cancels();

    /// <summary>Makes this the button that has the focus when its screen opens.</summary>
    public static Button Preferred(this Button button, int priority = 1)
    {
        button.FocusPriority = priority;
        return button;
    }

    /// <summary>Makes Escape and the gamepad's east button press this one.</summary>
    public static Button Cancels(this Button button)
    {
        button.IsCancel = true;
        return button;
    }

    /// <summary>Sets lettering off from a button of some colour.</summary>
    public static T Embossed<T>(this T graphic, Color buttonColor) where T : Graphic
    {
        (graphic.ShadowColor, graphic.ShadowOffset) = (buttonColor.Shaded(0.5f), new(0, -2));
        return graphic;
    }

    private static void PlayClick()
    {
        if (SoundManager.sm is { } menuSounds)
        {
            menuSounds.PlayClickSound();
        }
        else
        {
            Sound.Play(Sounds.Click);
        }
    }
}
