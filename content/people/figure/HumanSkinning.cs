namespace Backblast.Content;

/// <summary>
/// Ties shapes to the human skeleton. Name the right side's bones: what lies on the left takes their mirrors.
/// </summary>
internal static class HumanSkinning
{
    public static Matrix4x4[] BindPoses { get; } =
        Array.ConvertAll(Enum.GetValues<HumanBone>(), bone => Matrix4x4.CreateTranslation(-HumanSkeleton.Joint(bone)));

    /// <summary>Has one bone carry the whole shape.</summary>
    public static Shape On(this Shape shape, HumanBone bone) => shape.Skin(point => new BoneWeight(Sided(bone, point)));

    /// <summary>
    /// Shares the shape out by height, lowest first: each bone owns its level, and between levels they blend.
    /// </summary>
    public static Shape On(this Shape shape, params (float Y, HumanBone Bone)[] levels) => shape.Skin(point =>
    {
        var upper = 1;
        while (upper < levels.Length - 1 && point.Y > levels[upper].Y)
        {
            upper++;
        }

        var (below, above) = (levels[upper - 1], levels[upper]);
        var share = Maths.Clamp01((point.Y - below.Y) / (above.Y - below.Y));
        return new BoneWeight(Sided(below.Bone, point), Sided(above.Bone, point), share);
    });

    /// <summary>Bends the shape with the hips, spine and chest, as the body under it does.</summary>
    public static Shape OnTrunk(this Shape shape) =>
        shape.On((1.03f, HumanBone.Hips), (1.14f, HumanBone.Spine), (1.3f, HumanBone.Chest));

    private static int Sided(HumanBone bone, Vector3 point) => (int)(point.X < 0f ? bone.Mirror : bone);
}
