namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The character's camera settings: which views it may enter, how each looks, aims and is limited.</summary>
    public sealed class CameraParameters
    {
        /// <summary>Third-person field of view while aiming.</summary>
        public float tpAimDepth = 40;

        /// <summary>First-person field of view while aiming.</summary>
        public float fpAimDepth = 40;

        public float tpXMouseSensitivity = 10;

        public float tpYMouseSensitivity = 10;

        public float tpAimXMouseSensitivity = 5;

        public float tpAimYMouseSensitivity = 5;

        /// <summary>Orbit pitch limits of the third-person and top-down views.</summary>
        public float tpXLimitMin = -40;

        public float tpXLimitMax = 80;

        /// <summary>Smooth time of the third-person root across (and along); <see cref="tpSmoothY"/> is its height's.</summary>
        public float tpSmoothX = 0.05f;

        public float tpSmoothY = 0.1f;

        /// <summary>Smooth time of the top-down root.</summary>
        public float tdSmoothX = 0.1f;

        /// <summary>First-person, and top-down, look sensitivity while aiming.</summary>
        public float fpAimXMouseSensitivity = 5;

        public float fpAimYMouseSensitivity = 5;

        public float fpXMouseSensitivity = 10;

        public float fpYMouseSensitivity = 10;

        public float fpXSmooth = 3;

        public float fpYSmooth = 3;

        /// <summary>First-person pitch limits about the character's middle angle; outside top-down also the twist's.</summary>
        public float fpXLimitMin = -80;

        public float fpXLimitMax = 80;

        /// <summary>Pitch limits of the upper body's aim twist in top-down view.</summary>
        public float tdXLimitMin = -30;

        public float tdXLimitMax = 40;

        /// <summary>Top-down sensitivity; also scales the locked top-down aim.</summary>
        public float tdXMouseSensitivity = 10;

        /// <summary>Pitch correction of the weapons' aim in top-down view, degrees.</summary>
        public float shootingAngleCorrection;

        /// <summary>Speed of the camera's move when the view changes.</summary>
        public float switchCameraSpeed = 10;

        public bool activeFP = true;

        public bool activeTP = true;

        public bool activeTD = true;

        /// <summary>The top-down camera stays at a fixed angle above the character.</summary>
        public bool lockCamera;

        /// <summary>Locked top-down: the body aims at what is under the cursor.</summary>
        public bool lookAtCursor;

        /// <summary>Top-down always aims: a real top-down mode rather than a third-person one played from above.</summary>
        public bool alwaysTDAim = true;

        /// <summary>Third person always aims and strafes.</summary>
        public bool alwaysTPAimMode;

        /// <summary>The cursor of the locked top-down view.</summary>
        public Texture? CursorImage;

        /// <summary>The head bob that weapons without their own use.</summary>
        public BobbingValues bobbingValues = null!;
    }
}
