namespace Tamblor.Brask.Scripts;

/// <summary>The parameters of the kit characters' animation graphs that the kit sets and reads, each spelled here once.</summary>
public static class AnimatorParameters
{
    /// <summary>The character is moving.</summary>
    public const string Move = "Move";

    /// <summary>A move key went up while the character stood, so that its start clip may play again.</summary>
    public const string MoveButtonHasPressed = "MoveButtonHasPressed";
}
