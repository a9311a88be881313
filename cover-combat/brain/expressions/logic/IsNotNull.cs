namespace Parapet.AI;

/// <summary>True when the operand has an object that exists.</summary>
[Folder("Object")]
public sealed class IsNotNull : BooleanExpression
{
    [ValueType(ValueType.Entity), NoFieldName]
    public Value Object;

    protected override bool Test(State state) => state.GetEntity(Object) is not null;

    public override string GetText(Brain brain) => Call(brain, Object);
}
