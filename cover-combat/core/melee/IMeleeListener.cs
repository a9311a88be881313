namespace Parapet;

/// <summary>Told by the melee weapon on the same object what it is doing.</summary>
public interface IMeleeListener
{
    void OnMeleeAttack();

    void OnMeleeHit();

    void OnMeleeMoment();
}
