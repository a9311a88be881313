namespace Tamblor.Brask.Scripts;

/// <summary>
/// The blast of a detonated projectile: one flat amount of damage to every player and enemy inside its radius, each
/// once however many of its colliders lie inside; a push on loose bodies; the detonation of other projectiles; and an
/// alert to the enemy zone. It acts once, before its first frame.
/// </summary>
public sealed class Explosion : Component
{
    /// <summary>The attack type that explosions deal.</summary>
    public const string AttackType = "explosion";

    /// <summary>The kind of identity that names the attacker by its object.</summary>
    public const string InstanceIdType = "instanceID";

    private const float PushScale = 50;
    private const float Lifetime = 5; // seconds the explosion object lingers
    private const float FarBeyond = 1000; // a marker points this many times the distance past its source

    public float radius = 2;

    /// <summary>Push strength; the push applied is this times 50.</summary>
    public float force = 100;

    /// <summary>Nothing reads it.</summary>
    public float time = 1;

    public float damage;

    /// <summary>The identity of the projectile that caused the explosion.</summary>
    public int instanceId;

    /// <summary>Nothing reads it.</summary>
    public string? ownerName;

    public bool applyForce;

    public Controller? characterOwner;

    /// <summary>Set only when there is no player owner.</summary>
    public AIController? aiOwner;

    public Vector3 startPosition;

    /// <summary>Nothing reads it.</summary>
    public Texture? weaponImage;

    public List<int> charactersIds = [];

    public List<int> enemiesIds = [];

    /// <summary>Nothing reads it.</summary>
    public bool anyDamage;

    public AIArea? aiManager;

    [Transient]
    public Collider[]? hitColliders;

    private static readonly Collider[] Caught = new Collider[256];

    protected override void OnCreate() => aiManager = Scenes.FindAny<AIArea>();

    protected override void OnStart() => ExplosionProcess();

    /// <summary>The whole effect.</summary>
    public void ExplosionProcess()
    {
        var centre = Object.Position;
        var count = Physics.OverlapSphere(centre, radius, Caught);
        hitColliders = Caught[..count];
        foreach (var collider in hitColliders)
        {
            if (!collider.Exists())
            {
                continue;
            }

            DamageEnemy(collider);
            Push(collider, centre);
            DamagePlayer(collider);
            if (collider.Object.Get<FlyingProjectile>() is { } projectile && projectile.Object.Id != instanceId)
            {
                projectile.Explosion();
            }
        }

        if (Object.Get<ParticleEmitter>() is not { DestroysObjectWhenDone: true })
        {
            Object.Destroy(Lifetime);
        }
    }

    /// <summary>A marker toward the blast for a player caught in his own projectile's blast.</summary>
    public void CreateHitMarker(Controller character)
    {
        if (character == characterOwner)
        {
            var centre = Object.Position;
            CharacterHelper.CreateHitMarker(character, null, centre + (centre - character.Object.Position) * FarBeyond);
        }
    }

    private void DamageEnemy(Collider collider)
    {
        if (collider.Object.Root.Get<AIController>() is not { } enemy || enemiesIds.Contains(enemy.Object.Id))
        {
            return;
        }

        enemiesIds.Add(enemy.Object.Id);
        if (characterOwner.IfExists() is { } owner && MultiplayerHelper.CanDamageInMultiplayer(owner, enemy))
        {
            enemy.Damage(damage, AttackType, new Helper.ActorID { actorID = owner.Object.Id, type = InstanceIdType });
        }
    }

    private void Push(Collider collider, Vector3 centre)
    {
        if (applyForce && collider.Body is { } body && collider.Object.Root.Get<Controller>() is null)
        {
            body.AddExplosionForce(force * PushScale, centre, radius);
        }
    }

    private void DamagePlayer(Collider collider)
    {
        if (collider.Object.Root.Get<Controller>() is not { } character
            || collider.Object.Name == LayerNames.NoiseCollider
            || charactersIds.Contains(character.Object.Id))
        {
            return;
        }

        charactersIds.Add(character.Object.Id);
        if (characterOwner.IfExists() is { } owner)
        {
            if (MultiplayerHelper.CanDamageInMultiplayer(character, owner))
            {
                character.Damage(damage, AttackType, null);
                CreateHitMarker(character);
            }
        }
        else if (aiOwner.IfExists() is { } enemy && MultiplayerHelper.CanDamageInMultiplayer(character, enemy))
        {
            character.Damage(damage, AttackType, null);
            CharacterHelper.CreateHitMarker(
                character, null, startPosition + (startPosition - character.Object.Position) * FarBeyond);
        }
    }
}
