namespace Parapet;

/// <summary>A tool whose light is on while it is being used.</summary>
public sealed class Flashlight : Tool
{
    private bool _isOn;
    private PointLight? _light;

    public bool IsTurnedOn => _isOn || _light is { Enabled: true };

    public override void ContinuousUse(CharacterMotor character, bool isAlternate) => _isOn = true;

    protected override void OnCreate() => _light = Object.GetInChildren<PointLight>();

    protected override void OnUpdate()
    {
        _light?.Enabled = _isOn;
        _isOn = false;
    }
}
