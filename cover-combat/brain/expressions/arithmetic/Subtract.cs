namespace Parapet.AI;

/// <summary>The first operand less all the others.</summary>
public sealed class Subtract : FoldExpression
{
    public override string GetText(Brain brain) => Values is null or [] ? "Subract()" : ListText(brain, Values, " - ");

    /// <summary>A leading number fills x alone.</summary>
    protected override Vector3 Start(in Value first) => first.Vector;

    protected override Vector3 Combine(Vector3 total, Vector3 operand) => total - operand;
}
