namespace Parapet;

/// <summary>Keeps a character's health, and kills or revives its motor when that runs out or comes back.</summary>
public sealed class CharacterHealth : Component, ICharacterHealthListener
{
    private const float HealthOnResurrection = 0.001f;

    private static readonly WorldLocal<ComponentRegistry<CharacterHealth>> Registry = new(() => new());

    public float Health = 100f;

    public float MaxHealth = 100f;

    /// <summary>Health regained each second while alive.</summary>
    public float Regeneration;

    public float DamageMultiplier = 1f;

    /// <summary>Off for a character that cannot be hurt.</summary>
    public bool IsTakingDamage = true;

    /// <summary>Whether bullets that hit the main collider count. Off when body parts take the hits.</summary>
    public bool IsRegisteringHits = true;

    private CharacterMotor? _motor;
    private bool _isDead;
    private float _previousHealth;

    public event Action? Died;

    /// <summary>Raised with the new health when it changes.</summary>
    public event Action<float>? Changed;

    /// <summary>Follows <see cref="Changed"/> when the health fell, provided that event has a listener.</summary>
    public event Action<float>? Hurt;

    /// <summary>Follows <see cref="Changed"/> when the health rose, provided that event has a listener.</summary>
    public event Action<float>? Healed;

    /// <summary>The share of health left. A blast leaves no maximum to divide by, which reads as 0.</summary>
    public float Fraction => MaxHealth > 0f ? Health / MaxHealth : 0f;

    /// <summary>The enabled health component of an object.</summary>
    public static CharacterHealth? Get(SceneObject? sceneObject) => Registry.Value.Get(sceneObject);

    public static bool Contains(SceneObject? sceneObject) => Get(sceneObject) is not null;

    public void Deal(float amount)
    {
        if (Health <= 0f || !IsTakingDamage)
        {
            return;
        }

        Health = Limit(Health - DamageMultiplier * amount);
        ReportChange();

        if (Health <= 0f && _motor.Exists())
        {
            _motor.Die();
        }
    }

    /// <summary>Adds health, reviving a dead character. A negative amount drains health but never kills.</summary>
    public void Heal(float amount)
    {
        Health = Limit(Health + amount);

        if (Health > float.Epsilon && _motor.Exists() && !_motor.IsAlive)
        {
            _motor.Resurrect();
        }

        if (!_isDead)
        {
            ReportChange();
        }
    }

    public void OnTakenHit(Hit hit) => Deal(hit.Damage);

    public void OnDead()
    {
        var wasDead = _isDead;
        _isDead = true;
        Health = 0f;

        if (!wasDead)
        {
            Died?.Invoke();
        }
    }

    public void OnResurrect()
    {
        _isDead = false;
        if (Health <= float.Epsilon)
        {
            Health = HealthOnResurrection;
        }
    }

    protected override void OnCreate()
    {
        _motor = Object.Get<CharacterMotor>();
        _previousHealth = Health;
    }

    protected override void OnEnable() => Registry.Value.Register(this);

    protected override void OnDisable() => Registry.Value.Unregister(this);

    protected override void OnLateUpdate()
    {
        if (_isDead)
        {
            return;
        }

        Health = Limit(Health + Regeneration * Time.Delta);
        ReportChange();
    }

    private float Limit(float health) => MathF.Max(0f, MathF.Min(health, MaxHealth));

    private void ReportChange()
    {
        if (Health == _previousHealth)
        {
            return;
        }

        var change = Health > _previousHealth ? Healed : Hurt;
        _previousHealth = Health;
        if (Changed is null)
        {
            return;
        }

        Changed(Health);
        change?.Invoke(Health);
    }
}
