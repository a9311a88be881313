namespace Tamblor.Brask.Scripts;

// The inventory's side of a hand grenade's throw: once the throw clip has played, the next grenade of the stack comes
// into the hand, or, after the last one, the next weapon. No switch cuts into a throw.
public sealed partial class InventoryManager
{
    /// <summary>The grenade whose throw runs, and when its throw clip ends.</summary>
    private (WeaponController Grenade, float EndsAt)? _throw;

    /// <summary>
    /// A throw of the grenade in the hands runs. It lasts for the throw clip, so that a throw whose sequence was cut
    /// off holds no switch back for longer.
    /// </summary>
    public bool IsThrowing => _throw is { } running && running.Grenade == WeaponController && Time.Now < running.EndsAt;

    /// <summary>
    /// The throw that the held grenade has begun: once its clip has played, whole body or arms, the next grenade or the
    /// next weapon is taken.
    /// </summary>
    public IEnumerable<Wait> TakeGrenade(bool fullBody)
    {
        if (WeaponController is not { } grenade)
        {
            yield break;
        }

        AnimationClip? clip = fullBody ? grenade.CurrentAttack.tpAttacks[0] : grenade.CurrentAttack.fpAttacks[0];
        float length = clip?.Length ?? 0;
        _throw = (grenade, Time.Now + length);
        if (length > 0)
        {
            yield return Wait.Seconds(length);
        }

        TakeNewGreande();
    }

    /// <summary>
    /// After a throw: the next grenade comes out by the short way while any are left, otherwise the next weapon up. It
    /// does nothing once the grenade that was thrown has left the hands.
    /// </summary>
    public void TakeNewGreande()
    {
        if (_throw is not { } thrown || thrown.Grenade != WeaponController || Controller is not { } character)
        {
            _throw = null;
            return;
        }

        _throw = null;
        character.anim?.SetBool(AnimatorNames.Pause, false);
        character.anim?.SetBool(AnimatorNames.LaunchGrenade, false);
        if (character.isRemoteCharacter)
        {
            return;
        }

        if (thrown.Grenade.CurrentAttack.curAmmo > 0)
        {
            ActivateWeapon(currentSlot, true, false);
        }
        else
        {
            WeaponUp();
        }
    }
}
