/*
 * Hands MultiplierBuff the motor's DamageMultiplier to multiply at the start and divide at the
 * end; with no motor it reads 0 and writes nothing.
 */
namespace Parapet;

/// <summary>Multiplies the damage of a character's weapons.</summary>
public sealed class DamageBuff : MultiplierBuff
{
    public DamageBuff() => (Outline, OutlineColor) = (true, new Color(1, 0, 0));

    protected override float Value
    {
        get => Object.Get<CharacterMotor>()?.DamageMultiplier ?? 0;
        set => Object.Get<CharacterMotor>()?.DamageMultiplier = value;
    }
}
