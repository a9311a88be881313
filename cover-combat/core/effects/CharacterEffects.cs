namespace Parapet;

/// <summary>Spawns the effects of what happens to a character. Each template is optional.</summary>
public sealed class CharacterEffects : BaseEffects, ICharacterPhysicsListener, ICharacterHealthListener
{
    private const float LandInterval = 0.4f; // seconds
    private const float HurtInterval = 0.5f; // seconds

    public SceneObject? Step;
    public SceneObject? Land;
    public SceneObject? Death;
    public SceneObject? Resurrection;
    public SceneObject? Jump;
    public SceneObject? Hurt;
    public SceneObject? Block;

    /// <summary>Never spawned: when set, every hit raises the level's blood overlay.</summary>
    public SceneObject? Hit;

    /// <summary>Never spawned: when set, big hits raise the level's blood overlay.</summary>
    public SceneObject? BigHit;

    /// <summary>The damage from which a hit is a big one.</summary>
    public float BigDamageThreshold = 50f;

    private CharacterMotor _motor = null!;
    private float _hurtSoundTimer;
    private float _fallSoundTimer;

    public void OnLand()
    {
        if (_fallSoundTimer > 0f || !_motor.IsAlive)
        {
            return;
        }

        _fallSoundTimer = LandInterval;
        Instantiate(Land, Object.Position);
    }

    public void OnFootstep(Vector3 position)
    {
        if (_motor.IsAlive)
        {
            Instantiate(Step, position);
        }
    }

    public void OnJump()
    {
        if (_motor.IsAlive)
        {
            Instantiate(Jump, Object.Position);
        }
    }

    public void OnDead() => Instantiate(Death, Object.Position);

    public void OnResurrect() => Instantiate(Resurrection, Object.Position);

    public void OnBlock(Hit hit) => Instantiate(Block, hit.Position);

    public void OnTakenHit(Hit hit)
    {
        if (!_motor.IsAlive)
        {
            return;
        }

        if (_hurtSoundTimer <= 0f)
        {
            _hurtSoundTimer = HurtInterval;
            Instantiate(Hurt, hit.Position);
        }

        if (Hit.Exists() || (BigHit.Exists() && hit.Damage >= BigDamageThreshold))
        {
            CoverLevel.Current?.BloodEnableScreen();
        }
    }

    protected override void OnCreate() => _motor = Object.Require<CharacterMotor>();

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        _hurtSoundTimer = MathF.Max(0f, _hurtSoundTimer - Time.Delta);
        _fallSoundTimer = MathF.Max(0f, _fallSoundTimer - Time.Delta);
    }
}
