namespace Parapet;

/// <summary>How a gun's spread grows while it fires, and how it shakes the camera.</summary>
public struct GunRecoilSettings()
{
    /// <summary>Degrees of spread at rest.</summary>
    public float BaseBloom = 1;

    public float MaxBloom = 2;

    /// <summary>Seconds of firing to reach <see cref="MaxBloom"/>.</summary>
    public float BloomTime = 1;

    public float BloomRecoveryTime = 0.5f;
    public float ShakeIntensity = 1;
    public float ShakeTime = 0.25f;

    public static GunRecoilSettings Default => new();
}
