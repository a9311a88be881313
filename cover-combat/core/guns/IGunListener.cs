namespace Parapet;

/// <summary>
/// Told by the gun on the same object what it is doing. Few care about loading, so that may be left out.
/// </summary>
public interface IGunListener
{
    void OnEject();

    void OnRechamber();

    void OnPump();

    /// <param name="delay">Seconds into the frame, when one frame holds several shots.</param>
    void OnFire(float delay);

    void OnEmptyFire();

    void OnBulletLoad()
    {
    }

    void OnFullyLoaded()
    {
    }

    void OnBulletLoadStart()
    {
    }

    void OnPumpStart()
    {
    }

    void OnMagazineLoadStart()
    {
    }
}
