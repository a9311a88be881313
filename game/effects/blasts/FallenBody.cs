/// <summary>The root of a dead soldier's ragdoll, which takes over from the living soldier without a jump.</summary>
public sealed class FallenBody : Component
{
    /// <summary>Gives each bone the pose of the soldier's bone of the same name.</summary>
    public void TakePoseOf(SceneObject soldier) => CopyPose(soldier, Object);

    private static void CopyPose(SceneObject from, SceneObject to)
    {
        foreach (SceneObject bone in to.Children)
        {
            if (from.FindChild(bone.Name) is { } original)
            {
                bone.SetPose(original.Position, original.Rotation);
                CopyPose(original, bone);
            }
        }
    }
}
