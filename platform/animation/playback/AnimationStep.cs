/*
 * Keeps a list of animators for each world; creating that list also schedules the step that goes
 * through it in the animation phase.
 */
namespace Backblast.Platform;

/// <summary>Steps every running animator once a frame, in the order in which they were enabled.</summary>
internal static class AnimationStep
{
    private static readonly WorldLocal<List<Animator>> Running = new(() =>
    {
        World.Current.Schedule(FramePhase.Animation, Run);
        return [];
    });

    public static void Add(Animator animator) => Running.Value.Add(animator);

    public static void Remove(Animator animator) => Running.Value.Remove(animator);

    private static void Run()
    {
        using var animators = PooledList<Animator>.Rent();
        // Stepping can run behaviours that enable or disable animators, so the loop walks a copy.
        animators.Items.AddRange(Running.Value);
        foreach (Animator animator in animators.Items)
        {
            try
            {
                // An animator stopped earlier in this loop is still in the copy.
                if (animator.IsRunning)
                {
                    animator.Step(Time.Delta);
                }
            }
            catch (Exception exception)
            {
                // Caught per animator, so one failure does not keep the rest from stepping.
                Log.Exception(exception, animator.Object);
            }
        }
    }
}
