namespace Backblast.Platform;

/// <summary>
/// While it runs the window captures the pointer, whatever cursor state scripts ask for. Escape, the gamepad's Start
/// button or losing focus frees the pointer; a click on the view, or Start again, takes it back.
/// </summary>
public sealed class LookPad : Component
{
    /// <summary>How far a look axis moves for a pixel of mouse or finger travel.</summary>
    public const float UnitsPerPixel = 0.05f;

    /// <summary>How far a look axis moves in a second with the right stick fully over.</summary>
    public const float StickUnitsPerSecond = 45f;

    protected override void OnEnable() => InputState.Current.LookPads++;

    protected override void OnDisable() => InputState.Current.LookPads--;
}
