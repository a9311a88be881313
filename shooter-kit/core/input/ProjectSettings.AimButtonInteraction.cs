namespace Tamblor.Brask.Scripts;

public sealed partial class ProjectSettings
{
    /// <summary>How the aim control acts: a press toggles, aiming lasts while it is held, or held on gamepads only.</summary>
    public enum AimButtonInteraction
    {
        Click = 0,
        Hold = 1,
        HoldOnGamepads = 2,
    }
}
