/*
 * Decides which handler InputState.Apply hands a queued report to, one case each.
 */
namespace Backblast.Platform;

/// <summary>What a device did.</summary>
internal enum InputEventKind
{
    Down,
    Up,
    MouseMove,
    Scroll,
    Axis,
    Touch,
    DeviceAdded,
    DeviceRemoved,
    FocusLost,
    Text,
}
