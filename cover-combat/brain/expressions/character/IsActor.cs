namespace Parapet.AI;

/// <summary>True when an object is a registered actor.</summary>
[Folder("Object")]
public sealed class IsActor : BooleanExpression
{
    [ValueType(ValueType.Entity), NoFieldName]
    public Value Object;

    protected override bool Test(State state) =>
        state.GetEntity(Object) is { } entity && Actors.Get(entity) is not null;

    public override string GetText(Brain brain) => Call(brain, Object);
}
