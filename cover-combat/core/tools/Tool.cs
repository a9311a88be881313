namespace Parapet;

/// <summary>A held thing that is used rather than fought with. It has a primary and an alternate use.</summary>
public class Tool : Component
{
    /// <summary>The character aims during the primary use.</summary>
    public bool HasAiming;

    /// <summary>The primary use is held rather than triggered once.</summary>
    public bool IsContinuous;

    public bool HasAlternateAiming;
    public bool IsAlternateContinuous;

    /// <summary>Called in every frame of a use.</summary>
    public virtual void ContinuousUse(CharacterMotor character, bool isAlternate)
    {
    }

    /// <summary>Called once in each use, at the moment that the animation names.</summary>
    public virtual void Use(CharacterMotor character, bool isAlternate)
    {
    }
}
