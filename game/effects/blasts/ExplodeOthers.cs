using Parapet;

/// <summary>A rocket's blast. It acts once on each collider in its radius, in the way of the chosen launcher.</summary>
public sealed class ExplodeOthers : Component, ICollisionListener
{
    public const float ShakeDuration = 1.5f; // seconds
    public const float ShakeIntensity = 100f;

    private const float ChaseShakeIntensity = 0.05f; // metres
    private const float ChaseShakeTime = 1f;
    private const float GroundEffectTime = 2f; // seconds
    private const int MaxColliders = 512;

    // In multiples of the delay.
    private const float Lifetime = 2f;
    private const float WeightlessTime = 1.5f;

    public grenadeType type = grenadeType.explosive;

    /// <summary>Stays where it first strikes something.</summary>
    public bool sticky;

    public float force = 1200f;

    /// <summary>In seconds: sets how long the blast's object lives, and when gravity returns.</summary>
    public int delay = 3;

    public float radius = 6f;

    /// <summary>The template of an effect to leave at the blast.</summary>
    public SceneObject? grndParticle;

    /// <summary>What the blast has found.</summary>
    public Collider[] collidiers = [];

    // Nothing reads these.
    public float countDown;
    public bool executed;

    public enum grenadeType
    {
        explosive = 0,
        gravity = 1,
        implosion = 2,
    }

    /// <summary>The blast's force as it is applied: once, and scaled by the frame time.</summary>
    private float Pull => force * Time.Delta * 100f;

    private float Lift => Pull / 10f;

    /// <summary>The kind of blast that a launcher makes, if it has one of its own.</summary>
    public static grenadeType? KindOf(int launcher) => launcher switch
    {
        0 or 1 => grenadeType.explosive,
        2 => grenadeType.implosion,
        3 => grenadeType.gravity,
        _ => null,
    };

    public void OnCollision(Collision collision)
    {
        if (sticky)
        {
            Object.Get<RigidBody>()?.IsKinematic = true;
        }
    }

    protected override void OnEnable() => type = KindOf(Progress.Launchers.Selected) ?? type;

    protected override void OnStart()
    {
        Object.Parent = null;
        grndParticle?.Copy(Object.Position, Object.Rotation).Destroy(GroundEffectTime);
        var found = new Collider[MaxColliders];
        collidiers = found[..Physics.OverlapSphere(Object.Position, radius, found)];

        if (type == grenadeType.explosive)
        {
            ThirdPersonCamera.Shake(Object.Position, ShakeIntensity, ShakeDuration);
            Scenes.FindAny<BulletFollowScript>()?.Shake(Object.Position, ChaseShakeIntensity, ChaseShakeTime);
        }

        foreach (Collider collider in collidiers)
        {
            if (!Strike(collider.Object) && collider.Object.Get<RigidBody>() is { } body)
            {
                Push(body);
            }
        }

        if (type == grenadeType.gravity)
        {
            CallLater(RestoreGravity, delay * WeightlessTime);
        }

        Object.Destroy(delay * Lifetime);
    }

    /// <summary>Breaks or kills whatever the object belongs to, and says whether that is the end of its turn.</summary>
    private bool Strike(SceneObject struck)
    {
        SceneObject root = struck.Root;
        if (struck.Get<ExplosionParts>() is { } breakable)
        {
            breakable.Explode();
        }
        else if (struck.Get<Shatterable>() is not null)
        {
            struck.Send(Shatterable.Message, struck.Position);
        }
        else if (root.Get<ManManager>() is { } rig)
        {
            rig.SetKinematic(false);
        }
        else if (root.Get<CharacterHealth>() is { } health)
        {
            health.Health = health.MaxHealth = 0f;
            root.Get<AIRagdoll>()?.Dead();
        }
        else if (root.Get<EnemyShootingScript>() is { } gunner)
        {
            gunner.RadgollEnable();
            return type == grenadeType.explosive;
        }
        else
        {
            return false;
        }

        return true;
    }

    private void Push(RigidBody body)
    {
        body.IsKinematic = false;
        if (type == grenadeType.implosion)
        {
            body.AddForce((Object.Position - body.Object.Position).Normalized * Pull);
        }
        else
        {
            body.UseGravity = false;
            body.AddForce(Vector3.Up * Lift);
        }
    }

    private void RestoreGravity()
    {
        foreach (Collider collider in collidiers)
        {
            if (collider.IfExists()?.Object.Get<RigidBody>() is { } body)
            {
                body.IsKinematic = false;
                body.Velocity = body.AngularVelocity = Vector3.Zero;
                body.UseGravity = true;
                body.AddForce(Vector3.Down * Lift);
            }
        }
    }
}
