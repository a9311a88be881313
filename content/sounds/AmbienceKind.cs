namespace Backblast.Content;

/// <summary>The background sound of each setting.</summary>
public enum AmbienceKind
{
    Desert,
    Harbour,
    Snow,
    Forest,
}
