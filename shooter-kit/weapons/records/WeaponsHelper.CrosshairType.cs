namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>Which crosshair parts the HUD shows.</summary>
    public enum CrosshairType
    {
        OnePart = 0,
        TwoParts = 1,
        FourParts = 2,
    }
}
