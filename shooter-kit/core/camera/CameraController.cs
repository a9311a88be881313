namespace Tamblor.Brask.Scripts;

/// <summary>
/// The kit player's camera rig. Once a frame, after the character has moved, it places and turns the view for the
/// character's view: an orbit in third person that moves in when something crowds it, the head in first person, or a
/// free or locked view from above; and it places the point that the upper body aims at.
/// </summary>
public sealed partial class CameraController : Component
{
    /// <summary>How many crosshair parts there are.</summary>
    public const int CrosshairPartCount = 5;

    private const int OcclusionBufferSize = 2;

    /// <summary>Per-view offsets and distances; the third-person ones are blended live.</summary>
    public CharacterHelper.CameraOffset CameraOffset = new();

    /// <summary>The character.</summary>
    public Controller? Controller;

    /// <summary>The first-person anchor, put on the head at initialisation.</summary>
    public SceneObject? CameraPosition;

    /// <summary>A camera that draws the kit's extra layer; made at initialisation when none is set.</summary>
    public Camera? layerCamera;

    /// <summary>Where the crosshair sits in the free top-down view, in pixels.</summary>
    public float CrosshairOffsetX;

    public float CrosshairOffsetY = 300;

    /// <summary>First-person pitch limits, set at each switch to first person.</summary>
    public float maxMouseAbsolute;

    public float minMouseAbsolute;

    /// <summary>Orbit radius of the third-person root, metres.</summary>
    public float cameraMovementDistance = 5;

    /// <summary>Depth at which the mouse is put into the world in the locked top-down view.</summary>
    public float cameraDistanse;

    public bool isCameraAimEnabled;

    /// <summary>Scope aim: third person switched to first person for aiming.</summary>
    public bool isDeepAimEnabled;

    /// <summary>Re-applies the settings every frame.</summary>
    public bool cameraDebug;

    /// <summary>The view is settled; false while a switch moves the camera.</summary>
    public bool setCameraType;

    public bool canViewTarget;

    public bool canUseCursorInPause;

    /// <summary>No look input, as while the inventory panel is open.</summary>
    public bool cameraPause;

    /// <summary>Something crowds the third-person camera; weapons refuse to aim meanwhile.</summary>
    public bool cameraOcclusion;

    /// <summary>The camera on the rig's own object, taken at creation.</summary>
    public Camera? Camera;

    /// <summary>The camera of aim textures and scopes.</summary>
    public Camera? AimCamera;

    /// <summary>Base orientation of the first-person look: pitch, yaw.</summary>
    public Vector2 targetDirection;

    /// <summary>The first-person look so far: yaw in x, pitch in y, degrees.</summary>
    public Vector2 _mouseAbsolute;

    public Vector2 _smoothMouse;

    public Vector3 desiredCameraPosition;

    public Vector3 desiredBodyLookAtPosition;

    /// <summary>The smoothed position of the root.</summary>
    public Vector3 _position;

    public Vector3 bodyLookAtPosition;

    /// <summary>The world point under the cursor in the locked top-down view.</summary>
    public Vector3 LastMousePosition;

    /// <summary>This frame's first-person look, after sensitivity.</summary>
    public Vector2 mouseDelta;

    public Vector2[] currentCrosshairPositions = new Vector2[CrosshairPartCount];

    /// <summary>This frame's right stick, after sensitivity.</summary>
    public Vector2 GamePadAxis;

    /// <summary>The last decisive direction of the right stick, for the locked top-down aim.</summary>
    public Vector2 LastGamepadAxis;

    /// <summary>The first-person view's rotation.</summary>
    public Quaternion desiredRotation;

    /// <summary>Objects whose renderers the occlusion test switched off; switched on again before each test.</summary>
    public List<SceneObject> disabledObjects = [];

    public SceneObject? preOcclededCamera;

    /// <summary>The rig's root, the orbit point, which carries the camera's object.</summary>
    public SceneObject? MainCamera;

    /// <summary>The point that the upper body aims at.</summary>
    public SceneObject? BodyLookAt;

    /// <summary>The character's upper-body bone.</summary>
    public SceneObject? body;

    public float currentSensitivityX;

    public float currentSensitivityY;

    /// <summary>Orbit yaw and pitch of the third-person and top-down views, degrees, never wrapped.</summary>
    public float mouseX;

    public float mouseY;

    public float velX;

    public float velY;

    public float velZ;

    /// <summary>The camera's field of view at initialisation.</summary>
    public float normDepth;

    /// <summary>The camera's applied root-local position: depth, across, up.</summary>
    public float currentDistance;

    public float currentOffsetX;

    public float currentOffsetY;

    public float desiredDistance;

    public float desiredOffsetX;

    /// <summary>Ground height under the hips, measured each late step.</summary>
    public float floorHeight;

    public float bobbingTime;

    public float bobbingValue;

    public float enableAimTextureTimeout;

    public float crosshairMultiplier = 1;

    public bool cursorImageHasChanged;

    /// <summary>A gamepad is the device in use.</summary>
    public bool useGamepad;

    public bool canUseNewBobbingCurve;

    /// <summary>The head-bob curve playing, and the one chosen to follow it.</summary>
    public Curve? currentCurve;

    public Curve? newCurve;

    public Curve? fpIdleCurve;

    public Curve? fpWalkCurve;

    public Curve? fpRunCurve;

    public Curve? fpCrouchCurve;

    /// <summary>The head-bob settings in force.</summary>
    public CharacterHelper.BobbingValues? currentBobbingValues;

    [Transient]
    public Collider?[] _occlusionCollisers = new Collider?[OcclusionBufferSize];
}
