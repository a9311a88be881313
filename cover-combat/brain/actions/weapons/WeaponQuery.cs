namespace Parapet.AI;

/// <summary>Describes a wanted weapon: a gun or a melee weapon, of one type or of any.</summary>
internal readonly record struct WeaponQuery(bool IsMelee, WeaponType? Type = null)
{
    public bool Fits(WeaponDescription weapon) => IsMelee
        ? IsWanted(weapon.LeftMelee?.Type) || IsWanted(weapon.RightMelee?.Type)
        : IsWanted(weapon.Gun?.Type);

    /// <summary>The first weapon that fits among those that an actor carries.</summary>
    public WeaponDescription? FindInInventory(Actor actor)
    {
        foreach (ref var weapon in (actor.Object.Get<CharacterInventory>()?.Weapons).AsSpan())
        {
            weapon.CheckCache();
            if (Fits(weapon))
            {
                return weapon;
            }
        }

        return null;
    }

    private bool IsWanted(WeaponType? type) => type is not null && (Type is null || type == Type);
}
