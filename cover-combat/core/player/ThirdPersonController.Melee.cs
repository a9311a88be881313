/*
 * Finds an enemy to fight hand to hand and keeps the character facing it at a workable distance.
 * NextMode calls updateIsMelee, which both answers whether to fight and stores the target in
 * _meleeTarget. RunMelee then uses that target in the same update.
 */
namespace Parapet;

public partial class ThirdPersonController
{
    private const float CrowdedShare = 0.35f; // of the melee distance, within which the step back is a run
    private const float StepBackDuration = 0.2f; // seconds
    private const float MeleeAimHeight = 1.5f; // metres

    private BaseActor? _meleeTarget;

    /// <summary>Looks for the nearest enemy to fight hand to hand.</summary>
    private bool updateIsMelee()
    {
        _meleeTarget = null;
        if (_motor.EquippedWeapon is not { HasMelee: true, Gun: null })
        {
            return false;
        }

        var position = _motor.Object.Position;
        var nearest = float.PositiveInfinity;
        foreach (var actor in AIUtil.Actors.AsSpan(0, AIUtil.FindActors(position, MeleeRadius, _actor)))
        {
            var distance = Vector3.Distance(position, actor.Object.Position);
            // The side check also rules out the character itself. At equal distances the actor
            // found first stays the target.
            if (actor.Side != _actor.Side && distance < nearest)
            {
                (_meleeTarget, nearest) = (actor, distance);
            }
        }

        return _meleeTarget is not null;
    }

    private void RunMelee()
    {
        checkUnzoom();
        checkEquipment();
        CheckLocomotion(CharacterMovement.Sprint);
        checkGrenade();
        checkCrouch();
        checkMelee();

        if (_meleeTarget is not { Object: var enemy })
        {
            return;
        }

        Face(enemy.Position, enemy.Position + Vector3.Up * MeleeAimHeight);
        _motor.InputMeleeTarget(enemy.Position);

        // Stepping back is left to moments without movement input, so it does not override the
        // player.
        if (!MovementInput.IsMoving)
        {
            KeepDistanceFrom(enemy);
        }
    }

    private void KeepDistanceFrom(SceneObject enemy)
    {
        var away = _motor.Object.Position - enemy.Position;
        var distance = away.Length();
        if (distance >= MinMeleeDistance || Characters.Get(enemy) is { IsPerformingMelee: true })
        {
            return;
        }

        // With the default 1.5 metres the limit is 0.525, so at 0.4 metres the character runs
        // back, at 1 it walks, and from 1.5 on it stays.
        var gait = distance < CrowdedShare * MinMeleeDistance ? CharacterMovement.Run : CharacterMovement.Walk;
        _motor.InputMovement(new CharacterMovement(away.Normalized, gait, StepBackDuration));
    }
}
