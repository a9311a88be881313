namespace Parapet.AI;

/// <summary>True when the operand has no object, or a destroyed one.</summary>
[Folder("Object")]
public sealed class IsNull : BooleanExpression
{
    [ValueType(ValueType.Entity), NoFieldName]
    public Value Object;

    protected override bool Test(State state) => state.GetEntity(Object) is null;

    public override string GetText(Brain brain) => Call(brain, Object);
}
