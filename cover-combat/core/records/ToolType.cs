namespace Parapet;

/// <summary>The animation set of a tool.</summary>
public enum ToolType
{
    none,
    radio,
    phone,
    flashlight,
}
