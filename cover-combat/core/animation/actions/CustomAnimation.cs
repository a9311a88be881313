namespace Parapet;

/// <summary>Ends a custom action when its state is left.</summary>
public sealed class CustomAnimation : MotorBehaviour
{
    protected override void Exit(CharacterMotor motor, in StateInfo state) =>
        motor.Object.Send(CharacterMessages.OnFinishCustomAction);
}
