/*
 * Turns an immediate request into quads when UiSystem draws, ahead of the elements, so that those
 * cover it.
 */
namespace Backblast.Platform;

/// <summary>A picture or a line of text asked for through <see cref="Immediate"/>.</summary>
internal readonly record struct ImmediateItem(Rect Area, Color Tint, Sprite? Sprite, string? Text)
{
    /// <summary>
    /// An area 40 pixels high asks for text of size 34.
    /// </summary>
    private const float TextSizePerHeight = 0.85f;

    public void Draw(UiDrawList list, TextLayout scratch)
    {
        var size = new Vector2(Area.Width, Area.Height);
        // Clearing the list keeps the last transform, so each item must set its own.
        list.Transform = Matrix3x2.CreateTranslation(Area.X, Area.Y);
        if (Text is null)
        {
            list.Add(Sprite, Sprite?.Over(Vector2.Zero, size) ?? new(Vector2.Zero, size, default, default), new(Tint));
            return;
        }

        scratch.Arrange(new(Text, size.Y * TextSizePerHeight, size, new(0, 0.5f), Wraps: false, Tracking: 0));
        // The black outline is added before the face, so that it lies beneath.
        scratch.Draw(list, InkLayer.Behind(Color.Black, grow: 1, blur: 0, Vector2.Zero));
        scratch.Draw(list, new InkLayer(new Ink(Tint), IsFace: true));
    }
}
