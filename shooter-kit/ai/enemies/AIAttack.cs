namespace Tamblor.Brask.Scripts;

/// <summary>An enemy's attacks.</summary>
public sealed partial class AIAttack : Component
{
    /// <summary>The running flash's timer, or none.</summary>
    [Transient]
    public Sequence? flashGrenadeEffectTimeout;
}
