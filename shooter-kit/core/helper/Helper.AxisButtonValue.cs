namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>Which half of an axis stands for a button.</summary>
    public enum AxisButtonValue
    {
        Plus = 0,
        Minus = 1,
        Both = 2,
    }
}
