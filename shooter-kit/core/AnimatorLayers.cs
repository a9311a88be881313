namespace Tamblor.Brask.Scripts;

/// <summary>The layers of the kit player's animation graph, by what each one plays.</summary>
public static class AnimatorLayers
{
    /// <summary>The body's locomotion.</summary>
    public const int Base = 0;

    /// <summary>The weapon in the hands in first person.</summary>
    public const int FirstPersonWeapon = 1;

    /// <summary>The weapon in the hands in third person and top down, its hands set by inverse kinematics.</summary>
    public const int ThirdPersonWeapon = 2;

    /// <summary>The weapon in the hands in third person and top down where its pose leaves the hands to the clip.</summary>
    public const int ThirdPersonWeaponWithoutIk = 3;
}
