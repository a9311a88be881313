/// <summary>A rocket in flight. It explodes once: at its target, on a collision, in the ground, or when its time is up.</summary>
public sealed class RocketMovement : Component, ICollisionListener, ITriggerListener
{
    /// <summary>The tag of the ground that a rocket explodes in: the field and the hills around it.</summary>
    public const string GroundTag = "ground";

    private const float ArrivalRadius = 0.3f; // metres
    private const float UnaimedThrust = 3f; // newtons for each unit of homing speed
    private const float CameraLinger = 0.5f; // seconds

    /// <summary>The point to steer to; zero for an unaimed rocket.</summary>
    public Vector3 target;

    public float homingSpeed = 5f;
    public float launchForce = 500f;
    public float lifetime = 5f;

    /// <summary>The template of the blast.</summary>
    public SceneObject Explosion = null!;

    public SceneObject? BulletFollowCamera;

    /// <summary>The rocket's own body, taken whenever it is enabled.</summary>
    [Transient] public RigidBody rb = null!;

    public bool exploded;

    public void LaunchRocket() => rb.AddForce(Object.Forward * launchForce);

    public void shootrocket() => LaunchRocket();

    public void OnCollision(Collision collision) => Explode();

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == GroundTag)
        {
            Explode();
        }
    }

    protected override void OnEnable()
    {
        rb = Object.Require<RigidBody>();
        CallLater(Explode, lifetime);
    }

    protected override void OnUpdate()
    {
        if (target.IsNearlyZero)
        {
            rb.AddForce(Object.Forward * (homingSpeed * UnaimedThrust));
            return;
        }

        Vector3 toTarget = target - Object.Position;
        rb.Velocity = Vector3.Blend(rb.Velocity, toTarget.Normalized * homingSpeed, Time.Delta);
        if (toTarget.Length() < ArrivalRadius)
        {
            Explode();
        }
    }

    private void Explode()
    {
        if (exploded)
        {
            return;
        }

        exploded = true;
        Explosion.Copy(Object.Position, Object.Rotation);
        Object.Destroy();
        BulletFollowCamera?.Destroy(CameraLinger);
    }
}
