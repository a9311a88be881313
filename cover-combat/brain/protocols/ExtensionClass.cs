namespace Parapet.AI;

/// <summary>The part of the body that an extension takes over.</summary>
public enum ExtensionClass
{
    Move,
    Aim,
    Fire,
    AimAndFire,
    Crouch,
}
