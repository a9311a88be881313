namespace Tamblor.Brask.Scripts;

/// <summary>What a collider of the kit's characters does to an enemy of another kind that it touches.</summary>
public sealed class BraskExternalAIBridge : Component
{
    public float damageAmount;

    public ColliderType colliderType;

    public Controller? controller;

    public float grenadeEffectDeactivationTimeout;

    public float grenadeEffectDeactivationTimer;

    /// <summary>What kind of collider it is.</summary>
    public enum ColliderType
    {
        Null = 0,
        Enemy = 1,
        Smoke = 2,
        Melee = 3,
        Fire = 4,
    }
}
