using Parapet;

/// <summary>Fires a rocket at whatever lies under the middle of the screen. A shot at nothing is free.</summary>
public sealed class RocketLauncher : Component, IRocketLauncher
{
    private const float ReloadTime = 3f; // seconds

    /// <summary>The rocket's template.</summary>
    public SceneObject Rocketbulletprefab = null!;

    /// <summary>Where rockets start, and which way.</summary>
    public SceneObject spawnpoint = null!;

    public Camera playerCamera = null!;
    public float maxDistance = 100f;
    public int targetLayer;

    /// <summary>The two ends of the loaded rocket, hidden for a while after a shot.</summary>
    public SceneObject Originalmesh = null!;
    public SceneObject OriginalMesh2 = null!;

    public SoundSource audiosource = null!;
    public SoundClip? rocketlaunchershot;

    /// <summary>The last rocket.</summary>
    public SceneObject? Rocketbullet;

    /// <summary>What the last shot was aimed at; zero for nothing.</summary>
    public Vector3 currentTarget;

    private ThirdPersonCamera? _orbit;

    /// <summary>
    /// The line of sight through the middle of the screen. A shaking view throws the screen about, not the aim.
    /// </summary>
    public Ray AimRay
    {
        get
        {
            var ray = playerCamera.ScreenPointToRay(new Vector2(Screen.Width / 2, Screen.Height / 2));
            return _orbit.IfExists() is { } orbit ? new Ray(ray.Origin, orbit.WithoutShake(ray.Direction)) : ray;
        }
    }

    /// <summary>What a shot would be aimed at now.</summary>
    public bool FindTarget(out RayHit hit) => Physics.Raycast(AimRay, out hit, maxDistance, targetLayer);

    protected override void OnStart() => _orbit = playerCamera.Object.Get<ThirdPersonCamera>();

    public void FireRocket()
    {
        if (!FindTarget(out RayHit hit))
        {
            currentTarget = Vector3.Zero;
            SpawnRocket();
            return;
        }

        currentTarget = hit.Point;
        ShowLoadedRocket(false);
        audiosource.PlayOnce(rocketlaunchershot);
        var rocket = SpawnRocket().Require<RocketMovement>();
        if (!currentTarget.IsNearlyZero)
        {
            rocket.target = currentTarget;
        }

        GameControllerCover.gcc?.attack();
        rocket.LaunchRocket();
        CallLater(ResetMesh, ReloadTime);
    }

    public void ResetMesh() => ShowLoadedRocket(true);

    private SceneObject SpawnRocket() => Rocketbullet = Rocketbulletprefab.Copy(spawnpoint.Position, spawnpoint.Rotation);

    private void ShowLoadedRocket(bool isShown)
    {
        Originalmesh.SetActive(isShown);
        OriginalMesh2.SetActive(isShown);
    }
}
