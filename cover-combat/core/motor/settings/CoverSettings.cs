namespace Parapet;

/// <summary>How a character finds, holds and leaves covers. Distances are in metres.</summary>
public struct CoverSettings()
{
    public bool CanUseTallCorners = true;
    public bool CanUseLowCorners = false;

    /// <summary>Degrees of the arc behind the character into which walking leaves the cover.</summary>
    public float ExitBack = 120;

    public float LowCapsuleHeight = 0.75f;
    public float LowAimCapsuleHeight = 1.25f;
    public float LowRotationSpeed = 10;
    public float TallRotationSpeed = 15;

    public float EnterDistance = 0.15f;
    public float LeaveDistance = 0.25f;
    public float ClimbDistance = 0.5f;

    /// <summary>A character nearing a low cover is fully crouched at this distance.</summary>
    public float MinCrouchDistance = 0.2f;

    /// <summary>A character nearing a low cover starts to crouch at this distance.</summary>
    public float MaxCrouchDistance = 1.5f;

    public float PivotSideMargin = 0.5f;

    /// <summary>Within this distance of a corner the character can aim round it.</summary>
    public float CornerAimTriggerDistance = 0.6f;

    public float TallSideEnterRadius = 0.15f;
    public float TallSideLeaveRadius = 0.05f;
    public float LeftTallCornerOffset = 0.2f;
    public float RightTallCornerOffset = 0.2f;
    public float LowSideEnterRadius = 0.3f;
    public float LowSideLeaveRadius = 0.2f;
    public float LeftLowCornerOffset = 0.4f;
    public float RightLowCornerOffset = 0.4f;

    /// <summary>Seconds spent turning round before moving the other way along a cover.</summary>
    public float DirectionChangeDelay = 0.25f;

    public Vector3 CornerOffset = new(0.8f, 0, 0);
    public CoverUpdateSettings Update = CoverUpdateSettings.Default;

    public static CoverSettings Default => new();
}
