namespace Backblast.Content;

public static partial class Widgets
{
    extension(Component part)
    {
        /// <summary>The element that a graphic or button is in.</summary>
        public Element Element => part.Object.Require<Element>();

        /// <summary>The button that this is, or is part of.</summary>
        public Button Control => part.Object.GetInParents<Button>()!;
    }

    /// <summary>Starts the object off inactive.</summary>
    public static T Hidden<T>(this T part) where T : Component
    {
        part.Object.SetActive(false);
        return part;
    }

    /// <summary>Gives a graphic a dark outline and a drop shadow.</summary>
    public static T Edged<T>(this T graphic, float width) where T : Graphic
    {
        (graphic.OutlineColor, graphic.OutlineWidth) = (Palette.Ink, width);
        (graphic.ShadowColor, graphic.ShadowOffset) = (Palette.Ink, new(0, -width));
        return graphic;
    }

    public static Element FadesIn(this Element element) => element.Enters(new Entrance());

    public static Element PopsIn(this Element element) => element.Enters(new Entrance { FromScale = 0.85f });

    public static Element SlidesIn(this Element element, float x, float y, float delay = 0) =>
        element.Enters(new Entrance { FromOffset = new(x, y), Delay = delay });

    /// <summary>Keeps the element up to date: the action runs late in every frame in which it shows.</summary>
    public static Element EachFrame(this Element element, Action refresh)
    {
        element.Object.Add(new Refresher { Refresh = refresh });
        return element;
    }

    /// <summary>Shows the element exactly while a condition holds.</summary>
    public static Element ShownWhile(this Element element, Func<bool> condition)
    {
        element.Object.Parent!.Add(new Refresher { Refresh = () => element.Object.SetActive(condition()) });
        return element;
    }

    private static Element Enters(this Element element, Entrance entrance)
    {
        element.Object.Add(entrance);
        return element;
    }
}
