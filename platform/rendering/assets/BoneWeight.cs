namespace Backblast.Platform;

/// <summary>The one or two bones that a vertex follows. The first has whatever share the second leaves.</summary>
public readonly record struct BoneWeight(int First, int Second, float SecondShare)
{
    /// <summary>A vertex that follows one bone rigidly.</summary>
    public BoneWeight(int bone)
        : this(bone, bone, 0)
    {
    }
}
