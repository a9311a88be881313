namespace Backblast.Platform;

/// <summary>
/// Puts an input map in force while it runs. A scene without one has <see cref="InputMap.Standard"/>.
/// </summary>
public sealed class SceneInput : Component
{
    public InputMap Map = InputMap.Standard;

    protected override void OnEnable() => InputState.Current.SceneInputs.Add(this);

    protected override void OnDisable() => InputState.Current.SceneInputs.Remove(this);
}
