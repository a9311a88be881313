using System.Reflection;

namespace Backblast.Content;

/// <summary>Every sound of the game. Each is synthesised when it is first needed.</summary>
public static partial class Sounds
{
    private static readonly Lazy<Task> Preparation = new(() => Task.Run(() =>
    {
        foreach (var clip in All)
        {
            clip.Prepare();
        }
    }));

    /// <summary>Every clip, with all of its takes.</summary>
    public static IEnumerable<SoundClip> All =>
        typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.Name != nameof(All))
            .Select(property => property.GetValue(null))
            .SelectMany(value => value as SoundClip[] ?? [(SoundClip)value!]);

    /// <summary>Starts making all the clips on another thread, so that no frame has to wait for one.</summary>
    public static void PrepareInBackground() => _ = Preparation.Value;
}
