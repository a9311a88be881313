/// <summary>A simple enemy without a brain, such as a tower's gunner: he faces the player and fires harmless shots.</summary>
public sealed class EnemyShootingScript : Component
{
    /// <summary>The child that marks him as a target while he lives.</summary>
    public const string MarkerName = "target";

    public const string ShootState = "shoot";

    private const float TurnRate = 5f; // a second
    private const float AttackRange = 100f; // metres
    private const float BodyLifetime = 3f; // seconds

    public SceneObject? Player;
    public Animator animator = null!;
    public SceneObject Gun = null!;

    /// <summary>An inactive object at the muzzle, copied at each shot.</summary>
    public SceneObject muzzleflash = null!;

    public SceneObject Shootingsound = null!;
    public SceneObject? spawnPoint;

    /// <summary>Seconds between shots.</summary>
    public float fireRate = 0.5f;

    /// <summary>The game time of the next shot.</summary>
    public float nextFire;

    public bool isAttacking;
    public bool isEnemydead;

    /// <summary>Kills him: he goes limp, and is gone a little later.</summary>
    public void RadgollEnable()
    {
        isEnemydead = true;
        Object.FindChild(MarkerName)?.SetActive(false);
        Shootingsound.SetActive(false);
        animator.Enabled = false;
        foreach (RigidBody body in Object.GetAllInChildren<RigidBody>())
        {
            body.IsKinematic = false;
        }

        Gun.SetActive(false);
        Object.Get<SoundSource>()?.Enabled = true;
        Object.Destroy(BodyLifetime);
    }

    /// <summary>Receives the event of a reload clip; he never reloads.</summary>
    public void ChangeMagazineVisibility()
    {
    }

    /// <inheritdoc cref="ChangeMagazineVisibility"/>
    public void DropMagazine()
    {
    }

    protected override void OnUpdate()
    {
        if (isEnemydead || !Player.Exists())
        {
            return;
        }

        Vector3 toPlayer = (Player.Position - Object.Position).Flat;
        Object.Rotation = Quaternion.Blend(Object.Rotation, Quaternion.Look(toPlayer), Time.Delta * TurnRate);
        isAttacking = toPlayer.Length() < AttackRange;
        if (isAttacking && Time.Now > nextFire)
        {
            nextFire = Time.Now + fireRate;
            animator.Play(ShootState);
            muzzleflash.Copy(muzzleflash.Position, muzzleflash.Rotation).SetActive(true);
        }
    }
}
