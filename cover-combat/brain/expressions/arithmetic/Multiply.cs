/*
 * Gives FoldExpression the product as its step and 1 as neutral; a neutral 0 would wipe out the
 * product whenever the first operand is skipped.
 */
namespace Parapet.AI;

/// <summary>The product, component by component.</summary>
public sealed class Multiply : FoldExpression
{
    protected override float Neutral => 1;

    public override string GetText(Brain brain) => ListText(brain, Values, " * ");

    protected override Vector3 Combine(Vector3 total, Vector3 operand) => total * operand;
}
