namespace Parapet;

/// <summary>Plays a clip, picked at random, wherever its object is hit.</summary>
public sealed class HitSounds : Component
{
    public SoundClip[] Bullet = [];
    public SoundClip[] Melee = [];

    public void OnHit(Hit hit) => Util.PlayAny(hit.IsMelee ? Melee : Bullet, hit.Position);
}
