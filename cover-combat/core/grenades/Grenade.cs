namespace Parapet;

/// <summary>
/// A throwable bomb. It is inert until activated, then counts down and hits everything solid around it.
/// </summary>
public class Grenade : Component
{
    private const float MaxOffset = 0.5f; // metres between the hand and the planned path
    private const float OffsetRate = 2;

    /// <summary>The template of the effect made at the blast.</summary>
    public SceneObject? Explosion;

    public float ExplosionRadius = 4.5f;

    /// <summary>The damage at the centre. It falls evenly to none at the radius.</summary>
    public float CenterDamage = 150;

    /// <summary>The part of its speed that it keeps after a bounce.</summary>
    public float Bounciness = 0.3f;

    /// <summary>Seconds from activation to the blast.</summary>
    public float Timer = 3;

    public float ShakeDuration = 0.5f;
    public float ShakeIntensity = 100;

    /// <summary>The template of the marker that shows the blast's reach.</summary>
    public SceneObject? ExplosionPreview;

    /// <summary>Seconds after activation from which the marker shows.</summary>
    public float PreviewTime;

    private bool _hasExploded;
    private bool _isActivated;
    private bool _isActivating;
    private float _activateTimer;
    private BaseActor? _attacker;
    private float _timer;
    private SceneObject? _preview;

    private bool _isFlying;
    private Vector3 _velocity;
    private Vector3 _offset;
    private float _gravity;
    private float _step;
    private float _timeToNextPoint;
    private Vector3 _lastPoint;
    private Vector3 _nextPoint;

    public BaseActor? Attacker => _attacker;

    public float SecondsLeft => _timer;

    public bool IsActivated => _isActivated;

    /// <summary>Starts the countdown, at once or after a delay in seconds.</summary>
    public void Activate(BaseActor? attacker, float delay = 0)
    {
        _attacker = attacker;
        (_isActivating, _activateTimer) = (delay > 0, delay);
        if (!_isActivating)
        {
            StartCountdown();
        }
    }

    /// <summary>
    /// Starts the flight. The grenade leaves from where it is and soon joins the path from the origin.
    /// </summary>
    /// <param name="origin">The start of the planned path.</param>
    /// <param name="velocity">The launch velocity.</param>
    /// <param name="gravity">Positive pulls down.</param>
    /// <param name="step">
    /// The plan's step, to follow it point for point at any frame rate; 0 steps by the frame.
    /// </param>
    public void Fly(Vector3 origin, Vector3 velocity, float gravity, float step = 0)
    {
        (_isFlying, _velocity, _gravity, _step) = (true, velocity, gravity, step);
        (_lastPoint, _nextPoint, _timeToNextPoint) = (origin, origin, 0);
        _offset = (Object.Position - origin).WithMaxLength(MaxOffset);
    }

    /// <summary>Sets a live grenade off now.</summary>
    public void Explode()
    {
        if (!_isActivated || _hasExploded)
        {
            return;
        }

        _hasExploded = true;
        ThirdPersonCamera.Shake(Object.Position, ShakeIntensity, ShakeDuration);
        ShowExplosion();

        // Victims raise alerts and run queries of their own, which reuse the shared buffer.
        using var caught = PooledList<Collider>.Rent();
        var count = Physics.OverlapSphere(Object.Position, ExplosionRadius, Util.Colliders, triggers: Triggers.Ignore);
        caught.Items.AddRange(Util.Colliders.AsSpan(0, count));
        foreach (var collider in caught.Items)
        {
            Blast(collider);
        }

        Object.Destroy();
    }

    /// <summary>What the blast does to one object; the fraction is 1 at the centre and 0 at the radius.</summary>
    protected virtual void Apply(SceneObject target, Vector3 position, Vector3 normal, float fraction)
    {
        var damage = CenterDamage * fraction;
        if (damage > 0)
        {
            new Hit(position, normal, damage, null, target, HitType.Explosion, 0).SendTo(target);
        }
    }

    protected override void OnEnable()
    {
        if (_isActivated)
        {
            GrenadeList.Register(this);
        }
    }

    protected override void OnDisable()
    {
        GrenadeList.Unregister(this);
        HidePreview();
    }

    protected override void OnDestroy() => GrenadeList.Unregister(this);

    protected override void OnUpdate()
    {
        if (_isActivating && (_activateTimer -= Time.Delta) <= 0)
        {
            StartCountdown();
        }

        if (_isActivated)
        {
            CountDown();
        }

        if (_isFlying && !_hasExploded)
        {
            FollowPath();
        }
    }

    private void StartCountdown()
    {
        (_isActivating, _isActivated, _timer) = (false, true, Timer);
        GrenadeList.Register(this);
    }

    private void CountDown()
    {
        if (_timer <= 0)
        {
            Explode();
            return;
        }

        _timer -= Time.Delta;
        if (_timer < Timer - PreviewTime)
        {
            ShowPreview();
        }
        else
        {
            HidePreview();
        }
    }

    private void FollowPath()
    {
        var step = _step > 0 ? _step : Time.Delta;
        for (_timeToNextPoint -= Time.Delta; _timeToNextPoint < 0; _timeToNextPoint += step)
        {
            _lastPoint = _nextPoint;
            GrenadePath.Step(ref _nextPoint, ref _velocity, step, _gravity, Bounciness);
        }

        Util.Lerp(ref _offset, Vector3.Zero, OffsetRate);
        Object.Position = Vector3.Blend(_nextPoint, _lastPoint, step > 0 ? _timeToNextPoint / step : 0) + _offset;
    }

    private void ShowPreview()
    {
        if (!_preview.Exists())
        {
            _preview = ExplosionPreview.IfExists()?.Copy();
            _preview?.SetActive(true);
        }

        _preview?.Position = Object.Position;
        _preview?.LocalScale = new Vector3(ExplosionRadius * 2);
    }

    private void HidePreview()
    {
        _preview?.Destroy();
        _preview = null;
    }

    private void ShowExplosion()
    {
        if (!Explosion.Exists())
        {
            return;
        }

        // The alert goes out as soon as the copy is enabled, so it has to know its maker before that.
        Scenes.Assemble(() =>
        {
            var effect = Explosion.Copy(Object.Position, Explosion.Rotation);
            effect.Get<Alert>()?.Generator = _attacker;
            effect.SetActive(true);
        });
    }

    private void Blast(Collider collider)
    {
        if (!collider.Exists() || BodyPartHealth.Contains(collider.Object))
        {
            return;
        }

        var point = collider is ConvexCollider ? collider.ClosestPoint(Object.Position) : collider.Object.Position;
        var distance = Vector3.Distance(Object.Position, point);
        if (distance < ExplosionRadius)
        {
            var normal = distance > 0 ? Object.Position - point : point - collider.Object.Position;
            Apply(collider.Object, point, normal.Normalized, 1 - distance / ExplosionRadius);
        }
    }
}
