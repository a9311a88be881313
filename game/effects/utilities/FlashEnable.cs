/// <summary>When enabled, sets a muzzle flash loose, restarts it and clears it away a second later.</summary>
public sealed class FlashEnable : Component
{
    private const float FlashLifetime = 1; // seconds

    public SceneObject MuzzleFlash = null!;

    protected override void OnEnable()
    {
        if (!MuzzleFlash.Exists())
        {
            return;
        }

        MuzzleFlash.SetActive(false);
        MuzzleFlash.SetParent(null);
        MuzzleFlash.SetActive(true);
        MuzzleFlash.Destroy(FlashLifetime);
    }
}
