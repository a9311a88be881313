namespace Parapet.AI;

/// <summary>True when an object exists and the character sees its top.</summary>
public sealed class IsObjectVisible : SightExpression
{
    [ValueType(ValueType.Entity)]
    public Value Target;

    protected override bool Test(State state) =>
        state.GetEntity(Target) is { } entity && Sees(state, GetTopPosition.Of(entity));

    public override string GetText(Brain brain) => Call(brain, Target);
}
