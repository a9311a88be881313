namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>How the first-person view bobs: about which axis, how far and how slowly.</summary>
    public sealed class BobbingValues
    {
        /// <summary>On a weapon: bob as the character's own settings say instead.</summary>
        public bool useCommonParameters = true;

        public Helper.RotationAxes bobbingRotationAxis = Helper.RotationAxes.Z;

        /// <summary>Degrees.</summary>
        public float bobbingAmplitude = 0.7f;

        /// <summary>Seconds.</summary>
        public float bobbingDuration = 1.3f;
    }
}
