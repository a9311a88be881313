/*
 * Resolves the place and the radius, asks CoversNear for the covers there and reports whether the
 * result holds at least one.
 */
namespace Parapet.AI;

/// <summary>True when a cover is near a place.</summary>
[Folder("Any At")]
public sealed class AnyCoverAt : BooleanExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value Radius = 2f;

    protected override bool Test(State state) =>
        !CoversNear.Find(state.GetPosition(Position), state.GetFloat(Radius)).IsEmpty;

    public override string GetText(Brain brain) => Call(brain, Position);
}
