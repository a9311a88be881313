namespace Tamblor.Brask.Scripts;

/// <summary>
/// The kit's toolbox: the masks of its rays, angle arithmetic, tests of whether something has reached its pose, the
/// making of service objects, layer changes, and the small records that the kit's parts share.
/// </summary>
public static partial class Helper
{
    /// <summary>The kit's own colours, kept for its designer displays.</summary>
    public static readonly Color[] colors =
    [
        new(255 / 255f, 190 / 255f, 0f),
        new(188 / 255f, 140 / 255f, 0f),
        new(0f, 67 / 255f, 1f),
    ];
}
