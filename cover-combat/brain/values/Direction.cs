namespace Parapet;

/// <summary>One of eight directions relative to a forward direction, clockwise.</summary>
public enum Direction
{
    Forward,
    ForwardRight,
    Right,
    BackwardRight,
    Backward,
    BackwardLeft,
    Left,
    ForwardLeft,
}
