/// <summary>The chase camera. A rocket carries it; it lets go at the launch, trails behind, and shakes at the blast.</summary>
public sealed class BulletFollowScript : Component
{
    // The rocket passes through things at first, so that it clears the player and his cover.
    private const float GhostTime = 0.5f; // seconds
    private const float FollowTime = 2f; // seconds

    public SceneObject? bullet;

    /// <summary>To the rocket's right (x) and up (y).</summary>
    public Vector3 bulletoffset;

    /// <summary>Behind the rocket.</summary>
    public float distance = 5f;

    /// <summary>The share of the gap that each fixed step closes.</summary>
    public float smoothSpeed = 0.125f;

    /// <summary>Shake time used up in each second.</summary>
    public float shakeDecay = 0.2f;

    public Vector3 originalPosition;
    public float shakeIntensity;
    public float shakeDuration;
    public bool shakenow;

    // Nothing reads these.
    public float speed;
    public float angle;
    public float bulletrotation;
    public float height = 2f;

    /// <param name="position">Where the blast is; the shake is the same wherever that may be.</param>
    public void Shake(Vector3 position, float intensity, float time)
    {
        originalPosition = Object.Position;
        shakeIntensity = intensity;
        shakeDuration = time;
        shakenow = true;
    }

    protected override void OnEnable()
    {
        if (Camera.Main is { } main)
        {
            Object.SetPose(main.Object.Position, main.Object.Rotation);
        }

        GameControllerCover.gcc?.OffsetIndicatorDisable();
        Object.Parent = null;
        StartSequence(Follow());
    }

    protected override void OnFixedUpdate()
    {
        if (!bullet.Exists())
        {
            return;
        }

        Vector3 wanted = bullet.Position + Vector3.Up * bulletoffset.Y + bullet.Right * bulletoffset.X
            - bullet.Forward * distance;
        Object.Position = Vector3.Blend(Object.Position, wanted, smoothSpeed);
        Object.LookAt(bullet.Position);
    }

    protected override void OnUpdate()
    {
        if (!shakenow)
        {
            return;
        }

        Object.Position = originalPosition;
        if (shakeDuration > 0f)
        {
            Object.Position += Rng.Cosmetic.InsideUnitSphere() * shakeIntensity;
            shakeDuration -= Time.Delta * shakeDecay;
        }
    }

    protected override void OnDestroy() => GameControllerCover.gcc?.OffsetIndicatorEnable();

    private IEnumerable<Wait> Follow()
    {
        SetGhost(true);
        yield return Wait.Seconds(GhostTime);
        SetGhost(false);
        yield return Wait.Seconds(FollowTime - GhostTime);
        bullet = null;
    }

    private void SetGhost(bool isGhost) => bullet.IfExists()?.Require<BoxCollider>().IsTrigger = isGhost;
}
