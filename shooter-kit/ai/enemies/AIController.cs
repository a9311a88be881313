namespace Tamblor.Brask.Scripts;

/// <summary>A kit enemy: its health, its side, its body parts and what it sees and hears of the players.</summary>
public sealed partial class AIController : Component
{
    public float health;

    /// <summary>Takes part in the damage rule between teams.</summary>
    public bool multiplayerBot;

    public MultiplayerHelper.Teams multiplayerTeam;

    public MultiplayerHelper.CanKillOthers canKillOthers;

    /// <summary>Entry 0 is the attack that its bullets and contacts deal.</summary>
    public List<AIHelper.EnemyAttack> Attacks = [];

    public List<Texture?> BloodHoles = [];

    public List<SceneObject> additionalHitEffects = [];

    /// <summary>Damage bones, as the player's.</summary>
    public List<SceneObject?> BodyParts = [.. new SceneObject?[Controller.BodyPartCount]];

    public List<AIHelper.GenericCollider> genericColliders = [];

    public bool isHuman;

    public float headMultiplier = 1;

    public float bodyMultiplier = 1;

    public float handsMultiplier = 1;

    public float legsMultiplier = 1;

    public List<BodyPartCollider> allBodyColliders = [];

    public List<Helper.Attacker> attackers = [];

    /// <summary>Blinded by a flash or by smoke.</summary>
    public bool grenadeEffect;

    public float grenadeEffectTimeout;

    public AIAttack? aiAttack;

    public AIHelper.OpponentsDetectionType opponentsDetectionType;

    public AIArea? aiArea;

    /// <summary>The eye.</summary>
    public SceneObject? directionObject;

    public float peripheralHorizontalAngle;

    public float heightToSee;

    public float distanceToSee;

    [Transient]
    public RayHit[] visionHits = [];

    public List<AIHelper.Opponent> allPlayersHeardByEnemy = [];

    public bool canReduceAttentionValue;

    public float increaseAttentionValueTimer;

    /// <summary>Selects the enemy's footstep sounds.</summary>
    public int enemyType;
}
