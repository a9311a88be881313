namespace Parapet;

public partial class ThirdPersonInput
{
    private const float FreedomRate = 4f;

    // How freely the character can move each way, 0 to 1, so that it does not run on the spot against a wall.
    private float _leftMoveIntensity = 1f;
    private float _rightMoveIntensity = 1f;
    private float _backMoveIntensity = 1f;
    private float _frontMoveIntensity = 1f;

    // Seconds left for the second tap of a roll.
    private float _timeW;
    private float _timeA;
    private float _timeS;
    private float _timeD;

    protected virtual void UpdateMovement()
    {
        var direction = getMovementDirection(new Vector3(horizontalvalue, 0f, verticalvalue));
        var weapon = _motor.ActiveWeapon;

        if (WalkWhenZooming && _controller.ZoomInput)
        {
            _controller.MovementInput = new CharacterMovement(direction, CharacterMovement.Walk, isSlowedDown: true);
        }
        else if (FastMovement && (weapon.Gun is not null || weapon.HasMelee))
        {
            _controller.MovementInput = new CharacterMovement(direction, CharacterMovement.Sprint);
        }
        else
        {
            _controller.MovementInput = new CharacterMovement(direction, CharacterMovement.Run);
        }
    }

    protected virtual void UpdateJumping()
    {
        if (!Input.WasPressed(InputMap.Jump))
        {
            return;
        }

        var local = new Vector3(Input.Axis(InputMap.Horizontal), 0f, Input.Axis(InputMap.Vertical));
        if (local.Length() > float.Epsilon)
        {
            _controller.InputJump(Util.HorizontalAngle(local) + aimAngle);
        }
        else
        {
            _controller.InputJump();
        }
    }

    /// <summary>A double tap rolls, or climbs what is in the way. Runs only when a subclass calls it.</summary>
    protected virtual void UpdateRolling()
    {
        WatchForDoubleTap(InputMap.RollForward, Vector3.Forward, ref _timeW);
        WatchForDoubleTap(InputMap.RollLeft, Vector3.Left, ref _timeA);
        WatchForDoubleTap(InputMap.RollBackward, Vector3.Back, ref _timeS);
        WatchForDoubleTap(InputMap.RollRight, Vector3.Right, ref _timeD);
    }

    private void WatchForDoubleTap(string button, Vector3 local, ref float timer)
    {
        if (timer > 0f)
        {
            timer -= Time.Delta;
        }

        if (!Input.WasPressed(button))
        {
            return;
        }

        if (timer <= float.Epsilon)
        {
            timer = DoubleTapDelay;
        }
        else if (_motor.GetClimbambleInDirection(aimAngle + Util.HorizontalAngle(local)) is { } cover)
        {
            _controller.InputClimbOrVault(cover);
        }
        else
        {
            roll(local);
        }
    }

    private void roll(Vector3 local)
    {
        var direction = getMovementDirection(local);
        if (direction.LengthSquared() > float.Epsilon)
        {
            _controller.InputRoll(Util.HorizontalAngle(direction));
        }
    }

    /// <summary>Turns a direction as the player sees it into the world, damped toward whatever is in the way.</summary>
    private Vector3 getMovementDirection(Vector3 local)
    {
        var forward = (Camera?.Object ?? _motor.Object).Forward;
        var turn = Quaternion.Euler(0f, Util.HorizontalAngle(forward), 0f);

        if (_motor.IsInCover)
        {
            _leftMoveIntensity = _rightMoveIntensity = _backMoveIntensity = _frontMoveIntensity = 0f;
            return turn * local;
        }

        // Level, or a camera that looks down would find the floor in the way.
        forward = turn * Vector3.Forward;
        var right = turn * Vector3.Right;
        FeelFreedom(ref _leftMoveIntensity, -right);
        FeelFreedom(ref _rightMoveIntensity, right);
        FeelFreedom(ref _backMoveIntensity, -forward);
        FeelFreedom(ref _frontMoveIntensity, forward);

        local.X *= local.X < 0f ? _leftMoveIntensity : _rightMoveIntensity;
        local.Z *= local.Z < 0f ? _backMoveIntensity : _frontMoveIntensity;
        return turn * local;
    }

    private void FeelFreedom(ref float intensity, Vector3 direction) =>
        Util.Lerp(ref intensity, _motor.IsFreeToMove(direction) ? 1f : 0f, FreedomRate);
}
