namespace Backblast.Platform;

/// <summary>Everything that decides where a text's letters go. Alignment runs from 0 (left, bottom) to 1.</summary>
internal readonly record struct TextBlock(
    string Text, float Size, Vector2 Box, Vector2 Alignment, bool Wraps, float Tracking);
