namespace Parapet.AI;

/// <summary>The sum. A number is added to every component of a vector.</summary>
public sealed class Add : FoldExpression
{
    public override string GetText(Brain brain) => ListText(brain, Values, " + ");

    protected override Vector3 Combine(Vector3 total, Vector3 operand) => total + operand;
}
