namespace Tamblor.Brask.Scripts;

// How long a flash blinds the enemy.
public sealed partial class AIAttack
{
    private const float FlashBlindness = 7; // seconds

    /// <summary>Waits out the blindness, then the enemy sees again and the timer is cleared.</summary>
    public IEnumerable<Wait> FlashGrenadeEffectDuration()
    {
        yield return Wait.Seconds(FlashBlindness);
        Object.Get<AIController>()?.grenadeEffect = false;
        flashGrenadeEffectTimeout = null;
    }
}
