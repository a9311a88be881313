namespace Backblast.Platform;

/// <summary>One pass over a graphic: its face, or a shadow or outline fattened and blurred by canvas units.</summary>
internal readonly record struct InkLayer(Ink Ink, bool IsFace, float Grow = 0, float Blur = 0)
{
    public static InkLayer Behind(Color color, float grow, float blur, Vector2 offset) =>
        new(new Ink(color) { Offset = offset }, IsFace: false, grow, blur);

    public Ink InkFor(Sprite sprite, float texelsPerUnit) =>
        Ink.Spread(sprite, Grow * texelsPerUnit, Blur * texelsPerUnit);
}
