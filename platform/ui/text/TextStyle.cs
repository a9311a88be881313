using System.Globalization;

namespace Backblast.Platform;

/// <summary>The state of the rich-text tags b, i, color=#rrggbb and size=n at some point of a text.</summary>
/// <param name="Size">The size in canvas units; null is the label's own.</param>
/// <param name="Color">Null is the label's own.</param>
/// <param name="IsBold">Inside a b tag.</param>
/// <param name="IsItalic">Inside an i tag.</param>
internal readonly record struct TextStyle(float? Size, Color? Color, bool IsBold, bool IsItalic)
{
    private const string ColorTag = "color=#";
    private const string SizeTag = "size=";

    /// <summary>The style after a tag, given without its brackets; null when it is no tag but plain text.</summary>
    public TextStyle? After(ReadOnlySpan<char> tag) => tag switch
    {
        "b" or "/b" => this with { IsBold = tag[0] != '/' },
        "i" or "/i" => this with { IsItalic = tag[0] != '/' },
        "/color" => this with { Color = null },
        "/size" => this with { Size = null },
        _ when tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..]) is { } color =>
            this with { Color = color },
        _ when tag.StartsWith(SizeTag) && int.TryParse(tag[SizeTag.Length..], out var size) =>
            this with { Size = size },
        _ => null,
    };

    private static Color? ParseColor(ReadOnlySpan<char> digits) =>
        digits.Length == 6 && int.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var rgb)
            ? Platform.Color.Hex(rgb)
            : null;
}
