namespace Backblast.Platform;

/// <summary>
/// Text in the game's typeface, shrunk if need be to fit its element. It understands the tags b, i, size=n and
/// color=#rrggbb, each in angle brackets.
/// </summary>
public sealed class Label : Graphic
{
    public string Text = "";

    /// <summary>The size of the letters in canvas units; capitals stand five sevenths as high.</summary>
    public float Size = 24;

    /// <summary>
    /// Where the text sits in the element, from (0, 0) at the bottom left to (1, 1) at the top right.
    /// </summary>
    public Vector2 Alignment = new(0.5f);

    /// <summary>Long lines break between words.</summary>
    public bool Wraps;

    /// <summary>Extra room between letters, as a fraction of their size.</summary>
    public float Tracking;

    private TextLayout? _layout;
    private (string Prefix, int Number, string Text)? _shownNumber;

    /// <summary>
    /// Shows a number after a prefix. It costs nothing while they stay the same, so call it every frame.
    /// </summary>
    public void SetNumber(int number, string prefix = "")
    {
        if (_shownNumber is not { } shown || shown.Number != number || shown.Prefix != prefix)
        {
            _shownNumber = shown = (prefix, number, $"{prefix}{number}");
        }

        Text = shown.Text;
    }

    private protected override void DrawLayer(UiDrawList list, Vector2 extent, in InkLayer layer)
    {
        _layout ??= new TextLayout();
        _layout.Arrange(new(Text, Size, extent, Alignment, Wraps, Tracking));
        _layout.Draw(list, layer);
    }
}
