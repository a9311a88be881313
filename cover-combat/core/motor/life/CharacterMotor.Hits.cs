namespace Parapet;

// Being hit: blocking the blow, reeling from it and passing the damage on.
public sealed partial class CharacterMotor
{
    private const float MovingHitFrom = 0.1f;
    private const int MovingHitType = -1;

    /// <summary>Seconds after which a reaction that the animation had no room for is dropped.</summary>
    private const float ReactionPatience = 0.2f;

    private bool _isGettingHit;
    private float _getHitWait;
    private float _lastHitTime = float.NegativeInfinity;

    public bool IsGettingHit => _isGettingHit;

    /// <summary>Receives the message of that name.</summary>
    public void OnHit(Hit hit)
    {
        if (TryBlock(hit))
        {
            return;
        }

        if (_isThrowing && Grenade.DropOnHit)
        {
            dropThrow();
        }

        if (IsAlive && !_isThrowing)
        {
            Reel(hit);
        }

        hit.SendTo(Object, CharacterMessages.OnTakenHit);
        hit.SendTo(hit.Attacker, CharacterMessages.NotifySuccessfulHit);
    }

    /// <summary>An animation notice: a reaction has begun.</summary>
    public void InputGetHit() => _isGettingHit = IsAlive;

    /// <summary>
    /// Ends a running reaction. With apply, its animation is cut short and the next waits some seconds.
    /// </summary>
    public void CancelGetHit(float wait, bool apply)
    {
        if (_isGettingHit && apply)
        {
            _getHitWait = wait;
            _animator.SetTrigger(AnimatorNames.CancelGetHit);
        }

        _isGettingHit = false;
    }

    /// <summary>As <see cref="CancelGetHit"/>, and holds off the next reaction even when none is running.</summary>
    public void CancelAndPreventGetHit(float wait, bool apply)
    {
        CancelGetHit(wait, apply);
        _getHitWait = MathF.Max(_getHitWait, wait);
        _animator.ResetTrigger(AnimatorNames.GetHit);
    }

    private bool TryBlock(in Hit hit)
    {
        if (!hit.IsMelee || !IsBlocking || Vector3.Dot(Object.Forward, hit.Normal) <= 0)
        {
            return false;
        }

        if (_equippedWeapon.Shield is { IsActive: true } shield)
        {
            hit.SendTo(shield);
            return true;
        }

        if (LeadingMelee!.Type == WeaponType.Fist && hit.Type == HitType.Machete)
        {
            return false;
        }

        _animator.SetTrigger(AnimatorNames.SuccessfulBlock);
        hit.SendTo(Object, CharacterMessages.OnBlock);
        return true;
    }

    private void Reel(in Hit hit)
    {
        var isSettled = _weaponEquipState is WeaponEquipState.unequipped or WeaponEquipState.equipped;
        if (_getHitWait <= 0 && Time.Now - _lastHitTime >= hit.ReactionDelay && isSettled && !_isClimbing)
        {
            StartReaction(Util.HorizontalAngle(hit.Normal));
        }

        if (!_isPerformingMelee)
        {
            _ik.Hit(hit.Normal, HitResponseSettings.Strength, HitResponseSettings.Wait);
        }
    }

    private void StartReaction(float fromAngle)
    {
        if (_isPerformingMelee)
        {
            _animator.SetTrigger(AnimatorNames.EndMelee);
            EndMelee();
        }

        // The stride may be another script's, and a standing flinch would stop it dead.
        var pace = _animator.GetFloat(AnimatorNames.MovementSpeed);
        var isStriding = (Movement > MovingHitFrom || pace > CharacterMovement.Walk) && !_isGettingHit;
        _animator.SetFloat(AnimatorNames.GetHitAngle, Maths.DeltaAngle(_bodyAngle, fromAngle));
        _animator.SetFloat(AnimatorNames.GetHitType, isStriding ? MovingHitType : getWeaponProperties().Body);
        if (isStriding)
        {
            _animator.SetFloat(
                AnimatorNames.GetHitMove, Maths.DeltaAngle(Util.HorizontalAngle(_moveDirection), fromAngle));
        }

        (_lastHitTime, _getHitWait) = (Time.Now, HitResponseSettings.Wait);
        _animator.ResetTrigger(AnimatorNames.CancelGetHit);
        _animator.SetTrigger(AnimatorNames.GetHit);
    }

    private void DropLateReaction()
    {
        if (Time.Now - _lastHitTime is > ReactionPatience and < ReactionPatience + MaxTimerValue)
        {
            _animator.ResetTrigger(AnimatorNames.GetHit);
        }
    }
}
