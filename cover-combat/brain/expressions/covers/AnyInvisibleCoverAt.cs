namespace Parapet.AI;

/// <summary>True when a cover near a place could hide someone from the character.</summary>
[Folder("Any At")]
public sealed class AnyInvisibleCoverAt : BooleanExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value Radius = 2f;

    protected override bool Test(State state) =>
        CoversNear.AnyHiding(state.GetPosition(Position), state.GetFloat(Radius), state.Position);

    public override string GetText(Brain brain) => Call(brain, Position);
}
