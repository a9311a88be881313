namespace Backblast.Platform;

/// <summary>
/// Keeps a person's feet out of the ground. Blending a bent leg with a straight one gives a leg that is longer than
/// the blended height of the hips allows.
/// </summary>
internal sealed class Footing
{
    private readonly Vector2 _heightsAtRest;

    public Footing(Rig rig)
    {
        var rest = new BonePose[rig.Bones.Length];
        rig.WriteRestPose(rest);
        _heightsAtRest = LowestHeights(rest);
    }

    /// <summary>Raises the hips until no ankle and no ball of a foot is lower than it is at rest.</summary>
    public void Correct(Span<BonePose> pose)
    {
        var sunk = _heightsAtRest - LowestHeights(pose);
        pose[(int)HumanBone.Hips].Position += Vector3.Up * MathF.Max(0, MathF.Max(sunk.X, sunk.Y));
    }

    private static Vector2 LowestHeights(ReadOnlySpan<BonePose> pose) =>
        Vector2.Min(Heights(pose, (int)HumanBone.LeftUpperLeg), Heights(pose, (int)HumanBone.RightUpperLeg));

    /// <summary>The heights of one leg's ankle (x) and toes (y).</summary>
    private static Vector2 Heights(ReadOnlySpan<BonePose> pose, int thigh)
    {
        var ankle = pose[(int)HumanBone.Hips] * pose[thigh] * pose[thigh + 1] * pose[thigh + 2];
        return new Vector2(ankle.Position.Y, (ankle * pose[thigh + 3].Position).Y);
    }
}
