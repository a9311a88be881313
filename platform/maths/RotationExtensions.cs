namespace Backblast.Platform;

/// <summary>Rotations in degrees. <c>a * b</c> applies b first, and an unset (all zero) rotation is the identity.</summary>
public static class RotationExtensions
{
    // Beyond this sine of the pitch, yaw and roll turn about the same axis and can't be told apart.
    private const float GimbalLockSine = 0.999999f;

    extension(Quaternion rotation)
    {
        public static Vector3 operator *(Quaternion turn, Vector3 vector)
        {
            var axis = new Vector3(turn.X, turn.Y, turn.Z);
            Vector3 twice = 2f * Vector3.Cross(axis, vector);
            return vector + turn.W * twice + Vector3.Cross(axis, twice);
        }

        public Quaternion Normalized
        {
            get
            {
                float length = rotation.Length();
                return length > Maths.MinLength ? rotation * (1f / length) : Quaternion.Identity;
            }
        }

        public Quaternion Inverted => Quaternion.Conjugate(rotation.Normalized);

        /// <summary>Whether no part is NaN or infinite.</summary>
        public bool IsValid => float.IsFinite(rotation.LengthSquared());

        /// <summary>Pitch (x), yaw (y) and roll (z), each in 0..360.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                Vector3 forward = rotation * Vector3.Forward;
                Vector3 right = rotation * Vector3.Right;
                bool locked = MathF.Abs(forward.Y) > GimbalLockSine;
                float pitch = Maths.Atan2(-forward.Y, forward.Flat.Length());
                float yaw = locked ? Maths.Atan2(-right.Z, right.X) : forward.Yaw;
                float roll = locked ? 0f : Maths.Atan2(right.Y, (rotation * Vector3.Up).Y);
                return new Vector3(Maths.Repeat(pitch, 360f), Maths.Repeat(yaw, 360f), Maths.Repeat(roll, 360f));
            }
        }

        /// <summary>Applies roll, then pitch (positive looks down), then yaw.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) => Quaternion.CreateFromYawPitchRoll(
            yaw * Maths.DegreesToRadians,
            pitch * Maths.DegreesToRadians,
            roll * Maths.DegreesToRadians);

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.Normalized is var unit && unit == Vector3.Zero
                ? Quaternion.Identity
                : Quaternion.CreateFromAxisAngle(unit, degrees * Maths.DegreesToRadians);

        public static Quaternion Look(Vector3 forward) => Quaternion.Look(forward, Vector3.Up);

        /// <summary>Turns +z onto a direction, keeping +y as near to <paramref name="up"/> as it can.</summary>
        public static Quaternion Look(Vector3 forward, Vector3 up)
        {
            Vector3 z = forward.Normalized;
            Vector3 x = Vector3.Cross(up, z).Normalized;
            if (x == Vector3.Zero)
            {
                return Quaternion.FromTo(Vector3.Forward, z);
            }

            Vector3 y = Vector3.Cross(z, x);
            var basis = new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1);
            return Quaternion.CreateFromRotationMatrix(basis).Normalized;
        }

        /// <summary>The shortest turn that takes one direction onto another.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            var turn = new Quaternion(Vector3.Cross(from, to), 1f + Vector3.Dot(from, to));
            return turn.W < 1e-6f ? Quaternion.AngleAxis(180f, from.AnyPerpendicular()) : turn.Normalized;
        }

        /// <summary>Spherical blend along the shorter way.</summary>
        public static Quaternion Blend(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from.Normalized, to.Normalized, Maths.Clamp01(t)).Normalized;

        public static float Angle(Quaternion from, Quaternion to)
        {
            Quaternion turn = from.Inverted * to.Normalized;
            return 2f * Maths.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W));
        }

        public static Quaternion RotateTowards(Quaternion from, Quaternion to, float maxDegrees)
        {
            float angle = Quaternion.Angle(from, to);
            return angle <= maxDegrees || angle == 0f ? to : Quaternion.Blend(from, to, maxDegrees / angle);
        }
    }
}
