namespace Parapet;

/// <summary>What controllers have asked of a motor for this frame. Its late step ends by clearing them all.</summary>
internal struct Wishes
{
    // Aiming
    public bool Aim;
    public bool AimWhenLeavingCover;
    public bool StopAimingWhenEnteringCover;
    public bool ImmediateTurn;
    public bool SmoothRotation;
    public bool Zoom;
    public bool Scope;
    public bool LiftArms;
    public bool Mirror;
    public bool PreciseHands;

    // Fighting
    public bool Fire;
    public bool Bloom;
    public bool Hit;
    public bool Combo;
    public bool ComboCheck;
    public bool Block;
    public bool KeepUsingWeapon;
    public bool NeedsTarget;

    // Moving
    public bool Sprint;
    public bool Crouch;
    public bool Jump;
    public Cover? Climb;

    // Cover
    public bool TakeCover;
    public bool ImmediateCoverSearch;
    public bool CrouchNearCovers;
    public bool FaceInADirection;
}
