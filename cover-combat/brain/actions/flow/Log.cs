namespace Parapet.AI;

/// <summary>Writes a text to the log, once each time its node is entered.</summary>
[Immediate, Success("Done")]
public sealed class Log : BaseAction
{
    [ValueType(ValueType.Text)]
    public Value Value;

    public override AIResult Update(State state, int layer, ref ActionState values)
    {
        if (!values.HasStarted)
        {
            Backblast.Platform.Log.Info(state.GetText(Value));
        }

        values.HasStarted = true;
        return AIResult.Finish();
    }
}
