namespace Parapet.AI;

/// <summary>A number kept between two others. The lower limit wins when they cross.</summary>
[Folder("Clamping")]
public sealed class Clamp : FloatExpression
{
    [ValueType(ValueType.Float)]
    public Value Value;

    [ValueType(ValueType.Float)]
    public Value Min = 0f;

    [ValueType(ValueType.Float)]
    public Value Max = 1f;

    protected override float Measure(State state)
    {
        var (value, min, max) = (state.GetFloat(Value), state.GetFloat(Min), state.GetFloat(Max));
        return value <= min ? min : value >= max ? max : value;
    }

    public override string GetText(Brain brain) => $"Clamp( {Value.GetText(brain)})";
}
