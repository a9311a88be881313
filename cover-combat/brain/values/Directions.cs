namespace Parapet.AI;

/// <summary>Turns relative directions into vectors.</summary>
internal static class Directions
{
    /// <summary>The direction for someone facing forward; a number that is no direction means forward.</summary>
    public static Vector3 Around(this Direction direction, Vector3 forward)
    {
        var right = Vector3.Cross(Vector3.Up, forward);
        return direction switch
        {
            Direction.ForwardRight => (forward + right).Normalized,
            Direction.Right => right,
            Direction.BackwardRight => (right - forward).Normalized,
            Direction.Backward => -forward,
            Direction.BackwardLeft => (-forward - right).Normalized,
            Direction.Left => -right,
            Direction.ForwardLeft => (forward - right).Normalized,
            _ => forward,
        };
    }
}
