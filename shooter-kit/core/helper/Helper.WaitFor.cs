/*
 * Yields one next-frame wait per counted frame, lazily as the caller enumerates; a zero or
 * negative count yields none.
 */
namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    public static class WaitFor
    {
        /// <summary>A sequence that waits so many frames.</summary>
        public static IEnumerable<Wait> Frames(int frameCount)
        {
            for (var frame = 0; frame < frameCount; frame++)
            {
                yield return Wait.NextFrame;
            }
        }
    }
}
