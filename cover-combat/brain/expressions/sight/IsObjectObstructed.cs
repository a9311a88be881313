namespace Parapet.AI;

/// <summary>True when an object exists and the character does not see its top.</summary>
public sealed class IsObjectObstructed : SightExpression
{
    [ValueType(ValueType.Entity)]
    public Value Target;

    protected override bool Test(State state) =>
        state.GetEntity(Target) is { } entity && !Sees(state, GetTopPosition.Of(entity));

    public override string GetText(Brain brain) => Call(brain, Target);
}
