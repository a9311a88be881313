namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>What an enemy does when it reaches a waypoint.</summary>
    public enum NextPointAction
    {
        NextPoint = 0,
        RandomPoint = 1,
        ClosestPoint = 2,
        Stop = 3,
    }
}
