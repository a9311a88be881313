namespace Backblast.Platform;

/// <summary>
/// A menu whose own script moves the selection among its buttons. The focus navigator neither focuses, moves nor
/// presses the buttons beneath its object, so the keys and gamepad buttons that would have reached them go to play,
/// for the script to read; the pointer still clicks them. The button that the script selects shows as selected. While
/// it runs the pointer is free, as under a modal, though what lies beneath stays within reach.
/// </summary>
public sealed class ScriptedMenu : Component
{
    public Button? Selected;

    protected override void OnEnable() => UiSystem.Current.ScriptedMenus++;

    protected override void OnDisable() => UiSystem.Current.ScriptedMenus--;
}
