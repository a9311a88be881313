namespace Parapet.AI;

/// <summary>True when the character holds or carries a gun of a type.</summary>
[Folder("Weapon")]
public sealed class CanEquip : BooleanExpression
{
    [ValueType(ValueType.Weapon)]
    public Value Weapon = WeaponType.Rifle;

    protected override bool Test(State state)
    {
        var wanted = new WeaponQuery(IsMelee: false, state.Dereference(Weapon).Weapon);
        return state.Actor is { } actor && (wanted.Fits(actor.Weapon) || wanted.FindInInventory(actor) is not null);
    }

    public override string GetText(Brain brain) => Call(brain, Weapon);
}
