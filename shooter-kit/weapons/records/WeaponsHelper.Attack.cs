namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>
    /// One attack mode of a weapon: its kind, how fast and how wide it fires, its ammunition, what it spawns, the clips
    /// that the character plays and the sounds and crosshair parts that go with it. A new one is a bullets attack with
    /// two active fire modes and a full magazine of 12.
    /// </summary>
    public sealed class Attack
    {
        /// <summary>How many crosshair parts have a rest offset: centre, top, bottom, right, left.</summary>
        public const int CrosshairPartCount = 5;

        /// <summary>How far the outer crosshair parts rest from the centre.</summary>
        public const float CrosshairPartOffset = 30;

        public TypeOfAttack AttackType = TypeOfAttack.Bullets;

        /// <summary>The local axis about which a minigun's barrel spins.</summary>
        public Helper.RotationAxes barrelRotationAxes = Helper.RotationAxes.X;

        /// <summary>The fire modes of a bullets attack: entry 0 single shot, entry 1 automatic.</summary>
        public List<BulletsSettings> BulletsSettings = [new(), new()];

        public ShootingMethod shootingMethod = ShootingMethod.Raycast;

        /// <summary>The flying bullet of <see cref="ShootingMethod.InstantiateBullet"/>.</summary>
        public SceneObject? bulletPrefab;

        /// <summary>The HUD picture that tells this attack from the weapon's others.</summary>
        public Texture? attackImage;

        /// <summary>The icon of the attack button on a touch screen.</summary>
        public Texture? mobileAttackButton;

        /// <summary>
        /// First-person attack clips; entry 0 also times the single-shot flag and the grenade's launch.
        /// </summary>
        public List<AnimationClip?> fpAttacks = [null, null];

        /// <summary>Third-person full-body attack clips: melee strikes, the full-body grenade throw.</summary>
        public List<AnimationClip?> tpAttacks = [null, null];

        /// <summary>Third-person crouching melee strikes.</summary>
        public List<AnimationClip?> tpCrouchAttacks = [null];

        /// <summary>Top-down attack clips, also the third-person upper-body melee strikes.</summary>
        public List<AnimationClip?> tdAttacks = [null, null];

        /// <summary>Its length times the reload.</summary>
        public AnimationClip? reloadAnimation;

        /// <summary>Least time between two attacks, seconds, 0 to 10.</summary>
        public float RateOfAttack = 0.5f;

        /// <summary>Horizontal spread of shots, 0 to 0.2.</summary>
        public float bulletsScatterX = 0.02f;

        /// <summary>Vertical spread of shots, 0 to 0.2.</summary>
        public float bulletsScatterY = 0.02f;

        /// <summary>
        /// Metres a second, 1 to 500: of rockets and flying bullets, and the launch speed of grenades. A grenade
        /// aimed in the locked top-down view flies 10 / this seconds.
        /// </summary>
        public float flightSpeed = 20;

        /// <summary>Fuse of a timed grenade, seconds, 0.1 to 30.</summary>
        public float GrenadeExplosionTime = 3;

        /// <summary>
        /// Metres, 1 to 100, within which an enemy under the crosshair is a target of automatic fire and colours the
        /// crosshair.
        /// </summary>
        public float attackDistance = 50;

        /// <summary>Size of the HUD's crosshair parts, 10 to 200.</summary>
        public float CrosshairSize = 25;

        /// <summary>How many times, 1 to 20, the character's noise radius grows while it attacks.</summary>
        public float attackNoiseRadiusMultiplier = 2;

        /// <summary>
        /// In the magazine: cartridges, rockets or launcher grenades; for flame, seconds of it left; for hand grenades,
        /// grenades carried.
        /// </summary>
        public float curAmmo = 12;

        /// <summary>The magazine's capacity.</summary>
        public float maxAmmo = 12;

        /// <summary>The reserve carried outside the magazine.</summary>
        public float inventoryAmmo = 24;

        /// <summary>A factor on a surface's pass-through depth.</summary>
        public float penetrationMultiplier = 1;

        /// <summary>Damage of one hit, -100 to 100.</summary>
        public int weapon_damage = 10;

        public int inspectorTab;

        /// <summary>The fire mode in use: 0 single shot, 1 automatic.</summary>
        public int currentBulletType;

        /// <summary>Rest offsets of the crosshair parts: centre, top, bottom, right, left.</summary>
        public Vector2[] crosshairPartsPositions =
        [
            Vector2.Zero,
            new(0, CrosshairPartOffset),
            new(0, -CrosshairPartOffset),
            new(CrosshairPartOffset, 0),
            new(-CrosshairPartOffset, 0),
        ];

        /// <summary>
        /// The copies of the magazine made during reloads, seen in the hands; for rockets, entry 0 is the rocket in the
        /// tube.
        /// </summary>
        public List<SceneObject?> TempMagazine = [];

        /// <summary>
        /// The magazine model that reloads show and hide; for rockets the rocket, whose copy in
        /// <see cref="TempMagazine"/> is what flies. It is also what a rocket attack without a copy, and every launched
        /// grenade, fires.
        /// </summary>
        public SceneObject? magazine;

        /// <summary>The minigun's spinning barrel.</summary>
        public SceneObject? Barrel;

        /// <summary>Spawned at the muzzle for each shot.</summary>
        public SceneObject? MuzzleFlash;

        /// <summary>The ejected case.</summary>
        public SceneObject? Shell;

        /// <summary>The tracer or line drawn to the hit.</summary>
        public SceneObject? bulletTrail;

        /// <summary>The muzzle: where shots, projectiles and flame start.</summary>
        public SceneObject? AttackSpawnPoint;

        /// <summary>Where shells leave the weapon, and which way.</summary>
        public SceneObject? ShellPoint;

        /// <summary>Spawned by the rocket or grenade that this attack fires.</summary>
        public SceneObject? Explosion;

        /// <summary>The damage collider of melee and flame.</summary>
        public BoxCollider? AttackCollider;

        /// <summary>
        /// Flame: effects spawned at the muzzle every frame that it burns. Rockets: effects on the weapon, switched on
        /// at a shot and off when a new rocket is put in the tube.
        /// </summary>
        public List<ParticleEmitter?> attackEffects = [];

        /// <summary>The shot; for flame the fire's loop, for a hand grenade the throw.</summary>
        public SoundClip? AttackAudio;

        public SoundClip? ReloadAudio;

        /// <summary>The click of an empty weapon.</summary>
        public SoundClip? NoAmmoShotAudio;

        public Sprite? UpPart;

        public Sprite? DownPart;

        public Sprite? LeftPart;

        public Sprite? RightPart;

        public Sprite? MiddlePart;

        public CrosshairType sightType = CrosshairType.OnePart;

        /// <summary>A thrown grenade stays where it comes to rest.</summary>
        public bool StickToObject;

        /// <summary>The weapon fires by itself at an enemy under the crosshair.</summary>
        public bool autoAttack;

        /// <summary>A grenade goes off at its first contact instead of by its fuse.</summary>
        public bool ExplodeWhenTouchGround = true;

        /// <summary>The grenade's path is shown while aiming and in the top-down view.</summary>
        public bool showTrajectory = true;

        /// <summary>A shell leaves at each shot; when clear, only the clip's event ejects one.</summary>
        public bool spawnShellsImmediately = true;

        /// <summary>A hand grenade's blast pushes bodies.</summary>
        public bool applyForce = true;

        /// <summary>The path of a thrown or launched grenade, and of its preview, bends under gravity.</summary>
        public bool applyGravity = true;

        /// <summary>The character plays the take clip when the weapon comes out.</summary>
        public bool useTakeAnimation = true;

        /// <summary>A hand grenade that blinds.</summary>
        public bool flashExplosion;

        /// <summary>The kind of ammunition: a kit or pick-up of the same name refills this attack.</summary>
        public string ammoName = "gun";
    }
}
