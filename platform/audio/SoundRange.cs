namespace Backblast.Platform;

/// <summary>
/// How far a sound carries: at full volume within <c>Near</c> metres, and not at all beyond <c>Far</c>.
/// </summary>
public readonly record struct SoundRange(float Near, float Far)
{
    public static SoundRange Default => new(5, 150);

    /// <summary>Falls as the inverse of the distance, eased so that it reaches nothing at the far end.</summary>
    public float GainAt(float distance)
    {
        if (distance <= Near)
        {
            return 1;
        }

        var spent = distance >= Far ? 1 : (distance - Near) / (Far - Near);
        return Near / distance * (1 - spent * spent);
    }
}
