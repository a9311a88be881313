namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>
    /// A weapon's own clips. The walk and run clips become the character's run clip while the weapon aims and while it
    /// does not; idle and take go into the inventory's clip set-up.
    /// </summary>
    public sealed class WeaponAnimation
    {
        public AnimationClip? idle;

        public AnimationClip? take;

        public AnimationClip? fpWalk;

        public AnimationClip? fpRun;
    }
}
