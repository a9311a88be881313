namespace Tamblor.Brask.Scripts;

/// <summary>
/// What a surface is made of: what a bullet's hit shows and sounds like, how shells and footsteps sound on it, and how
/// it stops bullets.
/// </summary>
public sealed class SurfaceParameters(string name = "Surface Material") : IAsset
{
    public string Name { get; } = name;

    /// <summary>The spark effect placed at a bullet hit.</summary>
    public SceneObject? Sparks;

    /// <summary>The hole placed at a bullet hit.</summary>
    public SceneObject? Hit;

    public SoundClip? HitAudio;

    public List<SoundClip>? ShellDropSounds;

    /// <summary>Footstep sounds, one entry for each character tag.</summary>
    public FootstepsSounds[] CharacterFootstepsSounds = [];

    /// <summary>Footstep sounds, one entry for each enemy type.</summary>
    public FootstepsSounds[] EnemyFootstepsSounds = [];

    public int currentCharacterTag;

    public int currentEnemyTag;

    public int tagsCount;

    public int inspectorTab;

    public int stepsTab;

    /// <summary>Percent chance, 0 to 100, that a grazing bullet of the player ricochets.</summary>
    public int ricochetChance = 50;

    /// <summary>How deep a bullet passes through, metres; 0 or less passes through nothing.</summary>
    public float penetrationWidth = 1;

    public bool stepsForAllEnemies;

    public ProjectSettings? projectSettings;

    /// <summary>The footstep sounds of one tag or type.</summary>
    public sealed class FootstepsSounds
    {
        public List<SoundClip> FootstepsAudios = [];
    }
}
