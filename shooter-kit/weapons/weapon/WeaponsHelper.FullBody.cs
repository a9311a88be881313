namespace Tamblor.Brask.Scripts;

public static partial class WeaponsHelper
{
    /// <summary>Below this weight of the third-person weapon layer, strikes and throws take the whole body.</summary>
    public const float FullBodyLayerWeight = 0.1f;

    /// <summary>
    /// In third person, a weapon layer that is all but off leaves a strike or a throw to the whole body.
    /// </summary>
    public static bool IsFullBody(Controller controller) =>
        controller.TypeOfCamera == CharacterHelper.CameraType.ThirdPerson
        && (controller.anim?.GetLayerWeight(AnimatorNames.ThirdPersonLayer) ?? 0) < FullBodyLayerWeight;
}
