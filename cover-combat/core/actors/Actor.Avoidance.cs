/*
 * Lets an actor step out of the way of others that run towards it. The movement code asks
 * checkIncomingCollisions before making its own move, and skips that move when the answer is true.
 * OncomingActors weighs the running neighbours and offers a way out, which avoid starts at once
 * and leaves in _sideStep for UpdateMovement to carry on in later frames.
 */
namespace Parapet;

public partial class Actor
{
    private const float NearbyRefreshDelay = 0.5f; // seconds
    private const float NearbyRefreshSpread = 0.2f; // seconds either way, so a crowd does not look all at once

    private readonly SideStep _sideStep = new();
    private readonly List<Actor> _nearbyActors = [];
    private float _nearbyActorTime;
    private float _nearbyActorDelay;

    /// <summary>Makes way for whoever is about to walk into this actor. True when that took over.</summary>
    private bool checkIncomingCollisions(Vector3 ownMovement, float speed)
    {
        if (!AvoidOtherActors)
        {
            return false;
        }

        RefreshNearbyActors();

        var oncoming = new OncomingActors(Object.Position, ownMovement);
        foreach (var other in _nearbyActors)
        {
            // The list can be up to 0.7 seconds old, so an actor in it may have been destroyed
            // since.
            if (other.Exists() && other.IsRunning)
            {
                oncoming.Consider(other, other._sideStep);
            }
        }

        if (!oncoming.FindWayOut(out var direction))
        {
            return false;
        }

        avoid(direction, speed);
        return true;
    }

    private void avoid(Vector3 direction, float speed)
    {
        _sideStep.Begin(direction);
        move(direction * speed, canSideStep: true);
    }

    private void RefreshNearbyActors()
    {
        if (Time.UnscaledNow - _nearbyActorTime < _nearbyActorDelay)
        {
            return;
        }

        _nearbyActorTime = Time.UnscaledNow;
        _nearbyActorDelay = NearbyRefreshDelay + Rng.Play.Range(-NearbyRefreshSpread, NearbyRefreshSpread);
        _nearbyActors.Clear();

        // The search leaves its results in the shared AIUtil.Actors, so they are copied to a list
        // of this actor's own.
        var count = AIUtil.FindActors(Object.Position, ObstructionRadius, this);
        for (var i = 0; i < count; i++)
        {
            if (AIUtil.Actors[i] is Actor actor)
            {
                _nearbyActors.Add(actor);
            }
        }
    }
}
