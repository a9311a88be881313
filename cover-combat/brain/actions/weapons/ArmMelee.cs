namespace Parapet.AI;

/// <summary>Takes a melee weapon in hand.</summary>
public sealed class ArmMelee : ArmAction
{
    public ArmMelee() => Weapon = WeaponType.Fist;

    protected override bool IsMelee => true;
}
