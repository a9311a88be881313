/*
 * Takes a grenade from the character's stock, holds a copy of it in the hand and sends that copy
 * flying. Taking one out makes fresh copies, and a throw records its origin, velocity and facing
 * without releasing anything yet. updateGrenade starts the throw animation once the body has
 * turned far enough, and InputThrow, called from that animation, releases the copy with the
 * recorded values. The throwing hand is worked out on demand until a throw begins, then held in
 * _isGoingToThrowLeft until the release.
 */
namespace Parapet;

// Taking out, aiming and throwing grenades.
public sealed partial class CharacterMotor
{
    private const float ThrowFacing = 30; // degrees

    private bool _isGrenadeTakenOut;
    private bool _isThrowing;
    private bool _hasBeganThrowAnimation;
    private bool _isGoingToThrowLeft;
    /// <summary>
    /// Set by Release, so that IsThrowingGrenade stays true for the rest of the frame in which
    /// _isThrowing is cleared.
    /// </summary>
    private int _thrownFrame = -1;
    private float _throwAngle;
    /// <summary>
    /// The angle the body must reach before the animation starts; it differs from _throwAngle when
    /// the throw is made from a cover pose.
    /// </summary>
    private float _throwBodyAngle;
    private Vector3 _throwOrigin;
    private Vector3 _throwVelocity;
    private Vector3 _throwTarget;
    /// <summary>
    /// The held copies belong to this class until Release lets one go; the next RecreateGrenades
    /// destroys whatever is still here.
    /// </summary>
    private SceneObject? _leftGrenade;
    private SceneObject? _rightGrenade;

    /// <summary>Throwing, or has thrown in this frame.</summary>
    public bool IsThrowingGrenade => _isThrowing || _thrownFrame == Time.Frame;

    public bool HasGrenadeInHand => _isGrenadeTakenOut || _isThrowing;

    public bool IsReadyToThrowGrenade => _isGrenadeTakenOut && !_isThrowing;

    /// <summary>Whether the throw under way, or one begun now, is made with the left hand.</summary>
    public bool IsThrowingLeft => _isThrowing
        ? _isGoingToThrowLeft
        : Grenade.Left.Exists() && ((IsInTallCover && _cover.IsStandingLeft) || !Grenade.Right.Exists());

    /// <summary>The original of the grenade that would be thrown.</summary>
    public Grenade? PotentialGrenade => (IsThrowingLeft ? Grenade.Left : Grenade.Right).IfExists()?.Get<Grenade>();

    /// <summary>The copy in the throwing hand.</summary>
    public Grenade? CurrentGrenade => (IsThrowingLeft ? _leftGrenade : _rightGrenade).IfExists()?.Get<Grenade>();

    private bool IsHandlingGrenade => HasGrenadeInHand || internalIsGrenadeAnimation;

    /// <summary>Takes a grenade out, if the character has any. An override replaces its usual kind.</summary>
    public void InputTakeGrenade(Grenade? grenadeOverride = null)
    {
        if (IsAlive && !HasGrenadeInHand && PotentialGrenade is not null)
        {
            RecreateGrenades(grenadeOverride);
            _isGrenadeTakenOut = true;
            _animator.SetTrigger(AnimatorNames.TakeGrenade);
        }
    }

    /// <summary>
    /// Leaves the copies in place for ShowGrenades to hide. A throw under way goes on, because
    /// _isThrowing is untouched.
    /// </summary>
    public void InputCancelGrenade() => _isGrenadeTakenOut = false;

    /// <summary>Throws at a target. When there is no way to throw at all, the grenade is put away.</summary>
    public void InputThrowGrenade(Vector3 target, Grenade? grenadeOverride = null)
    {
        if (_isThrowing || PotentialGrenade is not { } usual)
        {
            return;
        }

        var grenade = grenadeOverride ?? usual;
        var description = new GrenadeDescription(Grenade.Gravity, grenade.Timer, grenade.Bounciness);
        var origin = GrenadePath.Origin(this, AngleTo(target));
        Span<Vector3> path = stackalloc Vector3[2];
        // Two points are enough, since the first segment gives the starting velocity: points 0.5 m
        // apart at a step of 0.05 s mean 10 m/s. A count short of two means that no throw was
        // found.
        if (GrenadePath.Calculate(origin, target, Grenade.MaxVelocity, description, path, Grenade.Step) == path.Length)
        {
            InputThrowGrenade(path[0], (path[1] - path[0]) / Grenade.Step, target, grenadeOverride);
        }
        else
        {
            InputCancelGrenade();
        }
    }

    /// <summary>Throws along a planned path, whose points are a step of seconds apart.</summary>
    public void InputThrowGrenade(ReadOnlySpan<Vector3> path, int length, float step, Grenade? grenadeOverride = null)
    {
        if (length >= 2 && step > 0)
        {
            // A path can bounce back behind the thrower, who has to face the way it starts.
            var velocity = (path[1] - path[0]) / step;
            var target = Position + velocity.Flat.Normalized * Vector3.Distance(path[0], path[length - 1]);
            InputThrowGrenade(path[0], velocity, target, grenadeOverride);
        }
    }

    public void InputThrowGrenade(Vector3 origin, Vector3 velocity, Vector3 target, Grenade? grenadeOverride = null)
    {
        if (!IsAlive || _isThrowing || PotentialGrenade is null)
        {
            return;
        }

        // A grenade already in hand is thrown as it is, unless an override asks for another kind.
        if (grenadeOverride is not null || !_isGrenadeTakenOut)
        {
            RecreateGrenades(grenadeOverride);
        }

        // Must be read before _isThrowing is set: from then on IsThrowingLeft returns this very
        // field, which would still hold the hand of an earlier throw.
        _isGoingToThrowLeft = IsThrowingLeft;
        _isThrowing = _wishes.ImmediateTurn = true;
        (_throwOrigin, _throwVelocity, _throwTarget) = (origin, velocity, target);
        _throwAngle = AngleTo(target);
        // In cover, with the throw angle outside the front field, the body keeps to the cover's
        // own facing angle; otherwise it turns to the throw.
        var staysInCoverPose = _cover.In && !_cover.Main.IsFrontField(_throwAngle, FrontField);
        _throwBodyAngle = staysInCoverPose ? _cover.FaceAngle(_isCrouching) : _throwAngle;
    }

    /// <summary>An animation notice: the grenade leaves the hand.</summary>
    public void InputThrow()
    {
        // A notice that comes before updateGrenade has started the animation is ignored, and so is
        // a second one, since Release clears the flag.
        if (_hasBeganThrowAnimation)
        {
            Release(_throwOrigin, _throwVelocity);
        }
    }

    /// <summary>
    /// Ends a throw by letting the grenade go without speed, from where the copy is or from the
    /// character's position if there is no copy. The trigger is reset so that a pending throw
    /// animation does not play afterwards.
    /// </summary>
    private void dropThrow()
    {
        _animator.ResetTrigger(AnimatorNames.ThrowGrenade);
        Release(CurrentGrenade?.Object.Position ?? Position, Vector3.Zero);
    }

    private void Release(Vector3 origin, Vector3 velocity)
    {
        // Emptying the slot gives up ownership; otherwise the next RecreateGrenades would destroy
        // a grenade in flight.
        if (CurrentGrenade is { } grenade)
        {
            (_isGoingToThrowLeft ? ref _leftGrenade : ref _rightGrenade) = null;
            grenade.Object.Parent = null;
            grenade.Object.SetActive(true);
            if (grenade.Object.Get<RigidBody>() is { } body)
            {
                (body.IsKinematic, body.Velocity) = (false, velocity);
            }

            grenade.Activate(_actor);
            grenade.Fly(origin, velocity, Grenade.Gravity, Grenade.Step);
        }

        // Cleared after the copy is picked, because CurrentGrenade chooses the hand through
        // _isThrowing. This runs without a copy too, so that a throw cannot stay under way for
        // want of one.
        _isThrowing = _isGrenadeTakenOut = _hasBeganThrowAnimation = false;
        _thrownFrame = Time.Frame;
        updateCoverDirection(_throwAngle);
    }

    private void updateGrenade()
    {
        // Waits until the body is within ThrowFacing of its angle. _hasBeganThrowAnimation keeps
        // the trigger from being set again on later updates.
        if (_isThrowing && !_hasBeganThrowAnimation && IsFacing(_throwBodyAngle, ThrowFacing))
        {
            _hasBeganThrowAnimation = true;
            _animator.SetTrigger(AnimatorNames.ThrowGrenade);
        }

        ShowGrenades();
    }

    private void ShowGrenades()
    {
        _leftGrenade.IfExists()?.SetActive(HasGrenadeInHand && IsThrowingLeft);
        _rightGrenade.IfExists()?.SetActive(HasGrenadeInHand && !IsThrowingLeft);
    }

    private void RecreateGrenades(Grenade? grenadeOverride)
    {
        Recreate(ref _leftGrenade, Grenade.Left);
        Recreate(ref _rightGrenade, Grenade.Right);

        // An override replaces the object that is copied, but the place, rotation and parent still
        // come from the hand's usual grenade. A hand without a usual grenade therefore stays
        // empty, override or not.
        void Recreate(ref SceneObject? held, SceneObject? original)
        {
            held?.Destroy();
            held = original.Exists()
                ? (grenadeOverride?.Object ?? original).Copy(original.Position, original.Rotation, original.Parent)
                : null;
        }
    }
}
