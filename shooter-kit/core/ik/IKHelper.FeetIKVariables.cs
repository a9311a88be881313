namespace Tamblor.Brask.Scripts;

public static partial class IKHelper
{
    /// <summary>Where the character's feet meet the ground, and how the feet are brought there.</summary>
    public sealed class FeetIKVariables
    {
        /// <summary>World rotation of the right foot's goal; all zero until a ground hit writes it.</summary>
        public Quaternion RightFootIKRotation;

        public Quaternion LeftFootIKRotation;

        /// <summary>Origin of the right foot's ground ray, in the world.</summary>
        public Vector3 RightFootPosition;

        public Vector3 LeftFootPosition;

        /// <summary>Ground target of the left foot, in the world; zero when no ground was found.</summary>
        public Vector3 LeftFootIKPosition;

        public Vector3 RightFootIKPosition;

        /// <summary>Smoothed height offset of the right foot, in the character's space.</summary>
        public float LastRightFootPosition;

        public float LastLeftFootPosition;

        /// <summary>The animator's body height at the start of the inverse-kinematics pass.</summary>
        public float LastPelvisPosition;

        /// <summary>Share of the way to its target height that a foot goes in each pass.</summary>
        public float feetToIKPositionSpeed = 0.5f;

        /// <summary>Height of the ray's origin above the character's origin, metres.</summary>
        public float heightFromGroundRaycast = 1.15f;

        /// <summary>Length of the ray below the character's origin, metres.</summary>
        public float raycastDownDistance = 1.5f;

        /// <summary>Added to the ground height of each foot's target.</summary>
        public float pelvisOffset;
    }
}
