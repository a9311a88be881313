namespace Tamblor.Brask.Scripts;

/// <summary>
/// Removes its object a while after it starts, with the object's minimap picture, and fades a line or trail on it
/// meanwhile: muzzle flashes, dropped magazines, sparks, holes and ragdolls.
/// </summary>
public sealed class DestroyObject : Component
{
    /// <summary>The name of a child that is hidden at start, when the object's sound is switched on.</summary>
    public const string TargetChildName = "target";

    /// <summary>Lifetime, seconds from the start; a later change alters the fade, not the removal.</summary>
    public float destroyTime;

    /// <summary>Seconds since the start.</summary>
    public float currentTime;

    /// <summary>Not read: the fade always runs.</summary>
    public bool reduceColor;

    /// <summary>The fade of the per-frame step, worked on two colours.</summary>
    public void DecreaseColor(ref Color startColor, ref Color endColor)
    {
        var kept = KeptAlpha();
        startColor = startColor.WithAlpha(startColor.A * kept);
        endColor = endColor.WithAlpha(endColor.A * kept);
    }

    protected override void OnStart()
    {
        if (Helper.DirectChild(Object, TargetChildName) is { } target)
        {
            target.SetActive(false);

            // An object that hides a target is meant to sound instead; without a source it still goes in time.
            if (Object.Get<SoundSource>() is { } sound)
            {
                sound.Enabled = true;
            }
        }

        TakeOwnColours();
        StartSequence(CheckIfAlive());
    }

    /// <summary>The fade dims the colours in place, so the line or trail first gets a copy of its own.</summary>
    private void TakeOwnColours()
    {
        if (Object.Get<Line>() is { } line)
        {
            line.ColorAlong = line.ColorAlong.Dimmed(1);
        }
        else if (Object.Get<Trail>() is { } trail)
        {
            trail.ColorAlong = trail.ColorAlong.Dimmed(1);
        }
    }

    protected override void OnUpdate()
    {
        currentTime += Time.Delta;
        if (Object.Get<Line>() is { } line)
        {
            line.ColorAlong.Dim(KeptAlpha());
        }
        else if (Object.Get<Trail>() is { } trail)
        {
            trail.ColorAlong.Dim(KeptAlpha());
        }
    }

    private IEnumerable<Wait> CheckIfAlive()
    {
        yield return Wait.Seconds(destroyTime);
        if (Object.Get<Blip>()?.blipImage?.image.IfExists() is { } picture)
        {
            picture.Object.Destroy();
        }

        Object.Destroy();
    }

    /// <summary>
    /// The share of its alpha that a colour keeps this frame: 1 − t, t being the share of the lifetime gone. Taken
    /// from the alpha of the frame before, it runs the alpha down ever faster, to nothing when the time is up.
    /// </summary>
    private float KeptAlpha() => destroyTime > 0 ? MathF.Max(0, 1 - currentTime / destroyTime) : 0;
}
