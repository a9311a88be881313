/*
 * Splits the incoming weight between two neighbouring children and hands both shares to the mix,
 * relying on the count and order of marks that Check demands.
 */
namespace Backblast.Platform;

/// <summary>Blends the two motions whose marks, in rising order, lie on either side of a parameter's value.</summary>
public sealed class LinearBlend(string parameter, params (float Mark, Motion Motion)[] children) : Motion
{
    internal override void Collect(ParameterValues parameters, float weight, ClipMix mix)
    {
        var value = parameters[parameter];
        // Stopping at the last child keeps a pair for values beyond either end. With marks 0, 2
        // and 6, a value of 3 stops at index 2.
        var above = 1;
        while (above < children.Length - 1 && children[above].Mark < value)
        {
            above++;
        }

        var (low, high) = (children[above - 1], children[above]);
        // Here (3 - 2) / (6 - 2) gives the upper motion 0.25; clamping makes outer values play the
        // end motion alone.
        var share = Math.Clamp((value - low.Mark) / (high.Mark - low.Mark), 0, 1);
        mix.Collect(low.Motion, parameters, weight * (1 - share));
        mix.Collect(high.Motion, parameters, weight * share);
    }

    internal override IEnumerable<AnimationClip> Clips => children.SelectMany(child => child.Motion.Clips);

    internal override void Check(GraphCheck check)
    {
        check.Parameter(parameter);
        check.Require(children.Length >= 2, $"the blend by \"{parameter}\" needs two motions or more");
        for (var i = 0; i < children.Length; i++)
        {
            // Equal marks would make Collect divide by zero.
            check.Require(i == 0 || children[i].Mark > children[i - 1].Mark, $"the marks of \"{parameter}\" must rise");
            check.Motion(children[i].Motion);
        }
    }
}
