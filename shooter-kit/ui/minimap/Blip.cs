namespace Tamblor.Brask.Scripts;

/// <summary>Shows its object on the minimap: a prop, an item or a dead enemy.</summary>
public sealed partial class Blip : Component
{
    /// <summary>Its blip on the map.</summary>
    public UIHelper.MinimapImage? blipImage;

    /// <summary>The blip turns with the object.</summary>
    public bool rotateWithObject;

    /// <summary>The picture of a blip that the component makes itself.</summary>
    public Texture? icon;

    public UIManager? uiManager;
}
