namespace Tamblor.Brask.Scripts;

/// <summary>
/// The kit character's setting records, and its world queries and small computations: ground and ceiling under the
/// capsule, the crouch states, whether the camera's view is blocked, where the camera goes, spawn points and footsteps.
/// </summary>
public static partial class CharacterHelper
{
}
