namespace Tamblor.Brask.Scripts;

/// <summary>
/// Tells the kit what a level object is made of. It takes its material's templates, sounds and lists when it is
/// created; the lists stay shared with the material.
/// </summary>
public sealed class Surface : Component
{
    public SurfaceParameters? Material;

    [Transient]
    public SceneObject? Sparks;

    [Transient]
    public SceneObject? Hit;

    [Transient]
    public SoundClip? HitAudio;

    [Transient]
    public List<SoundClip>? ShellDropSounds;

    [Transient]
    public SurfaceParameters.FootstepsSounds[]? CharacterFootstepsSounds;

    [Transient]
    public SurfaceParameters.FootstepsSounds[]? EnemyFootstepsSounds;

    public SceneObject? Shadow;

    /// <summary>
    /// The surface that a bullet's ray struck: on the object of the body that the collider belongs to, or on the
    /// collider's own object when it has none; parents are not searched. A surface without a material counts as none,
    /// so the hit leaves no mark, no sound, and neither ricochets nor passes through.
    /// </summary>
    public static Surface? StruckBy(in RayHit hit) =>
        (hit.Body?.Object ?? hit.Object).Get<Surface>() is { Material: not null } surface ? surface : null;

    protected override void OnCreate()
    {
        if (Material is null)
        {
            return;
        }

        Sparks = Material.Sparks;
        Hit = Material.Hit;
        HitAudio = Material.HitAudio;
        ShellDropSounds = Material.ShellDropSounds;
        CharacterFootstepsSounds = Material.CharacterFootstepsSounds;
        EnemyFootstepsSounds = Material.EnemyFootstepsSounds;
    }
}
