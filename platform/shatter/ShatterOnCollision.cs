namespace Backblast.Platform;

/// <summary>Shatters a prop where it is struck hard enough.</summary>
public class ShatterOnCollision : Component, ICollisionListener
{
    private float _createdAt;

    /// <summary>The least relative speed that counts, in metres a second.</summary>
    public float RequiredSpeed { get; set; } = 5f;

    /// <summary>
    /// Seconds after its creation in which nothing counts, so that fresh pieces don't break one another.
    /// </summary>
    public float Cooldown { get; set; } = 0.5f;

    public void OnCollision(Collision collision)
    {
        if (Time.Now - _createdAt < Cooldown || collision.RelativeSpeed < RequiredSpeed)
        {
            return;
        }

        foreach (ContactPoint contact in collision.Contacts)
        {
            OnHardContact(contact);
            if (contact.Other == collision.Other)
            {
                contact.Own.Object.Send(Shatterable.Message, contact.Point);
                return;
            }
        }
    }

    protected override void OnCreate() => _createdAt = Time.Now;

    /// <summary>
    /// Comes for each contact that is looked at in a collision that counts, before the prop shatters.
    /// </summary>
    protected virtual void OnHardContact(ContactPoint contact)
    {
    }
}
