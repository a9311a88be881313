using Parapet;

namespace Backblast.Content;

/// <summary>Sounds the steps and landings of the character on the same object.</summary>
public sealed class Footsteps : Component, ICharacterPhysicsListener
{
    private static readonly SoundRange Range = new(4, 45);

    public void OnFootstep(Vector3 position) => Play(position, Rng.Cosmetic.Range(0.75f, 1f));

    public void OnLand() => Play(Object.Position, 1.4f);

    public void OnJump() => Play(Object.Position, 1f);

    private static void Play(Vector3 position, float volume) =>
        Sound.PlayAt(Rng.Cosmetic.Pick(Sounds.Footsteps), position, volume, Range);
}
