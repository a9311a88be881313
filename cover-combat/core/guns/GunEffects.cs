/*
 * Answers each gun event by spawning the matching template at this object's position through
 * inherited helpers. Only the flash is tied to the gun's aim object, reached through the gun that
 * OnCreate looks up. Disabling the component hands each of the six templates to Disable.
 */
namespace Parapet;

/// <summary>Shows the flashes, shells and other effects of the gun on the same object.</summary>
public sealed class GunEffects : BaseEffects, IGunListener
{
    public SceneObject? Eject;
    public SceneObject? Rechamber;

    /// <summary>Made at the gun's muzzle, and moves with it.</summary>
    public SceneObject? Fire;

    public SceneObject? Pump;
    public SceneObject? EmptyFire;
    public SceneObject? Shell;

    private BaseGun? _gun;

    public void OnEject() => Instantiate(Eject, Object.Position);

    public void OnRechamber() => Instantiate(Rechamber, Object.Position);

    public void OnPump() => Instantiate(Pump, Object.Position);

    public void OnEmptyFire() => Instantiate(EmptyFire, Object.Position);

    public void OnFire(float delay)
    {
        // Without a gun or its aim object the flash is left out, but the shell below still
        // appears.
        if (_gun?.Aim.IfExists() is { } muzzle)
        {
            InstantiateLocallyIn(delay, Fire, muzzle, Vector3.Zero, Quaternion.Identity);
        }

        InstantiateIn(delay, Shell, Object.Position);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _gun = Object.Get<BaseGun>();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var template in (ReadOnlySpan<SceneObject?>)[Eject, Rechamber, Fire, Pump, EmptyFire, Shell])
        {
            Disable(template);
        }
    }
}
