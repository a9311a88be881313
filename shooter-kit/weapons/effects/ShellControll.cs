namespace Tamblor.Brask.Scripts;

/// <summary>
/// Turns a copied shell case into a short-lived body: thrown out of the weapon's shell point, it clinks when it lands
/// on a surface with shell sounds, lies still half a second later and is gone ten seconds after landing. One that never
/// lands on a surface keeps falling.
/// </summary>
public sealed class ShellControll : Component, ITriggerListener
{
    private const float DropVolume = 0.5f;
    private const float LandingReach = 5; // times the case's own size
    private const float MinEjectSpeed = 1; // metres a second
    private const float MaxEjectSpeed = 3; // metres a second
    private const int MaxTilt = 30; // degrees about its right axis, either way
    private const int MaxTurn = 20; // degrees about its up axis, either way
    private const float SettleTime = 0.5f; // seconds from landing until it lies still
    private const float LyingTime = 10; // seconds from landing until it goes

    private static readonly SoundRange DropRange = new(1, 100);

    private SoundSource? _audio;
    private RigidBody? _rigidbody;
    private BoxCollider? _landingTrigger;

    /// <summary>The weapon's shell point, set by the spawner; its forward is the way the case leaves.</summary>
    public SceneObject? ShellPoint;

    /// <summary>Not read.</summary>
    public float ShellSpeed;

    /// <summary>
    /// Ejects a copy of the case at the shell point, turned by the point's local rotation, on the character's layer,
    /// as a shot and the clip event "SpawnShell" do.
    /// </summary>
    public static ShellControll Eject(SceneObject shell, SceneObject shellPoint)
    {
        var copy = shell.Copy(shellPoint.Position, shellPoint.LocalRotation);
        Helper.ChangeLayersRecursively(copy, LayerNames.Character);
        var ejected = copy.Add<ShellControll>();
        ejected.ShellPoint = shellPoint;
        return ejected;
    }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (_landingTrigger is null || other.Object.Get<Surface>() is not { } surface)
        {
            return;
        }

        // Gone at once as far as this case is concerned, so that a second surface in the same step is no landing.
        _landingTrigger.Destroy();
        _landingTrigger = null;
        StartSequence(RigidbodyTimeout());
        if (surface.ShellDropSounds is { Count: > 0 } sounds)
        {
            // The last of several sounds is never drawn.
            _audio!.PlayOnce(sounds[Rng.Cosmetic.Range(0, sounds.Count - 1)]);
        }

        Object.Destroy(LyingTime);
    }

    protected override void OnStart()
    {
        _rigidbody = Object.GetOrAdd<RigidBody>();
        _audio = Object.Add(new SoundSource { IsPositional = true, Volume = DropVolume, Range = DropRange });
        _landingTrigger = Object.Add(FittedBox());
        _landingTrigger.IsTrigger = true;
        _landingTrigger.Size *= LandingReach;
        Object.SetParent(null);
        var speed = Rng.Cosmetic.Range(MinEjectSpeed, MaxEjectSpeed);
        _rigidbody.Velocity = (ShellPoint?.Forward ?? Object.Forward) * speed;
        _rigidbody.UseGravity = true;
        _rigidbody.IsKinematic = false;
        Object.RotateAround(Object.Position, Object.Right, Rng.Cosmetic.Range(-MaxTilt, MaxTilt));
        Object.RotateAround(Object.Position, Object.Up, Rng.Cosmetic.Range(-MaxTurn, MaxTurn));
    }

    private IEnumerable<Wait> RigidbodyTimeout()
    {
        yield return Wait.Seconds(SettleTime);
        _rigidbody!.IsKinematic = true;
    }

    /// <summary>A box about the case's own mesh, or a unit box when it has none.</summary>
    private BoxCollider FittedBox() => Object.Get<MeshRenderer>()?.Mesh?.Bounds is { IsEmpty: false } bounds
        ? new BoxCollider { Center = bounds.Center, Size = bounds.Size }
        : new BoxCollider();
}
