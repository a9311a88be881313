namespace Backblast.Platform;

/// <summary>Feeds a named axis from a pair of keys or, while neither is held, from a stick.</summary>
public readonly record struct AxisBinding(Key Negative, Key Positive, GamepadAxis? Stick = null);
