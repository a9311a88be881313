namespace Tamblor.Brask.Scripts;

public sealed partial class Controller
{
    /// <summary>The eight-way direction in which the character moves.</summary>
    public enum Direction
    {
        Forward = 0,
        Backward = 1,
        Left = 2,
        Right = 3,
        Stationary = 4,
        ForwardLeft = 5,
        ForwardRight = 6,
        BackwardLeft = 7,
        BackwardRight = 8,
    }
}
