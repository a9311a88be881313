/// <summary>Closes a pop-up for one of its buttons.</summary>
public sealed class DisablePopup : Component
{
    public SceneObject Popup = null!;

    public void DisableIndicator() => Popup.SetActive(false);
}
