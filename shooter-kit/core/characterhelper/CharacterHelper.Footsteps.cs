namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The walker is a player character; any other type is an enemy's.</summary>
    public const string CharacterStepType = "character";

    /// <summary>
    /// Plays one footstep of the surface for the walker's tag once on the source. The last of several clips is never
    /// chosen; a tag beyond the surface's list, or one without clips, plays nothing.
    /// </summary>
    public static void PlayStepSound(Surface? surface, SoundSource source, int tagIndex, float volume, string type)
    {
        if (surface.IfExists() is not { Material: not null } walkedOn)
        {
            return;
        }

        var sounds = type == CharacterStepType ? walkedOn.CharacterFootstepsSounds : walkedOn.EnemyFootstepsSounds;
        if (sounds is null || tagIndex < 0 || tagIndex >= sounds.Length || sounds[tagIndex].FootstepsAudios is not
            { Count: > 0 } clips)
        {
            return;
        }

        var clip = clips[Rng.Play.Range(0, clips.Count - 1)];
        source.Stop();
        source.Clip = clip;
        source.Volume = MathF.Min(volume, 1);
        source.PlayOnce(clip);
    }
}
