namespace Parapet;

/// <summary>Where the left hand holds a gun in particular poses, in place of its usual grip.</summary>
public struct HandOverwrite
{
    public SceneObject? Aim;
    public SceneObject? Crouch;
    public SceneObject? LowCover;
    public SceneObject? TallCover;
}
