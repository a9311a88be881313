namespace Parapet;

/// <summary>
/// What other characters know about a character: its team, whether it lives, how tall it is and which cover it uses.
/// </summary>
public class BaseActor : Component, ICharacterHeightListener, ICharacterHealthListener
{
    /// <summary>What <see cref="Health"/> reads on a character that cannot be hurt.</summary>
    public const float ImmortalHealth = 1e9f;

    private const float FutureCoverRecheckDistance = 1f; // metres
    private const float FutureCoverRadius = 0.5f; // metres

    /// <summary>Team number. Actors of the same side are friends.</summary>
    public int Side;

    /// <summary>Aggressive actors do not make way for aggressive enemies.</summary>
    public bool IsAggressive = true;

    private bool _hasStandingHeight;
    private float _standingHeight;
    private float _height;
    private bool _isAlive = true;
    private bool _isAlerted;

    private Cover? _takenCover;
    private Cover? _potentialFutureCover;
    private Vector3 _potentialFutureCoverCheckPosition;
    private Cover? _registeredCover;

    private Collider? _collider;
    private RigidBody? _body;
    private CharacterHealth? _health;

    public bool IsAlive => _isAlive;

    public bool IsAlerted => _isAlerted;

    public Collider? Collider => _collider;

    public RigidBody? Body => _body;

    /// <summary>The cover the character is in.</summary>
    public Cover? Cover => _takenCover;

    public Vector3 TopPosition => Object.Position + RelativeTopPosition;

    public Vector3 RelativeTopPosition => Vector3.Up * _height;

    /// <summary>Where the top of the head would be if the character stood up.</summary>
    public Vector3 StandingTopPosition => Object.Position + RelativeStandingTopPosition;

    public Vector3 RelativeStandingTopPosition => Vector3.Up * (_hasStandingHeight ? _standingHeight : _height);

    public float HealthFraction => _health.Exists() ? _health.Fraction : 1f;

    public float Health => _health.Exists() ? _health.Health : ImmortalHealth;

    public virtual void OnStandingHeight(float value)
    {
        _standingHeight = value;
        _hasStandingHeight = true;
    }

    public virtual void OnCurrentHeight(float value)
    {
    }

    public virtual void OnDead() => _isAlive = false;

    public virtual void OnResurrect() => _isAlive = true;

    public virtual void OnEnterCover(Cover cover)
    {
        _takenCover = cover;
        updateRegisteredCover(Object.Position);
    }

    public virtual void OnLeaveCover()
    {
        _takenCover = null;
        updateRegisteredCover(Object.Position);
    }

    public virtual void OnAlerted() => _isAlerted = true;

    protected override void OnCreate()
    {
        _collider = Object.Get<Collider>();
        _body = Object.Get<RigidBody>();
        _health = Object.Get<CharacterHealth>();
        MeasureHeight();
    }

    protected override void OnEnable() => Actors.Register(this);

    protected override void OnDisable()
    {
        Actors.Unregister(this);

        // Someone who has left the scene no longer keeps others from a cover.
        _registeredCover?.UnregisterUser(this);
        _registeredCover = null;
    }

    protected override void OnDestroy() => Actors.Unregister(this);

    protected override void OnUpdate() => MeasureHeight();

    /// <summary>Looks for a cover at the place the actor is heading to.</summary>
    protected void updatePotentialFutureCover(Vector3 position, bool force)
    {
        if (!force && Vector3.Distance(position, _potentialFutureCoverCheckPosition) <= FutureCoverRecheckDistance)
        {
            return;
        }

        _potentialFutureCover = null;
        _potentialFutureCoverCheckPosition = position;

        var colliders = Util.Colliders;
        var count = Physics.OverlapSphere(position, FutureCoverRadius, colliders, Layers.Cover);
        for (var i = 0; i < count && _potentialFutureCover is null; i++)
        {
            _potentialFutureCover = CoverSearch.GetCover(colliders[i].Object);
        }
    }

    /// <summary>Claims a spot at the cover the actor is in or heading to, so that others pick another.</summary>
    protected void updateRegisteredCover(Vector3 position)
    {
        var wanted = _takenCover.Exists() ? _takenCover : _potentialFutureCover;
        if (wanted != _registeredCover)
        {
            _registeredCover?.UnregisterUser(this);
            _registeredCover = wanted;
        }

        if (wanted.Exists())
        {
            wanted.RegisterUser(this, position);
        }
    }

    private void MeasureHeight()
    {
        if (_collider.Exists())
        {
            _height = _collider.Bounds.Size.Y;
        }
    }
}
