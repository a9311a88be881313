namespace Parapet;

/// <summary>Sounds the melee weapon on the same object, with a clip picked at random from the fitting list.</summary>
public sealed class MeleeSounds : Component, IMeleeListener
{
    public SoundClip[] Attack = [];
    public SoundClip[] Hit = [];
    public SoundClip[] Moment = [];

    public void OnMeleeAttack() => Util.PlayAny(Attack, Object.Position);

    public void OnMeleeHit() => Util.PlayAny(Hit, Object.Position);

    public void OnMeleeMoment() => Util.PlayAny(Moment, Object.Position);
}
