namespace Parapet;

/// <summary>A button that closes a dialog.</summary>
public sealed class CloseButton : PressButton
{
    public SceneObject? Dialog;

    protected override void OnPress() => Dialog.IfExists()?.SetActive(false);
}
