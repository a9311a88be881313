namespace Tamblor.Brask.Scripts;

/// <summary>
/// The names by which the kit's scripts and the character's animation graph know each other: parameters, states,
/// layers and the events that the clips send. Each is spelled here once, odd spellings included.
/// </summary>
public static class AnimatorNames
{
    // Floats.
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Angle = "Angle";
    public const string CameraAngle = "CameraAngle";
    public const string FallingHeight = "FallingHeight";
    public const string SpeedDevider = "Speed Devider";

    /// <summary>Driven by the clips: how much of the right foot's turn the ground may take, 1 when it is planted.</summary>
    public const string RightFoot = "RightFoot";

    /// <summary>As <see cref="RightFoot"/>, for the left foot.</summary>
    public const string LeftFoot = "LeftFoot";

    /// <summary>The speed of the run clip, which is the weapon's walk while it aims.</summary>
    public const string RunAnimationMultiplier = "RunAnimationMultiplier";

    /// <summary>The speed of the weapon's aim clip.</summary>
    public const string AimAnimationSpeed = "AimAnimationSpeed";

    // Bools.
    public const string PressMoveAxis = "PressMoveAxis";
    public const string Move = "Move";
    public const string MoveButtonHasPressed = "MoveButtonHasPressed";
    public const string Sprint = "Sprint";
    public const string Crouch = "Crouch";
    public const string Aim = "Aim";
    public const string Attack = "Attack";
    public const string OnFloor = "OnFloor";
    public const string OnFloorForward = "OnFloorForward";
    public const string Jump = "Jump";
    public const string Pause = "Pause";
    public const string MovementInAllDirections = "Movement in All Directions";
    public const string HasWeaponTaken = "HasWeaponTaken";
    public const string CanWalkWithWeapon = "CanWalkWithWeapon";
    public const string AutoWalk = "AutoWalk";
    public const string Reload = "Reload";

    /// <summary>Nothing is in the hands but the fists.</summary>
    public const string NoWeapons = "NoWeapons";

    public const string TakeWeapon = "TakeWeapon";

    /// <summary>A hand grenade is on its way out of the hand.</summary>
    public const string LaunchGrenade = "LaunchGrenade";
    public const string ThirdPerson = "TPS";
    public const string FirstPerson = "FPS";
    public const string TopDown = "TDS";

    // The eight directions of movement, also bools.
    public const string Forward = "Forward";
    public const string ForwardRight = "ForwardRight";
    public const string Right = "Right";
    public const string BackwardRight = "BackwardRight";
    public const string Backward = "Backward";
    public const string BackwardLeft = "BackwardLeft";
    public const string Left = "Left";
    public const string ForwardLeft = "ForwardLeft";

    // States of the base layer.
    public const string MainIdle = "Main Idle";

    /// <summary>The first-person locomotion, in every direction and stance.</summary>
    public const string Walk = "Walk";

    public const string WalkForward = "Walk_Forward";
    public const string WalkForwardStart = "Walk_Forward_Start";
    public const string WalkStart90L = "Walk_Start_90_L";
    public const string WalkStart90R = "Walk_Start_90_R";
    public const string RunForward = "Run_Forward";
    public const string RunStart = "Run_Start";
    public const string RunStart90L = "Run_Start_90_L";
    public const string RunStart90R = "Run_Start_90_R";
    public const string CrouchIdle = "Crouch_Idle";
    public const string CrouchWalkForward = "Crouch_Walk_Forward";
    public const string CrouchStartForward = "Crouch_Start_Forward";
    public const string CrouchStart90L = "Crouch_Start_90_L";
    public const string CrouchStart90R = "Crouch_Start_90_R";
    public const string CrouchStart180L = "Crouch_Start_180_L";
    public const string CrouchStart180R = "Crouch_Start_180_R";
    public const string CrouchStopL = "Crouch_Stop_L";
    public const string CrouchStopR = "Crouch_Stop_R";
    public const string CrouchAimIdle = "Crouch_Aim_Idle";
    public const string CrouchAimTurn90L = "Crouch_Aim_Turn_90_L";
    public const string CrouchAimTurn90R = "Crouch_Aim_Turn_90_R";
    public const string JumpIdle = "Jumple_Idle";
    public const string JumpMovement = "Jump_Movemement_L";
    public const string StartFalling = "Start Falling";
    public const string FallingLoop = "Falling Loop";
    public const string JumpLandHard = "Jump_Land_Hard";
    public const string JumpLandWalk = "Jump_Land_Walk Loop";
    public const string GrenadeThrow = "Grenade_Throw";
    public const string Melee = "Melee";
    public const string CrouchMelee = "Crouch Melee";

    /// <summary>The rise from a crouch.</summary>
    public const string CrouchToIdle = "Crouch->Idle";

    // States of the upper-body layers.
    public const string Idle = "Idle";
    public const string AttackState = "Attack";
    public const string TakeWeaponState = "Take Weapon";

    /// <summary>The weapon held while running, in the first-person layer.</summary>
    public const string Run = "Run";

    // Layers, by index.
    public const int BaseLayer = 0;

    /// <summary>The upper body in the first-person view.</summary>
    public const int FirstPersonLayer = 1;

    /// <summary>The upper body in the third-person and top-down views.</summary>
    public const int ThirdPersonLayer = 2;

    /// <summary>The third-person hold that stands in for <see cref="ThirdPersonLayer"/>, weighted 1 minus it.</summary>
    public const int ThirdPersonHoldLayer = 3;

    // Slots of clips that a weapon or the fists put in place of the graph's own.
    public const string WeaponAttackSlot = "_WeaponAttack";
    public const string WeaponRunSlot = "_WeaponRun";
    public const string FullbodyMeleeAttackSlot = "_FullbodyMeleeAttack";

    // Events of the character's clips.
    public const string PlayStepSound = "PlayStepSound";
    public const string StartMoving = "StartMoving";

    // Events of the weapons' and the fists' clips, which the inventory receives.
    public const string AddBullet = nameof(InventoryManager.AddBullet);
    public const string ChangeMagazineVisibility = nameof(InventoryManager.ChangeMagazineVisibility);
    public const string DropMagazine = nameof(InventoryManager.DropMagazine);
    public const string SpawnShell = nameof(InventoryManager.SpawnShell);
    public const string PlayAttackSound = nameof(InventoryManager.PlayAttackSound);
    public const string ChangeParent = nameof(InventoryManager.ChangeParent);
    public const string MeleeColliders = nameof(InventoryManager.MeleeColliders);
}
