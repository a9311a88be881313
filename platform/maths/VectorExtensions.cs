namespace Backblast.Platform;

/// <summary>Vector maths in the world's axes: +x right, +y up, +z forward.</summary>
public static class VectorExtensions
{
    extension(Vector3 vector)
    {
        public static Vector3 Right => Vector3.UnitX;

        public static Vector3 Left => -Vector3.UnitX;

        public static Vector3 Up => Vector3.UnitY;

        public static Vector3 Down => -Vector3.UnitY;

        public static Vector3 Forward => Vector3.UnitZ;

        public static Vector3 Back => -Vector3.UnitZ;

        /// <summary>The same direction with length 1, or zero when the vector is too short to have one.</summary>
        public Vector3 Normalized
        {
            get
            {
                float length = vector.Length();
                return length > Maths.MinLength ? vector / length : Vector3.Zero;
            }
        }

        /// <summary>The vector without its height.</summary>
        public Vector3 Flat => new(vector.X, 0f, vector.Z);

        /// <summary>Whether no part is NaN or infinite.</summary>
        public bool IsValid => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);

        public bool IsNearlyZero => vector.LengthSquared() < Maths.MinLength * Maths.MinLength;

        /// <summary>The heading: 0 along +z, 90 along +x, in -180..180.</summary>
        public float Yaw => Maths.Atan2(vector.X, vector.Z);

        /// <summary>The level direction of a heading.</summary>
        public static Vector3 FromYaw(float degrees) => new(Maths.Sin(degrees), 0f, Maths.Cos(degrees));

        public static Vector3 Blend(Vector3 from, Vector3 to, float t) => from + (to - from) * Maths.Clamp01(t);

        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxDistance)
        {
            Vector3 offset = target - current;
            float distance = offset.Length();
            return distance <= maxDistance || distance == 0f ? target : current + offset / distance * maxDistance;
        }

        /// <summary>
        /// Eases a point toward a target as a critically damped spring does, so that it gets there in about
        /// <paramref name="smoothTime"/> seconds and never goes past. <paramref name="velocity"/> carries the spring's
        /// speed from one call to the next; the pull is no faster than <paramref name="maxSpeed"/>.
        /// </summary>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float deltaTime)
        {
            float rate = Maths.SpringRate(smoothTime);
            Vector3 offset = (current - target).WithMaxLength(maxSpeed * smoothTime);
            Vector3 lead = (velocity + rate * offset) * deltaTime;
            float decay = MathF.Exp(-rate * deltaTime);
            velocity = (velocity - rate * lead) * decay;
            Vector3 eased = current - offset + (offset + lead) * decay;
            if (Vector3.Dot(eased - target, current - target) < 0f)
            {
                velocity = Vector3.Zero;
                return target;
            }

            return eased;
        }

        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime) =>
            Vector3.SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);

        /// <summary>The unsigned angle between two directions; 0 when either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from.IsNearlyZero || to.IsNearlyZero
                ? 0f
                : Maths.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to));

        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public Vector3 ProjectedOn(Vector3 direction) =>
            direction.IsNearlyZero
                ? Vector3.Zero
                : direction * (Vector3.Dot(vector, direction) / direction.LengthSquared());

        public Vector3 ProjectedOnPlane(Vector3 normal) => vector - vector.ProjectedOn(normal);

        public Vector3 WithMaxLength(float maxLength) =>
            vector.LengthSquared() > maxLength * maxLength ? vector.Normalized * maxLength : vector;

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 AnyPerpendicular()
        {
            Vector3 other = MathF.Abs(vector.Normalized.Y) < 0.9f ? Vector3.Up : Vector3.Forward;
            return Vector3.Cross(other, vector).Normalized;
        }
    }
}
