/*
 * Gives an object the looping, non-positional background sound of a setting.
 */
namespace Backblast.Content;

/// <summary>The quiet loop behind a level.</summary>
public static class Ambience
{
    /// <summary>
    /// Each call adds another source, so a second call on one owner layers two loops.
    /// </summary>
    public static SoundSource Add(SceneObject owner, AmbienceKind kind) =>
        owner.Add(new SoundSource { Clip = ClipOf(kind), Loops = true, PlaysOnEnable = true, IsPositional = false });

    /// <summary>
    /// An unlisted kind throws before any source is added.
    /// </summary>
    private static SoundClip ClipOf(AmbienceKind kind) => kind switch
    {
        AmbienceKind.Desert => Sounds.Desert,
        AmbienceKind.Harbour => Sounds.Harbour,
        AmbienceKind.Snow => Sounds.Snow,
        AmbienceKind.Forest => Sounds.Forest,
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
