namespace Backblast.Platform;

/// <summary>Whether a device was plugged in or taken away.</summary>
public enum DeviceChange
{
    Added,
    Removed,
}
