namespace Tamblor.Brask.Scripts;

public static partial class AIHelper
{
    /// <summary>How an enemy finds players.</summary>
    public enum OpponentsDetectionType
    {
        Vision = 0,
        Hearing = 1,
        CloseRange = 2,
        All = 3,
    }
}
