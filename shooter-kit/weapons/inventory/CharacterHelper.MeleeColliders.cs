namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>
    /// Readies a hit volume of the fists or of a weapon by switching it off until a strike or a flame switches it on.
    /// The character, the damage and the kind are accepted and change nothing.
    /// </summary>
    public static void SetMeleeCollider(
        BoxCollider collider,
        Controller controller,
        float damage,
        BraskExternalAIBridge.ColliderType type) => collider.Enabled = false;
}
