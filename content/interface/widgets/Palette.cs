/*
 * Holds the fixed colours that the widget builders use directly or as defaults, each made from a
 * red, green and blue hex value when the class is initialized.
 */
namespace Backblast.Content;

/// <summary>The interface's colours.</summary>
public static class Palette
{
    /// <summary>
    /// Must stay above Scrim, which is made from it: static fields are set in the order they are
    /// written, so a later Ink would still be unset then.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x0D141F);
    public static readonly Color Panel = Color.Hex(0x1A2636);
    public static readonly Color Raised = Color.Hex(0x2C3E56);
    public static readonly Color Line = Color.Hex(0x435B7C);
    public static readonly Color Text = Color.Hex(0xFFFFFF);
    public static readonly Color Muted = Color.Hex(0xA6B8CE);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Orange = Color.Hex(0xFF8A1E);
    public static readonly Color Green = Color.Hex(0x4FC44A);
    public static readonly Color Blue = Color.Hex(0x2F9BF0);
    public static readonly Color Red = Color.Hex(0xF0483C);
    public static readonly Color Violet = Color.Hex(0xB07CFF);
    public static readonly Color Cyan = Color.Hex(0x4FE0F0);

    /// <summary>Dims whatever lies behind a dialog.</summary>
    public static readonly Color Scrim = Ink.WithAlpha(0.72f);
}
