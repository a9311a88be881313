namespace Tamblor.Brask.Scripts;

/// <summary>
/// The layers of the kit player's animation graph, by what each one plays; each is numbered once, in
/// <see cref="AnimatorNames"/>.
/// </summary>
public static class AnimatorLayers
{
    /// <summary>The body's locomotion.</summary>
    public const int Base = AnimatorNames.BaseLayer;

    /// <summary>The weapon in the hands in first person.</summary>
    public const int FirstPersonWeapon = AnimatorNames.FirstPersonLayer;

    /// <summary>The weapon in the hands in third person and top down, its hands set by inverse kinematics.</summary>
    public const int ThirdPersonWeapon = AnimatorNames.ThirdPersonLayer;

    /// <summary>The weapon in the hands in third person and top down where its pose leaves the hands to the clip.</summary>
    public const int ThirdPersonWeaponWithoutIk = AnimatorNames.ThirdPersonHoldLayer;
}
