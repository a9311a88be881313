namespace Tamblor.Brask.Scripts;

/// <summary>
/// A projectile that is not a hit-scan bullet: a rocket or flying bullet that flies straight and tests the segment it
/// covers each physics step, a tracer that glides to a point, or a grenade on a ballistic path until it rests. Its
/// creator adds it to a fresh copy of a template and fills its fields at once. It detonates or hits once.
/// </summary>
public sealed partial class FlyingProjectile : Component, ICollisionListener
{
    /// <summary>The name of the hidden object that keeps the firing camera's pose.</summary>
    public const string OriginalCameraPositionName = "OriginalCameraPosition";

    /// <summary>Flight speed of rockets, flying bullets and tracers, units per second.</summary>
    public float Speed = 10;

    public Controller? characterOwner;

    public AIController? aiOwner;

    /// <summary>The template made at the detonation.</summary>
    public SceneObject? explosion;

    /// <summary>The firing camera of rockets and flying bullets.</summary>
    public SceneObject? directionObject;

    /// <summary>Holds the pose of <see cref="directionObject"/> at the first frame.</summary>
    public SceneObject? permanentFlyingDirection;

    /// <summary>The point to fly at; zero means none.</summary>
    public Vector3 TargetPoint;

    /// <summary>The shooter's position at firing, handed to the explosion.</summary>
    public Vector3 startPosition;

    /// <summary>Grenade velocity, units per second.</summary>
    public Vector3 m_CurrentVelocity = new(1, 0, 0);

    /// <summary>The identity of the owner's object; rockets and flying bullets only.</summary>
    public int ownerId;

    public float damage = 10;

    /// <summary>Seconds from launch to the detonation of a timed grenade.</summary>
    public float GrenadeExplosionTime;

    /// <summary>The layers that the segment test of rockets and bullets sees.</summary>
    public int layerMask;

    public string? ownerName;

    public bool applyGravity;

    /// <summary>The grenade detonates on its first contact that counts; otherwise it is timed.</summary>
    public bool ExplodeWhenTouchGround;

    public bool isTracer;

    public bool isRocket;

    public bool isBullet;

    public bool isGrenade;

    /// <summary>A grenade that comes to rest stays where it is.</summary>
    public bool stickOnObject;

    /// <summary>The explosion pushes rigid bodies.</summary>
    public bool ApplyForce;

    /// <summary>The detonation blinds players and enemies in range.</summary>
    public bool FlashExplosion;

    /// <summary>The explosion object gets no <see cref="Explosion"/>.</summary>
    public bool isMultiplayerWeapon;

    public Vector3 lastObjPosition;

    public Texture? WeaponImage;

    /// <summary>Seconds since creation, by rendered frames.</summary>
    public float timeout;

    /// <summary>Seconds of flight of rockets and bullets, by physics steps.</summary>
    public float lifetimeout;

    /// <summary>The grenade has come to rest on something.</summary>
    public bool touchGround;

    /// <summary>Unit vector from the start toward <see cref="TargetPoint"/>.</summary>
    public Vector3 direction;

    public RigidBody? _rigidbody;

    /// <summary>Declared and never used.</summary>
    public bool isTopDown;

    /// <summary>Declared and never used.</summary>
    public float _scatter;

    /// <summary>Detonated, or its hit resolved: whatever else reaches it this frame finds it spent.</summary>
    public bool IsSpent { get; private set; }

    protected override void OnEnable() => ShooterLevel.ShootShake();

    protected override void OnStart()
    {
        if (isGrenade)
        {
            PrepareGrenade();
        }

        if (!isRocket && !isBullet)
        {
            return;
        }

        lastObjPosition = Object.Position;
        if (directionObject.IfExists() is { } camera)
        {
            permanentFlyingDirection = new SceneObject(OriginalCameraPositionName)
            {
                Position = camera.Position,
                Rotation = camera.Rotation,
            };
        }

        ownerId = characterOwner.IfExists()?.Object.Id ?? aiOwner.IfExists()?.Object.Id ?? 0;
        if (HasTarget)
        {
            var toTarget = TargetPoint - Object.Position;
            direction = toTarget.Length() > 1e-5f ? toTarget.Normalized : Vector3.Zero;
        }

        layerMask = ~LayerTable.Loaded.MaskOf(LayerNames.Grass, LayerNames.NoiseCollider, LayerNames.Smoke);
    }

    protected override void OnUpdate() => timeout += Time.Delta;

    protected override void OnFixedUpdate()
    {
        if (IsSpent)
        {
            return;
        }

        if (isRocket || isBullet)
        {
            Fly(Time.FixedDelta);
        }
        else if (isTracer)
        {
            Glide(Time.FixedDelta);
        }
        else if (isGrenade)
        {
            FlyGrenade(Time.FixedDelta);
        }
    }

    private bool HasTarget => TargetPoint.LengthSquared() >= 1e-10f;

    private void RemoveWithCameraPose()
    {
        permanentFlyingDirection.IfExists()?.Destroy();
        Object.Destroy();
    }
}
