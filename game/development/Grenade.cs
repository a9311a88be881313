/// <summary>A timed test grenade that throws, lifts or pulls the bodies around it.</summary>
public sealed class Grenade : Component, ICollisionListener
{
    private const float EffectLifetime = 2; // seconds
    private const float ForcePerFrameSecond = 100;
    private const float LiftShare = 0.1f;
    private const float HangTimeInDelays = 1.5f;
    /// <summary>
    /// This must stay above HangTimeInDelays, so that the grenade still exists when Drop is due.
    /// </summary>
    private const float LifetimeInDelays = 2;
    private const int MostColliders = 512;

    public grenadeType type;
    public bool sticky;
    public float force = 1200;

    /// <summary>Whole seconds of fuse.</summary>
    public int delay = 3;

    public float radius = 6;
    public SceneObject? grndParticle;

    private float countDown;
    private bool executed;
    /// <summary>
    /// Filled by Execute and kept, so that Drop returns gravity to the same bodies that the blast
    /// lifted.
    /// </summary>
    private Collider[] collidiers = [];

    /// <summary>
    /// Scaled by the length of the frame in which it is read: 1200 at a sixtieth of a second gives
    /// 1200 / 60 * 100 = 2000.
    /// </summary>
    private float Push => force * Time.Delta * ForcePerFrameSecond;

    public void OnCollision(Collision collision)
    {
        if (sticky)
        {
            Object.Require<RigidBody>().IsKinematic = true;
        }
    }

    protected override void OnStart() => countDown = delay;

    protected override void OnUpdate()
    {
        countDown -= Time.Delta;
        // The object outlives its blast by twice the delay, and the count stays below zero all
        // that time, so the flag keeps the blast to a single one.
        if (countDown <= 0 && !executed)
        {
            Execute();
        }
    }

    private void Execute()
    {
        executed = true;
        grndParticle?.Copy(Object.Position, Object.Rotation).Destroy(EffectLifetime);
        if (Object.Children.Count > 0)
        {
            Object.Children[0].Destroy();
        }

        var found = new Collider[MostColliders];
        // The query fills the buffer and returns a count, and the slice drops the unused slots.
        // The buffer's length is the upper limit on colliders that one blast can reach.
        collidiers = found[..Physics.OverlapSphere(Object.Position, radius, found)];
        foreach (var collider in collidiers)
        {
            // A stiff ragdoll is released through its root, which frees all its bodies, even those
            // outside the radius.
            collider.Object.Root.Get<ManManager>()?.SetKinematic(false);
            if (collider.Object.Get<RigidBody>() is { } body)
            {
                Affect(body);
            }
        }

        if (type == grenadeType.gravity)
        {
            // With a delay of 3, gravity returns 4.5 seconds after the blast and the grenade goes
            // after 6.
            CallLater(Drop, delay * HangTimeInDelays);
        }

        Object.Destroy(delay * LifetimeInDelays);
    }

    private void Affect(RigidBody body)
    {
        body.IsKinematic = false;
        switch (type)
        {
            case grenadeType.explosion:
                body.AddExplosionForce(Push, Object.Position, radius);
                break;
            case grenadeType.gravity:
                body.UseGravity = false;
                body.AddForce(Vector3.Up * (Push * LiftShare));
                break;
            case grenadeType.implosion:
                // The vector runs from the body to the grenade and is normalized, so the pull is
                // equally strong at any distance.
                body.AddForce((Object.Position - body.Object.Position).Normalized * Push);
                break;
        }
    }

    private void Drop()
    {
        foreach (var collider in collidiers)
        {
            // Seconds have passed since the blast, so a collider in the list may have been
            // destroyed meanwhile.
            if (collider.Exists() && collider.Object.Get<RigidBody>() is { } body)
            {
                body.UseGravity = true;
                body.AddForce(Vector3.Down * (Push * LiftShare));
            }
        }
    }
}
