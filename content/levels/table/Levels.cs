namespace Backblast.Content;

/// <summary>The campaign, in order: five levels in each setting, growing from one wave to four.</summary>
public static partial class Levels
{
    public static IReadOnlyList<Level> All => field ??= [.. Desert, .. Harbour, .. Snow, .. Forest];
}
