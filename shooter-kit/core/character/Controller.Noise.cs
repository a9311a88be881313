namespace Tamblor.Brask.Scripts;

// The radius of the noise sphere that enemies hear.
public sealed partial class Controller
{
    /// <summary>The noise radius follows its target at this share a second.</summary>
    private const float NoiseRate = 5; // per second

    /// <summary>A stealth zone halves the noise of moving, not that of standing still.</summary>
    private const float StealthMovementShare = 0.5f;

    /// <summary>
    /// Moves the noise radius toward the noise of what the character does: still or moving, by stance, and louder
    /// while it attacks with anything but a grenade.
    /// </summary>
    private void UpdateNoiseRadius()
    {
        float target;
        if (hasMoveButtonPressed)
        {
            target = isSprint ? SprintMovementNoise : isCrouch ? CrouchMovementNoise : MovementNoise;
            target *= inGrass ? StealthMovementShare : 1;
        }
        else
        {
            target = isCrouch ? CrouchIdleNoise : IdleNoise;
        }

        if (Anim.GetBool(AnimatorNames.Attack)
            && HeldAttack() is { AttackType: not (WeaponsHelper.TypeOfAttack.Grenade or WeaponsHelper.TypeOfAttack.GrenadeLauncher) } attack)
        {
            target *= attack.attackNoiseRadiusMultiplier;
        }

        noiseRadius = Maths.Lerp(noiseRadius, target, NoiseRate * Time.Delta);
    }
}
