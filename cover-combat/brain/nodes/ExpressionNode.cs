namespace Parapet.AI;

/// <summary>Holds an expression, which operands name by the node's id.</summary>
public sealed class ExpressionNode : LayerNode
{
    public ExpressionNode() { }

    public ExpressionNode(BaseExpression expression) => Attachment = expression;

    public BaseExpression? Expression => Attachment as BaseExpression;

    protected override Type AttachmentKind => typeof(BaseExpression);

    public Value Evaluate(int id, State state) => Expression?.Evaluate(id, state) ?? default;
}
