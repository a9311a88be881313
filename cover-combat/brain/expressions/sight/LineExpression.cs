/*
 * Resolves two operands, each a vector or an entity, to positions and tests the line between them;
 * subclasses answer with IsBlocked or its negation, and share the sealed GetText.
 */
namespace Parapet.AI;

/// <summary>A question about the line between two places.</summary>
[Folder("Raycasting")]
public abstract class LineExpression : BooleanExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Origin = Vector3.Zero;

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    public sealed override string GetText(Brain brain) => Call(brain, Origin, Target);

    protected bool IsBlocked(State state) => AIUtil.IsObstructed(state.GetPosition(Origin), state.GetPosition(Target));
}
