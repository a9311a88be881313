namespace Backblast.Content;

/// <summary>How much of the arm the shirt covers.</summary>
internal enum Sleeves
{
    Long,
    Rolled,
    Short,
}
