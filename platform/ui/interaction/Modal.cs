namespace Backblast.Platform;

/// <summary>
/// While it runs, nothing that lies beneath its object can be clicked or focused, no click reaches play, and the
/// pointer is not captured.
/// </summary>
public sealed class Modal : Component
{
    protected override void OnEnable() => UiSystem.Current.Modals++;

    protected override void OnDisable() => UiSystem.Current.Modals--;
}
