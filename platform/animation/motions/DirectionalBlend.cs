namespace Backblast.Platform;

/// <summary>
/// Blends by a direction given in two parameters. The motions of the ring are evenly spaced clockwise from straight
/// ahead; as the direction shrinks from unit length to nothing, the centre takes over.
/// </summary>
public sealed class DirectionalBlend(string right, string forward, Motion centre, params Motion[] ring) : Motion
{
    internal override void Collect(ParameterValues parameters, float weight, ClipMix mix)
    {
        var direction = new Vector2(parameters[right], parameters[forward]);
        var outward = MathF.Min(direction.Length(), 1);
        var place = (MathF.Atan2(direction.X, direction.Y) / MathF.Tau + 1) * ring.Length;
        var before = (int)place;
        var share = place - before;
        mix.Collect(centre, parameters, weight * (1 - outward));
        mix.Collect(ring[before % ring.Length], parameters, weight * outward * (1 - share));
        mix.Collect(ring[(before + 1) % ring.Length], parameters, weight * outward * share);
    }

    internal override IEnumerable<AnimationClip> Clips =>
        centre.Clips.Concat(ring.SelectMany(motion => motion.Clips));

    internal override void Check(GraphCheck check)
    {
        check.Parameter(right);
        check.Parameter(forward);
        check.Require(ring.Length > 0, $"the blend by \"{right}\" and \"{forward}\" has no directions");
        check.Motion(centre);
        Array.ForEach(ring, check.Motion);
    }
}
