/*
 * Records trigger and collision callbacks in plain properties, so that a test can run the world
 * first and then assert on what arrived.
 */
namespace Backblast.Platform.Tests;

/// <summary>Writes down the physics notices that its object gets.</summary>
internal sealed class Witness : Component, ITriggerListener, ICollisionListener
{
    public List<string> Crossings { get; } = [];

    public int Stays { get; private set; }

    public Vector3 StruckAt { get; private set; }

    public List<(Collider Other, Vector3 Velocity, ContactPoint[] Contacts)> Collisions { get; } = [];

    public void OnTriggerEnter(Collider other) => Crossings.Add("enter");

    public void OnTriggerStay(Collider other) => Stays++;

    public void OnTriggerLeave(Collider other) => Crossings.Add("leave");

    public void OnCollision(Collision collision)
    {
        // The contacts go into a new array, so the record keeps its own list after the callback
        // returns.
        Collisions.Add((collision.Other, collision.RelativeVelocity, collision.Contacts.ToArray()));
        StruckAt = Object.Position;
    }
}
