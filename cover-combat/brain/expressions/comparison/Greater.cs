namespace Parapet.AI;

/// <summary>True when the first number is greater than each later one.</summary>
public sealed class Greater : OrderExpression
{
    protected override bool Holds(float first, float other) => first > other;

    public override string GetText(Brain brain) => ListText(brain, Values, " > ");
}
