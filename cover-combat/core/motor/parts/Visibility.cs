namespace Parapet;

/// <summary>
/// Tells the motor above it whether a camera sees the renderer on this object. A character that has some and is seen by
/// none spares itself the inverse kinematics.
/// </summary>
public sealed class Visibility : Component
{
    private Renderer? _renderer;

    public bool IsVisible => _renderer is { IsVisible: true };

    protected override void OnCreate() => _renderer = Object.Get<Renderer>();
}
