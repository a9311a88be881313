namespace Backblast.Content;

/// <summary>
/// The bones of the shooter kit player that the kit's character finds by role: the hands that hold, the spine that
/// the camera turns, the head that carries the first-person view, the hips, the chest, the feet and the elbows.
/// </summary>
public sealed record KitBodyBones(
    SceneObject RightHand,
    SceneObject LeftHand,
    SceneObject TopBody,
    SceneObject Head,
    SceneObject Hips,
    SceneObject Chest,
    SceneObject LeftFoot,
    SceneObject RightFoot,
    SceneObject LeftElbow,
    SceneObject RightElbow)
{
    public static KitBodyBones Of(SoldierModel model) => new(
        model[HumanBone.RightHand],
        model[HumanBone.LeftHand],
        model[HumanBone.Spine],
        model[HumanBone.Head],
        model[HumanBone.Hips],
        model[HumanBone.Chest],
        model[HumanBone.LeftFoot],
        model[HumanBone.RightFoot],
        model[HumanBone.LeftLowerArm],
        model[HumanBone.RightLowerArm]);
}
