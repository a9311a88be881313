/*
 * Numbers the three axes from 0 in X, Y, Z order.
 */
namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    public enum RotationAxes
    {
        X = 0,
        Y = 1,
        Z = 2,
    }
}
