namespace Tamblor.Brask.Scripts;

/// <summary>
/// The kit's player character. It reads the player's buttons, moves, turns, crouches, sprints and jumps the body,
/// keeps its health and makes the noise that enemies hear; and it is the record through which the camera rig, the
/// inventory, the weapons, the interface and the enemies reach the character.
/// </summary>
/// <remarks>
/// Links that the designer may leave out, and those that the character fills in itself at run time, can be null;
/// those that the designer must set are not.
/// </remarks>
public sealed partial class Controller : Component
{
    /// <summary>How many damage bones a character has.</summary>
    public const int BodyPartCount = 11;

    // Links to companion components and assets.

    /// <summary>Moves the body; one is added at the first start when none is set.</summary>
    public CapsuleMover? CharacterController;

    /// <summary>The weapon inventory on the same object, taken when the character is created.</summary>
    public InventoryManager? inventoryManager;

    /// <summary>Set only on a networked character.</summary>
    public CharacterSync? CharacterSync;

    /// <summary>The kit's interface root: the game manager's, else the scene's, else a new one.</summary>
    public UIManager? UIManager;

    /// <summary>Vehicle-interaction settings, read by the input conflict rule.</summary>
    public InteractionWithCars? interactionWithCars;

    public GameManager? gameManager;

    /// <summary>Plays the damage sounds; there is one only when there are damage sounds.</summary>
    public SoundSource? audioSource;

    /// <summary>The animator on the same object, taken at the first start.</summary>
    public Animator? anim;

    /// <summary>The graph that every initialisation installs.</summary>
    public AnimationGraph characterAnimatorController = null!;

    /// <summary>Made at every initialisation; weapons replace clips in it.</summary>
    public ClipOverrides? newController;

    /// <summary>The pairs of <see cref="newController"/>.</summary>
    public Helper.AnimationClipOverrides? ClipOverrides;

    public SoundSource? FeetAudioSource;

    /// <summary>The camera rig: set by the designer, or found under the character at initialisation.</summary>
    public CameraController? CameraController;

    /// <summary>The camera rig's object, whose forward is the view direction.</summary>
    public SceneObject? thisCamera;

    /// <summary>The input settings, loaded at the first start.</summary>
    public ProjectSettings? projectSettings;

    /// <summary>The noise sphere: set by the designer, or made at the first start.</summary>
    public SphereCollider? noiseCollider;

    /// <summary>The child "ColliderToCheckObjects" under the upper body, made at start.</summary>
    public SceneObject? ColliderToObjectsDetection;

    /// <summary>The damage-direction markers shown for this character.</summary>
    public List<HitMarker> hitMarkers = [];

    // View and control mode.

    /// <summary>The current view; the designer's value is the wished start view.</summary>
    public CharacterHelper.CameraType TypeOfCamera;

    public CharacterHelper.CameraType PreviousTypeOfCamera = CharacterHelper.CameraType.ThirdPerson;

    public CharacterHelper.CameraParameters CameraParameters = null!;

    public CharacterHelper.MovementType movementType;

    /// <summary>The top-down view is being played as a third-person view with the top-down camera.</summary>
    public bool emulateTDModeLikeTP;

    public bool isAlwaysTpAimEnabled;

    /// <summary>Seconds since the last view switch request.</summary>
    public float changeCameraTypeTimeout;

    /// <summary>The animator layer of the current view.</summary>
    public int currentAnimatorLayer;

    /// <summary>The scene is the character-adjustment scene.</summary>
    public bool AdjustmentScene;

    /// <summary>The camera's movement distance follows the movement state.</summary>
    public bool SmoothCameraWhenMoving = true;

    public bool CameraFollowCharacter = true;

    public bool inCar;

    // Body rig.

    public CharacterHelper.BodyObjects BodyObjects = new();

    /// <summary>Damage bones by index: 0-1 body, 2 head, 3-6 legs, 7-10 hands.</summary>
    public List<SceneObject?> BodyParts = [.. new SceneObject?[BodyPartCount]];

    /// <summary>A child of the upper body whose orientation is the body's aim direction.</summary>
    public SceneObject? DirectionObject;

    /// <summary>The same for the hands.</summary>
    public SceneObject? handDirectionObject;

    public CharacterHelper.CharacterOffset CharacterOffset = null!;

    public IKHelper.FeetIKVariables IKVariables = null!;

    public float bodyRotationUpLimit_y;

    public float bodyRotationDownLimit_y;

    public float bodyRotationUpLimit_x;

    public float bodyRotationDownLimit_x;

    /// <summary>The upper body's pitch is held at a limit.</summary>
    public bool bodyLimit;

    public Vector3 BodyLocalEulerAngles;

    public Quaternion RotationAngle;

    public float hipsAngleX;

    public float spineAngleX;

    public float middleAngleX;

    /// <summary>The body rotation step does nothing.</summary>
    public bool DebugMode;

    /// <summary>First-person hands follow the camera with a delay.</summary>
    public bool smoothHandsMovement = true;

    /// <summary>How strongly they lag, from 1 to 20.</summary>
    public float smoothHandsMovementValue = 10;

    /// <summary>Hips-to-ground distance, measured shortly after the first start; -1 until then.</summary>
    public float defaultHeight = -1;

    /// <summary>Head-to-ground distance, measured with <see cref="defaultHeight"/>.</summary>
    public float headHeight = -1;

    /// <summary>Selects the footstep sounds and the weapons' hand settings.</summary>
    public int characterTag;

    // Movement.

    public CharacterHelper.Speeds FPSpeed = null!;

    public CharacterHelper.Speeds TPSpeed = null!;

    public CharacterHelper.Speeds TDSpeed = null!;

    /// <summary>Root-motion speed factor in third person, from 0.1 to 2.</summary>
    public float TPspeedOffset = 1;

    public float speedDivider = 1;

    public float CurrentSpeed;

    public Direction MoveDirection = Direction.Forward;

    /// <summary>This frame's sum of pressed move keys, in local axes.</summary>
    public Vector3 directionVector;

    public Vector3 MoveVector;

    public Vector3 CheckCollisionVector;

    public Quaternion CurrentRotation;

    /// <summary>Signed yaw from the camera's forward to the wished direction, degrees.</summary>
    public float angleBetweenCharacterAndCamera;

    public bool hasMoveButtonPressed;

    /// <summary>A move key went down and movement has not started.</summary>
    public bool clickMoveButton;

    public bool isSprint;

    public bool isCrouch;

    public bool isObstacle;

    /// <summary>The character moved this frame.</summary>
    public bool CanMove;

    /// <summary>A crouch change is allowed; cleared for a while after each change.</summary>
    public bool crouchTimeOut = true;

    /// <summary>First-person crouch shift of the mover's centre, from 0.1 to 10 metres.</summary>
    public float CrouchHeight = 0.5f;

    /// <summary>Target height of the mover's centre.</summary>
    public float defaultCharacterCenter;

    /// <summary>The last obstacle ray hit.</summary>
    [Transient]
    public RayHit distanceInfo;

    // Jumping.

    /// <summary>Jumping is allowed.</summary>
    public bool activeJump = true;

    public bool isJump;

    public bool flyingUp;

    public float JumpPosition;

    public float newJumpHeight;

    public float currentGravity;

    public float defaultGravity;

    /// <summary>Weight of the feet's inverse kinematics.</summary>
    public float SmoothIKSwitch = 1;

    [Transient]
    public Sequence? setHandsAfterJumpTimeout;

    // Health.

    /// <summary>From 1 to 1000.</summary>
    public float health = 100;

    /// <summary>The health at the first start; the health bar shows health over this.</summary>
    public float healthPercent;

    /// <summary>Every hit kills.</summary>
    public bool oneShotOneKill;

    public float headMultiplier = 1;

    public float bodyMultiplier = 1;

    public float handsMultiplier = 1;

    public float legsMultiplier = 1;

    public List<SoundClip> damageSounds = [];

    /// <summary>Least spacing of damage sounds, from 0 to 100.</summary>
    public int playDamageSoundsDelay;

    public float currentDamageSoundsDelay;

    /// <summary>Blood decals used when bullets hit this character.</summary>
    public List<Texture?> BloodHoles = [null];

    /// <summary>Effects spawned where bullets hit this character.</summary>
    public List<SceneObject> additionalHitEffects = [];

    /// <summary>Attackers whose body colliders touch this character.</summary>
    public List<Helper.Attacker> colliderAttackers = [];

    // Noise and stealth, each radius from 0 to 50 metres.

    public float IdleNoise;

    public float CrouchIdleNoise;

    public float MovementNoise;

    public float CrouchMovementNoise;

    public float SprintMovementNoise;

    public float noiseRadius;

    public bool inGrass;

    /// <summary>The identity of the stealth zone that hides the character.</summary>
    public int currentGrassID = StealthZone.NoZone;

    // Team.

    public MultiplayerHelper.Teams multiplayerTeam;

    public MultiplayerHelper.CanKillOthers canKillOthers;

    public string multiplayerNickname = "";

    // Minimap and the per-character display; the designer's links are hidden when the character is created.

    /// <summary>Made by the blip step.</summary>
    public Image? blipRawImage;

    public Texture? blipMainTexture;

    public Texture? blipMultiplayerTexture;

    public Texture? blipDeathTexture;

    public Image? healthBarImage;

    public Label? nickNameText;

    public SceneObject? multiplayerStatsBackground;

    // Frame state.

    /// <summary>This character takes input and moves.</summary>
    public bool ActiveCharacter;

    public bool isPause;

    /// <summary>Driven from elsewhere: no input, no camera, no noise, its blip shown by position.</summary>
    public bool isRemoteCharacter;

    /// <summary>A display-only character: every callback does nothing.</summary>
    public bool isCharacterInLobby;

    /// <summary>The first start has not run yet.</summary>
    public bool firstSceneStart = true;

    /// <summary>The navigation mesh lies near the character.</summary>
    public bool onNavMesh;

    /// <summary>Area mask of the navigation mesh under the character; -1 when none.</summary>
    public int currentNavMeshArea = NoNavMeshArea;

    public float checkOnNavMeshTimer;

    /// <summary>The finger on the kit's on-screen stick.</summary>
    public int touchId = -1;
}
