/*
 * Shares the incoming weight among the children in proportion to their parameters, read afresh at
 * each Collect, so the parameters need not add up to 1.
 */
namespace Backblast.Platform;

/// <summary>
/// Blends motions that each have a parameter for their weight. With no weight at all, the first plays.
/// </summary>
public sealed class WeightedBlend(params (string Parameter, Motion Motion)[] children) : Motion
{
    internal override void Collect(ParameterValues parameters, float weight, ClipMix mix)
    {
        var total = 0f;
        foreach (var child in children)
        {
            // A negative parameter counts as zero, so it cannot shrink the total.
            total += MathF.Max(parameters[child.Parameter], 0);
        }

        if (total <= 0)
        {
            mix.Collect(children[0].Motion, parameters, weight);
            return;
        }

        foreach (var child in children)
        {
            // Parameters 3, 1 and -2 total 4 and give shares of 0.75, 0.25 and -0.5; the mix skips
            // the negative one because it is below its threshold.
            mix.Collect(child.Motion, parameters, weight * parameters[child.Parameter] / total);
        }
    }

    internal override IEnumerable<AnimationClip> Clips => children.SelectMany(child => child.Motion.Clips);

    internal override void Check(GraphCheck check)
    {
        check.Require(children.Length > 0, "a weighted blend has no motions");
        foreach (var child in children)
        {
            check.Parameter(child.Parameter);
            check.Motion(child.Motion);
        }
    }
}
