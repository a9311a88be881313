namespace Parapet;

/// <summary>A camera that follows a character, and says so when it is given another.</summary>
public abstract class BaseCamera : CharacterCamera
{
    public CharacterMotor? Target;

    private CharacterMotor? _cachedTarget;

    public event Action? TargetChanged;

    protected override void OnUpdate()
    {
        if (Target == _cachedTarget)
        {
            return;
        }

        _cachedTarget = Target;
        Object.Send("OnTargetChange");
        TargetChanged?.Invoke();
    }
}
