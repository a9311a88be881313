/*
 * Tests a boolean operand afresh at every update and maps true to SuccessOrHold and false to
 * FailureOrHold, storing nothing in values.
 */
namespace Parapet.AI;

/// <summary>Branches on a condition.</summary>
[Immediate, Success("True"), Failure("False")]
public sealed class If : BaseAction
{
    [ValueType(ValueType.Boolean), NoFieldName]
    public Value Value = true;

    public override AIResult Update(State state, int layer, ref ActionState values) =>
        state.GetBool(Value) ? AIResult.SuccessOrHold() : AIResult.FailureOrHold();
}
