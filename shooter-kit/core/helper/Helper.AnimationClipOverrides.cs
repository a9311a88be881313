namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>
    /// The clips that play in place of an animation graph's own, as pairs of the graph's clip and its replacement,
    /// found by the name of the graph's clip.
    /// </summary>
    public sealed class AnimationClipOverrides(int capacity) : List<KeyValuePair<AnimationClip, AnimationClip?>>(capacity)
    {
        /// <summary>
        /// The replacement in the first pair whose own clip has this name; none when no pair has it, and then writing
        /// changes nothing.
        /// </summary>
        public AnimationClip? this[string name]
        {
            get => IndexOf(name) is >= 0 and var index ? this[index].Value : null;
            set
            {
                if (IndexOf(name) is >= 0 and var index)
                {
                    this[index] = new(this[index].Key, value);
                }
            }
        }

        private int IndexOf(string name)
        {
            for (var i = 0; i < Count; i++)
            {
                if (this[i].Key.Name == name)
                {
                    return i;
                }
            }

            return -1;
        }
    }
}
