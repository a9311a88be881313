namespace Parapet;

/// <summary>What made the noise.</summary>
public enum AlertType
{
    Any,
    Locomotion,
    Hit,
    Death,
    GunFire,
    GunHandling,
    Melee,
    Explosion,
    Chat,
}
