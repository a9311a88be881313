namespace Parapet;

/// <summary>When a character holding a weapon aims it.</summary>
public enum WeaponAiming
{
    /// <summary>Only on request.</summary>
    input,

    /// <summary>Whenever it is equipped and the character is out of cover.</summary>
    always,

    /// <summary>As <see cref="always"/>, and the body turns at once.</summary>
    alwaysImmediateTurn,
}
