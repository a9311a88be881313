namespace Parapet.AI;

/// <summary>
/// The aiming and firing that actions and extensions share. None is done at a point that is not a number.
/// </summary>
internal static class Gunnery
{
    public static void AimAt(this Actor actor, Vector3 point)
    {
        if (point.IsValid)
        {
            actor.InputAim(point);
        }
    }

    public static void FireAt(this Actor actor, Vector3 point)
    {
        if (point.IsValid)
        {
            actor.InputFireAvoidFriendly(point);
        }
    }

    /// <summary>True once the weapon is in hand; until then it asks for it.</summary>
    public static bool Ready(this Actor actor)
    {
        if (!actor.IsEquipped)
        {
            actor.InputEquip();
        }

        return actor.IsEquipped;
    }

    /// <summary>
    /// Runs one frame of alternating waits (even phases) and bursts (odd ones); false when the gun is spent.
    /// </summary>
    public static bool FireBursts(
        this Actor actor, State state, in Value wait, in Value duration, ref float time, ref int phase)
    {
        if (actor.Weapon.Gun is not { } gun)
        {
            return false;
        }

        var isEmpty = gun.LoadedBulletsLeft <= 0;
        if (isEmpty && !gun.CanLoad && !actor.IsReloading)
        {
            return false;
        }

        time += Time.Delta;
        if (phase % 2 == 0)
        {
            if (isEmpty && !actor.IsReloading)
            {
                actor.InputReload();
            }

            if (time > state.GetFloat(wait) && !actor.IsReloading)
            {
                (time, phase) = (0, phase + 1);
            }
        }
        else if (isEmpty)
        {
            phase++;
        }
        else
        {
            if (time > state.GetFloat(duration))
            {
                (time, phase) = (0, phase + 1);
            }

            actor.InputFireAvoidFriendly();
        }

        return true;
    }
}
