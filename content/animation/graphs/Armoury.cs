using static Parapet.AnimatorNames;

namespace Backblast.Content;

/// <summary>Makes motions that follow the kind of weapon in hand.</summary>
/// <param name="LongGun">How the character holds whatever the motor calls a rifle, shotgun or sniper rifle.</param>
internal sealed record Armoury(WeaponPoses LongGun)
{
    // The graphs of different characters differ in the long gun only, and share the clips of every other weapon.
    private static readonly Dictionary<(string Use, string Weapon), Motion> Baked = [];

    /// <summary>A motion for each body set.</summary>
    public Motion ForEach(string use, Func<WeaponPoses, Motion> make) => new WeightedBlend(
        (BodyValue0, Once(use, WeaponPoses.Unarmed, make)),
        (BodyValue1, Once(use, WeaponPoses.Pistol, make)),
        (BodyValue2, Once(use, LongGun, make)),
        (BodyValue3, Once(use, WeaponPoses.Shield, make)),
        (BodyValue4, Once(use, WeaponPoses.Fists, make)),
        (BodyValue5, Once(use, WeaponPoses.Machete, make)));

    /// <summary>A motion for pistols and one for long guns.</summary>
    public Motion ForGuns(string use, Func<WeaponPoses, Motion> make) =>
        new LinearBlend(GunType, (1, Once(use, WeaponPoses.Pistol, make)), (2, Once(use, LongGun, make)));

    private static Motion Once(string use, WeaponPoses weapon, Func<WeaponPoses, Motion> make)
    {
        // Graphs may be built on more than one thread at once.
        lock (Baked)
        {
            if (!Baked.TryGetValue((use, weapon.Name), out Motion? motion))
            {
                motion = Baked[(use, weapon.Name)] = make(weapon);
            }

            return motion;
        }
    }
}
