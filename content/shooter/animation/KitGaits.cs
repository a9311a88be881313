using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content;

/// <summary>
/// The shooter kit player's ways of getting along, and how loud his steps are in each. Their speeds are the ones the
/// character's mover must be given in the views that move it, so that the feet keep pace with the ground.
/// </summary>
internal static class KitGaits
{
    /// <summary>The scripted walk from stop to stop, and the walk while aiming.</summary>
    public static Gait Walk { get; } = Gait.Walk with { Name = "Kit walk", Footfall = Step(0.35f) };

    /// <summary>Moving on the keys.</summary>
    public static Gait Run { get; } = Gait.Run with { Name = "Kit run", Footfall = Step(0.6f) };

    public static Gait Sprint { get; } = Gait.Sprint with { Name = "Kit sprint", Footfall = Step(0.85f) };

    public static Gait Crouch { get; } = Gait.Crouch with { Name = "Kit crouch", Footfall = Step(0.25f) };

    /// <summary>A footstep of this loudness, 0 to 1, for the character's step sound.</summary>
    public static Func<float, ClipEvent> Step(float volume) => time => new ClipEvent(time, PlayStepSound, volume);
}
