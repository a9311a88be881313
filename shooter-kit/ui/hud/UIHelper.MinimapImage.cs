namespace Tamblor.Brask.Scripts;

public static partial class UIHelper
{
    /// <summary>A character's blip on the minimap.</summary>
    public sealed class MinimapImage
    {
        public Controller? controller;

        public Image? image;
    }
}
