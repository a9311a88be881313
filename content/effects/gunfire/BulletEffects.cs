/*
 * Checks the bullet's distance each frame until it has whizzed once, and takes its being disabled
 * as the moment to show a strike.
 */
using Parapet;

namespace Backblast.Content;

/// <summary>Makes the bullet beside it whizz past the player's ears, and kick up dust where it strikes.</summary>
public sealed class BulletEffects : BaseEffects
{
    private const float WhizzDistance = 4f; // metres
    private const float RicochetChance = 0.2f;

    private static readonly SoundRange Range = new(3.5f, 30);

    private bool _hasWhizzed;

    protected override void OnUpdate()
    {
        // The dot product is negative only for a bullet flying against the view, so one that
        // travels the way the player looks stays silent.
        if (!_hasWhizzed && Camera.Topmost is { } view
            && Vector3.Distance(view.Object.Position, Object.Position) < WhizzDistance
            && Vector3.Dot(view.Object.Forward, Object.Require<Projectile>().Direction) < 0f)
        {
            _hasWhizzed = true;
            Play(Sounds.BulletWhizzes, Object.Position);
        }
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Lets the same bullet whizz again if it is enabled anew.
        _hasWhizzed = false;
        var bullet = Object.Require<Projectile>();
        // A bullet can be disabled without a hit, and characters give off no dust.
        if (!Scenes.IsUnloading && bullet.Target.Exists() && bullet.Target.Layer != Layers.CharacterLayer)
        {
            Instantiate(WeaponEffects.BulletStrike, bullet.Hit.Position);
            Play(Rng.Cosmetic.Chance(RicochetChance) ? Sounds.Ricochets : Sounds.BulletStrikes, bullet.Hit.Position);
        }
    }

    private static void Play(SoundClip[] takes, Vector3 point) =>
        Sound.PlayAt(Rng.Cosmetic.Pick(takes), point, range: Range);
}
