namespace Tamblor.Brask.Scripts;

// The attack kinds to which the gate hands what it lets through; each carries out one kind of attack on the weapon.
public sealed partial class WeaponController
{
    /// <summary>A bullet shot, a shotgun volley or a minigun shot, within the rate of fire.</summary>
    partial void BulletAttack();

    /// <summary>A rocket or a launched grenade, within the rate of fire.</summary>
    partial void RocketAttack();

    /// <summary>A melee strike, within the rate of attack.</summary>
    partial void MeleeAttack();

    /// <summary>The end of a melee strike: its collider off and the attack pose released.</summary>
    partial void MeleeAttackOff();

    /// <summary>One frame of flame.</summary>
    partial void FireAttack();

    /// <summary>The end of the flame: its loop and its collider off.</summary>
    partial void FireAttackOff();

    /// <summary>The throw of the hand grenade that the weapon is, with the whole body or the arms.</summary>
    partial void ThrowGrenade(bool fullBody);
}
