namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>How a marker cube would be drawn.</summary>
    public enum CubeSolid
    {
        Solid = 0,
        Wire = 1,
    }
}
