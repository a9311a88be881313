namespace Parapet;

/// <summary>
/// A buff that multiplies one value of the character, and divides it back afterwards, so that buffs stack.
/// </summary>
public abstract class MultiplierBuff : BaseBuff
{
    public float Multiplier = 2;

    private float _applied;
    private float _original;

    protected abstract float Value { get; set; }

    /// <summary>Launches a buff on a character, reusing one that has run out. Other objects are left alone.</summary>
    internal static void Inflict<T>(SceneObject target, float multiplier, float duration)
        where T : MultiplierBuff, new()
    {
        if (target.Get<CharacterMotor>() is null)
        {
            return;
        }

        var buff = target.GetAll<T>().Find(static spent => !spent.Enabled) ?? target.Add<T>();
        (buff.Multiplier, buff.Duration) = (multiplier, duration);
        buff.Launch();
    }

    protected override void Begin()
    {
        (_applied, _original) = (Multiplier, Value);
        Value *= _applied;
    }

    protected override void End() => Value = _applied == 0 ? _original : Value / _applied;
}
