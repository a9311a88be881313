namespace Parapet.AI;

/// <summary>An operation over a list of numbers and vectors, whose result has the widest kind among them.</summary>
[Folder("Arithmetic")]
public abstract class ArithmeticExpression : BaseExpression
{
    [MinimumCount(2), OnlyArithmeticType, DefaultValueType(ValueType.Float)]
    public Value[]? Values;

    public override ValueType GetReturnType(Brain brain) => Arithmetic.DeclaredKind(brain, Values);
}
