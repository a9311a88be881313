namespace Tamblor.Brask.Scripts;

// The choice of a strike clip, and what a clip's events do for the strike.
public static partial class WeaponsHelper
{
    /// <summary>
    /// A clip index drawn from the whole list that is not the last one drawn, when the list has two or more.
    /// </summary>
    public static int GetRandomIndex(List<AnimationClip?> animations, ref int lastAttackAnimationIndex) =>
        Helper.GetRandomIndex(ref lastAttackAnimationIndex, animations.Count);

    /// <summary>Whether the clip switches the strike's colliders itself, by the event "MeleeColliders".</summary>
    public static bool HasAnimationCollidersEvent(AnimationClip? clip)
    {
        if (clip is null)
        {
            return false;
        }

        foreach (ClipEvent clipEvent in clip.Events)
        {
            if (clipEvent.Message == AnimatorNames.MeleeColliders)
            {
                return true;
            }
        }

        return false;
    }
}
