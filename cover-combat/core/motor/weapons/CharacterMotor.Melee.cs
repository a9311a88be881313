/*
 * Turns wishes to strike, combine strikes or block into animation triggers and calls on the melee
 * weapons in hand. UpdateMelee asks the leading weapon for leave and triggers the strike, which
 * counts as running once InputMeleeAttackStart is called with its id. The scan, moment and end
 * calls carry an id as well, and those that do not match the running strike are ignored. EndMelee
 * brings both weapons and the flags back to rest.
 */
namespace Parapet;

// Strikes, combos and blocks.
public sealed partial class CharacterMotor
{
    private const float MeleeTargetAhead = 1000; // metres

    private bool _isPerformingMelee;
    private bool _useMeleeRootMotion;
    private bool _isWaitingForComboHit;
    private bool _isBlocking;
    private int _meleeId;
    private Vector3 _meleeTarget;
    private float _verticalMeleeAngle;

    public bool IsPerformingMelee => _isPerformingMelee;

    public bool IsMeleeReady => IsWeaponReady && !_isLoadingMagazine && !_isPumping && _equippedWeapon.HasMelee;

    public bool IsBlocking => _isBlocking && !_isPerformingMelee && !IsAimingGun && IsMeleeReady;

    /// <summary>Degrees by which strikes are lowered.</summary>
    public float VerticalMeleeAngle => _verticalMeleeAngle;

    private BaseMelee? LeadingMelee => _equippedWeapon.RightMelee ?? _equippedWeapon.LeftMelee;

    /// <summary>Wishes to strike straight ahead.</summary>
    public void InputMelee() => InputMelee(Position + Object.Forward * MeleeTargetAhead);

    /// <summary>
    /// Tests the active weapon, which may still be on its way to the hand; UpdateMelee checks
    /// readiness before it strikes.
    /// </summary>
    public void InputMelee(Vector3 target)
    {
        if (Active.HasMelee)
        {
            (_meleeTarget, _wishes.Hit) = (target, true);
        }
    }

    public void InputMeleeTarget(Vector3 target) => _meleeTarget = target;

    /// <summary>Wishes to follow the running strike with another.</summary>
    public void InputCombo(Vector3 target) => (_meleeTarget, _wishes.Combo) = (target, true);

    public void InputBlock() => _wishes.Block = true;

    public void InputVerticalMeleeAngle(float angle) => _verticalMeleeAngle = angle;

    /// <summary>
    /// Combos come through here too. The new id makes a late end call from the previous strike
    /// harmless to this one, and clearing the wait lets a further combo be queued.
    /// </summary>
    public void InputMeleeAttackStart(int id)
    {
        (_meleeId, _isWaitingForComboHit) = (id, false);
        _isPerformingMelee = _useMeleeRootMotion = true;
        _equippedWeapon.RightMelee?.Begin();
        _equippedWeapon.LeftMelee?.Begin();
    }

    /// <summary>The attack goes on as another strike, under that strike's id.</summary>
    public void InputMeleeComboStart(int id) => InputMeleeAttackStart(id);

    public void InputMeleeComboCheck() => _wishes.ComboCheck = true;

    public void InputBeginMeleeScan(int id, Limb limb) => StrikingWeapon(id, limb)?.BeginScan();

    public void InputEndMeleeScan(int id, Limb limb) => StrikingWeapon(id, limb)?.EndScan();

    public void InputMeleeMoment(int id, Limb limb) => StrikingWeapon(id, limb)?.Moment();

    public void InputMeleeAttackEnd(int id)
    {
        if (id == _meleeId)
        {
            EndMelee();
        }
    }

    /// <summary>
    /// Clears the flag on a matching id and otherwise keeps it: while strike 2 runs, a call with 1
    /// changes nothing and a call with 2 stops the root motion.
    /// </summary>
    public void StopMeleeRootMotion(int id) => _useMeleeRootMotion &= id != _meleeId;

    /// <summary>
    /// Gives null outside a strike or for another strike's id, so callers do nothing then. A limb
    /// other than the right hand maps to the left weapon.
    /// </summary>
    private BaseMelee? StrikingWeapon(int id, Limb limb) =>
        !_isPerformingMelee || id != _meleeId ? null
        : limb == Limb.RightHand ? _equippedWeapon.RightMelee
        : _equippedWeapon.LeftMelee;

    /// <summary>
    /// Ends both weapons, whichever struck, and closes a scan before the strike itself. The reset
    /// keeps a combo that was triggered but not yet played from starting later.
    /// </summary>
    private void EndMelee()
    {
        _isPerformingMelee = _useMeleeRootMotion = _isWaitingForComboHit = false;
        _animator.ResetTrigger(AnimatorNames.ComboHit);
        End(_equippedWeapon.RightMelee);
        End(_equippedWeapon.LeftMelee);

        static void End(BaseMelee? weapon)
        {
            weapon?.EndScan();
            weapon?.End();
        }
    }

    private void UpdateMelee()
    {
        // Worked out afresh on each update, so a block ends as soon as its wish is missing or a
        // strike starts.
        _isBlocking = false;
        if (_isPerformingMelee)
        {
            // The combo check and the wish must meet in the same update; a plain hit wish serves
            // as well as a combo. The wait flag limits this to one trigger per strike.
            if (_wishes.ComboCheck && (_wishes.Combo || _wishes.Hit) && !_isWaitingForComboHit)
            {
                _isWaitingForComboHit = true;
                _animator.SetTrigger(AnimatorNames.ComboHit);
            }
        }
        else if (_wishes.Hit && IsMeleeReady && LeadingMelee!.Request())
        {
            // Request comes last in the condition, so the weapon is asked for a strike only when
            // one is wished for and the character is ready.
            ClearCover();
            _animator.SetTrigger(AnimatorNames.Hit);
            _animator.ResetTrigger(AnimatorNames.ComboHit);
        }
        else
        {
            _isBlocking = _wishes.Block;
        }
    }
}
