namespace Backblast.Platform;

/// <summary>Vector maths on the screen and on sticks.</summary>
public static class Vector2Extensions
{
    extension(Vector2 vector)
    {
        /// <summary>The same direction with length 1, or zero when the vector is too short to have one.</summary>
        public Vector2 Normalized
        {
            get
            {
                float length = vector.Length();
                return length > Maths.MinLength ? vector / length : Vector2.Zero;
            }
        }

        public static Vector2 Blend(Vector2 from, Vector2 to, float t) => from + (to - from) * Maths.Clamp01(t);
    }
}
