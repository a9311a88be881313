namespace Parapet;

/// <summary>An item that has been moved to the other hand, and the way back.</summary>
internal struct SwitchedWeapon
{
    public SceneObject? Weapon;
    public SceneObject? OriginalBone;
    public SceneObject? SwitchedBone;

    /// <summary>Moves an item under another bone, as the mirror image of how it was held.</summary>
    public void Switch(SceneObject weapon, SceneObject bone)
    {
        (Weapon, OriginalBone, SwitchedBone) = (weapon, weapon.Parent, bone);
        Reflect(weapon, SwitchedBone);
    }

    public void Restore()
    {
        if (Weapon.Exists() && OriginalBone.Exists())
        {
            Reflect(Weapon, OriginalBone);
        }

        this = default;
    }

    /// <summary>Reflecting twice gives back the very same poses, so none has to be remembered.</summary>
    private static void Reflect(SceneObject weapon, SceneObject bone)
    {
        weapon.SetParent(bone, keepWorldPose: false);
        Reflect(weapon);
        if (weapon.Get<BaseGun>() is not { } gun)
        {
            return;
        }

        var overwrite = gun.LeftHandOverwrite;
        ReadOnlySpan<SceneObject?> grips =
            [gun.LeftHandDefault, overwrite.Aim, overwrite.Crouch, overwrite.LowCover, overwrite.TallCover];
        for (var i = 0; i < grips.Length; i++)
        {
            if (grips[i] is { } grip && grips.IndexOf(grip) == i)
            {
                Reflect(grip);
            }
        }
    }

    private static void Reflect(SceneObject item)
    {
        var rotation = item.LocalRotation;
        item.LocalPosition *= new Vector3(-1, 1, 1);
        item.LocalRotation = new Quaternion(rotation.X, -rotation.Y, -rotation.Z, rotation.W);
    }
}
