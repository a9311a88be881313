/*
 * Holds back deaths, resurrections and spawns that the brain wants seen, until their subject comes
 * into view. IsNoticed parks the subject when an event arrives; UpdateParked goes through the
 * lists at intervals, and Unpark feeds what can be seen by then. A parked death or resurrection is
 * reported by whether the subject is alive at that time, not by the event that parked it.
 */
namespace Parapet.AI;

public sealed partial class State
{
    private const float ParkedCheckInterval = 0.5f; // seconds
    private const float DyingHeight = 1.25f; // metres above the feet at which a death is looked for

    // Characters whose death, resurrection or spawn is not reported until they come into view.
    private readonly List<SceneObject> _parkedDeaths = [];
    private readonly List<SceneObject> _parkedSpawns = [];
    private readonly List<SceneObject> _parkedCopy = [];
    private float _parkedWait;

    /// <summary>Reports the parked characters that are in view now.</summary>
    public void CheckDeathsAndSpawns()
    {
        Unpark(_parkedDeaths, AIEvent.Resurrected, AIEvent.Dead);
        Unpark(_parkedSpawns, AIEvent.Spawned, AIEvent.Spawned);
    }

    private void UpdateParked()
    {
        // HasRunOut stands first so that the wait counts down even with nothing parked; a subject
        // parked after a long quiet is looked at in the next update.
        if (!HasRunOut(ref _parkedWait) || _parkedDeaths.Count + _parkedSpawns.Count == 0)
        {
            return;
        }

        CheckDeathsAndSpawns();
        _parkedWait = ParkedCheckInterval;
    }

    private void Unpark(List<SceneObject> parked, AIEvent whenAlive, AIEvent whenDead)
    {
        // Feeding an event changes the list.
        _parkedCopy.Clear();
        _parkedCopy.AddRange(parked);
        foreach (var subject in _parkedCopy)
        {
            // A subject that no longer exists goes on to be removed, instead of waiting for ever.
            if (subject.Exists() && !isVisible(subject, BodyHeight))
            {
                continue;
            }

            if (ActorOf(subject) is { } actor)
            {
                Feed(actor.IsAlive ? whenAlive : whenDead, false, subject);
            }

            parked.Remove(subject);
        }
    }

    private bool IsNoticed(Brain brain, in EventDesc aiEvent, bool wasHeard)
    {
        var (parked, mustBeSeen, height) = aiEvent.Type switch
        {
            AIEvent.Dead => (_parkedDeaths, brain.OnlyVisibleDeath, DyingHeight),
            AIEvent.Resurrected => (_parkedDeaths, brain.OnlyVisibleResurrection, BodyHeight),
            AIEvent.Spawned => (_parkedSpawns, brain.OnlyVisibleSpawn, BodyHeight),
            _ => default,
        };

        // Other event types get a null list from the default arm and are noticed at once.
        if (parked is null)
        {
            return true;
        }

        if (aiEvent.Value0.LiveEntity is not { } subject)
        {
            return false;
        }

        if (wasHeard || !mustBeSeen || isVisible(subject, height))
        {
            // This notice replaces one still waiting: a resurrection that is seen takes away the
            // unseen death before it.
            parked.Remove(subject);
            return true;
        }

        if (!parked.Contains(subject))
        {
            parked.Add(subject);
        }

        return false;
    }
}
