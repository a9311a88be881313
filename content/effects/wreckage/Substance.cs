namespace Backblast.Content;

/// <summary>What a breakable prop is made of.</summary>
public enum Substance
{
    Wood,
    Metal,
    Stone,
}
