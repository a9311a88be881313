namespace Parapet.AI;

/// <summary>
/// True when a place at a cover is free and good to fight an enemy from. The enemy is a vector, not an object.
/// </summary>
[Folder("Cover")]
public sealed class IsCoverValidAgainst : BooleanExpression
{
    private const float RangeMargin = 0.5f; // metres
    private const float ElbowRoom = 1; // metres

    [ValueType(ValueType.Entity)]
    public Value Cover;

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value PositionInCover = Vector3.Zero;

    public Value Enemy = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value MinDistance = 4f;

    [ValueType(ValueType.Float)]
    public Value MaxDistance = 30f;

    protected override bool Test(State state)
    {
        if (CoversNear.Of(state, Cover) is not { } cover)
        {
            return false;
        }

        var (position, enemy) = (state.GetPosition(PositionInCover), state.Dereference(Enemy).Vector);
        var distance = Vector3.Distance(position, enemy);
        return distance >= state.GetFloat(MinDistance)
            && distance <= state.GetFloat(MaxDistance) + RangeMargin
            && AICoverUtil.IsCoverPositionFree(cover, position, ElbowRoom, state.Actor)
            && AICoverUtil.IsValidCoverAgainst(cover, position, enemy);
    }

    public override string GetText(Brain brain) => Call(brain, Cover, Enemy);
}
