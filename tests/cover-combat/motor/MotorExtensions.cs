/*
 * Gives the motor tests short forms for input, for characters in a known state and for comparisons
 * with a tolerance. Move, AimAt and FireAt make a request for the moment, so tests repeat them
 * while the arena runs, whereas Standing and InCover run the arena themselves and return a settled
 * character.
 */
using Backblast.Content;

namespace Parapet.Tests;

/// <summary>Shorthands for making a character do things until they are done.</summary>
internal static class MotorExtensions
{
    extension(CharacterMotor motor)
    {
        public Vector3 Feet => motor.Object.Position;

        public void Move(Vector3 direction, float gait = CharacterMovement.Run) =>
            motor.InputMovement(new CharacterMovement(direction, gait));

        public void AimAt(Vector3 point)
        {
            // The body and the gun have separate targets. Both are set before the aim is
            // requested, so that the character turns towards the point as well.
            motor.SetBodyTarget(point);
            motor.SetAimTarget(point);
            motor.InputAim();
        }

        public void FireAt(Vector3 point)
        {
            motor.AimAt(point);
            motor.InputFire();
        }

        public void Strike(
            float damage = 10, HitType type = HitType.Rifle, SceneObject? attacker = null, bool fromBehind = false)
        {
            // The normal points out of the side that was struck: along the character's forward for
            // a blow from the front, against it for one from behind. Blocking depends on this.
            var normal = motor.Object.Forward * (fromBehind ? -1 : 1);
            motor.Object.Send("OnHit", new Hit(motor.Top, normal, damage, attacker, motor.Object, type, 0));
        }
    }

    extension(Arena arena)
    {
        /// <summary>A character at the origin, facing +z, that has had time to settle.</summary>
        public CoverKitCharacter Standing(params WeaponKind[] weapons)
        {
            var character = arena.Soldier(weapons: weapons);
            arena.Run(0.5f);
            return character;
        }

        /// <summary>A character that has taken the cover nearest to a spot.</summary>
        public CoverKitCharacter InCover(Vector3 at, params WeaponKind[] weapons)
        {
            var character = arena.Soldier(at, weapons: weapons);
            // The cover must already exist within reach of the spot. The second that follows lets
            // the character settle without input.
            arena.RunUntil(() => character.Motor.IsInCover, 1, character.Motor.InputTakeCover);
            arena.Run(1);
            return character;
        }
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but was {actual}.");

    public static void AssertYaw(float expected, float actual, float tolerance = 2) =>
        Assert.True(
            MathF.Abs(Maths.DeltaAngle(expected, actual)) <= tolerance, $"Expected yaw {expected} but was {actual}.");
}
