/*
 * Holds one view's movement settings as plain mutable fields. As initialised, each run speed is
 * twice its normal counterpart and each crouch speed half of it, but nothing here keeps those
 * ratios afterwards.
 */
namespace Tamblor.Brask.Scripts;

public static partial class CharacterHelper
{
    /// <summary>The movement speeds and jump of one view, in metres a second.</summary>
    public sealed class Speeds
    {
        public float NormForwardSpeed = 4;

        public float NormBackwardSpeed = 3;

        public float NormLateralSpeed = 3;

        public float RunForwardSpeed = 8;

        public float RunBackwardSpeed = 6;

        public float RunLateralSpeed = 6;

        public float CrouchForwardSpeed = 2;

        public float CrouchBackwardSpeed = 1.5f;

        public float CrouchLateralSpeed = 1.5f;

        public float JumpSpeed = 50;

        public float JumpHeight = 2;
    }
}
