namespace Parapet;

/// <summary>What planning a throw needs to know about the grenade.</summary>
public struct GrenadeDescription(float gravity, float duration, float bounciness)
{
    /// <summary>Positive pulls down.</summary>
    public float Gravity = gravity;

    /// <summary>The seconds of flight to plan.</summary>
    public float Duration = duration;

    public float Bounciness = bounciness;
}
