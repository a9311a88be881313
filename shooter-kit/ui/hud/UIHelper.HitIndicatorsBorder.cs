namespace Tamblor.Brask.Scripts;

public static partial class UIHelper
{
    /// <summary>Where the damage-direction markers sit: on the screen's edge, or on a circle about its centre.</summary>
    public enum HitIndicatorsBorder
    {
        Screen = 0,
        Circle = 1,
    }
}
