namespace Parapet.AI;

/// <summary>Takes a gun in hand.</summary>
public sealed class ArmGun : ArmAction
{
    public ArmGun() => Weapon = WeaponType.Rifle;

    protected override bool IsMelee => false;
}
