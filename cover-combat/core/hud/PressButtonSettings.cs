namespace Parapet;

/// <summary>The looks of a <see cref="PressButton"/>. A look without a picture only tints.</summary>
public struct PressButtonSettings()
{
    public Image? Target;

    public Color NormalColor = Color.White;

    public Color HighlightColor = Color.Hex(0x7F7F7F);

    public Color PressColor = Color.Hex(0x3F3F3F);

    public Sprite? HighlightSprite;

    public Sprite? PressSprite;
}
