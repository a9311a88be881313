namespace Tamblor.Brask.Scripts;

/// <summary>One body-part collider of a character or an enemy: which part it is, and what a hit on it is worth.</summary>
public sealed partial class BodyPartCollider : Component
{
    /// <summary>The owner when the part belongs to an enemy.</summary>
    public AIController? aiController;

    /// <summary>The owner when the part belongs to the player.</summary>
    public Controller? controller;

    public BodyPart bodyPart = BodyPart.Head;

    /// <summary>Set on the owner's first part only, which alone keeps track of what touches the owner.</summary>
    public bool checkColliders;

    /// <summary>Scales bullet damage on this part.</summary>
    public float damageMultiplayer = 2;

    public enum BodyPart
    {
        Head = 0,
        Hands = 1,
        Legs = 2,
        Body = 3,
    }
}
