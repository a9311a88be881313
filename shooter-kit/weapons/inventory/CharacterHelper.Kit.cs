namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>A health or ammo kit that the character carries.</summary>
    public sealed class Kit
    {
        /// <summary>Health points or rounds that using the kit adds.</summary>
        public int AddedValue;

        /// <summary>Shown for the kit in the inventory panel.</summary>
        public Texture? Image;

        /// <summary>
        /// The pick-up that gave the kit; the kits that one pick-up gives to several weapons share it.
        /// </summary>
        public string PickUpId = "";

        /// <summary>The ammunition that the kit serves; empty for a kit that serves any attack.</summary>
        public string ammoType = "";
    }
}
