namespace Tamblor.Brask.Scripts;

/// <summary>The kit's inverse kinematics of the feet and the hands' poses.</summary>
public static partial class IKHelper
{
}
