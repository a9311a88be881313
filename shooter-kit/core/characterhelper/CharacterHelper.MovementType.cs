namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>How the character moves in third person: turning into its way, or strafing.</summary>
    public enum MovementType
    {
        Standard = 0,
        AllDirections = 1,
    }
}
