/*
 * Resolves the cover operand through CoversNear.Of, then lets AICoverUtil judge whether the
 * position is free, given the threshold and the character. An operand that yields no cover also
 * gives false, so false need not mean that the place is taken.
 */
namespace Parapet.AI;

/// <summary>True when nobody else uses a place at a cover.</summary>
[Folder("Cover")]
public sealed class IsCoverFree : BooleanExpression
{
    [ValueType(ValueType.Entity)]
    public Value Cover;

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value PositionInCover = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value Threshold = 2f;

    protected override bool Test(State state)
    {
        if (CoversNear.Of(state, Cover) is not { } cover)
        {
            return false;
        }

        var position = state.GetPosition(PositionInCover);
        return AICoverUtil.IsCoverPositionFree(cover, position, state.GetFloat(Threshold), state.Actor);
    }

    public override string GetText(Brain brain) => Call(brain, Cover);
}
