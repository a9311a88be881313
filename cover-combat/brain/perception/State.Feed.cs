/*
 * Takes in events for a character and turns them into changes of target or further events. An
 * event must pass IsNoticed, is queued on the layers and then goes to React, whose rules mostly
 * hang on the brain's settings. A reaction may call Feed again, so one event can set off a chain
 * within the outer call: Dead can lead to TargetDead, which can unset the target. An alert has its
 * own overload, which first translates it into events.
 */
namespace Parapet.AI;

public sealed partial class State
{
    public void Feed(
        AIEvent type,
        bool wasHeard,
        in Value value0 = default,
        in Value value1 = default,
        in Value value2 = default,
        in Value value3 = default)
    {
        var aiEvent = new EventDesc { Type = type, Value0 = value0, Value1 = value1, Value2 = value2, Value3 = value3 };
        Feed(aiEvent, wasHeard);
    }

    /// <summary>
    /// Queues an event on every layer and applies the brain's reaction rules. A death, resurrection or spawn that was
    /// not heard may have to be seen first.
    /// </summary>
    public void Feed(in EventDesc aiEvent, bool wasHeard)
    {
        // Without a brain the event is dropped. An unseen death, resurrection or spawn can stop
        // here too, but IsNoticed then parks its subject for a later report.
        if (Brain is not { } brain || !IsNoticed(brain, aiEvent, wasHeard))
        {
            return;
        }

        for (var layer = Layers.Length - 1; layer >= 0; layer--)
        {
            Layers[layer].Add(aiEvent);
        }

        // Runs after the queueing, so each layer gets a cause before its consequences, such as
        // Dead before TargetDead.
        React(brain, aiEvent);
    }

    /// <summary>Hears an alert: anyone's death, and any sound of an enemy.</summary>
    public void Feed(in GeneratedAlert alert)
    {
        if (!alert.Actor.Exists())
        {
            return;
        }

        if (alert.Type == AlertType.Death)
        {
            // An enemy's death alert gives two events, Dead here and HearEnemySound below. Being
            // marked as heard, Dead skips the sight test.
            Feed(AIEvent.Dead, true, alert.Actor.Object);
        }

        if (IsEnemy(alert.Actor))
        {
            Feed(AIEvent.HearEnemySound, true, alert.Position, alert.Object);
        }
    }

    private static BaseActor? ActorOf(in Value value) => value.LiveEntity is { } entity ? Actors.Get(entity) : null;

    private bool IsEnemy(BaseActor other) => Actor is { } actor && other.Side != actor.Side;

    private void React(Brain brain, in EventDesc aiEvent)
    {
        switch (aiEvent.Type)
        {
            // Each label has its own guard, so a TargetVisible event for a living target matches
            // no case.
            case AIEvent.TargetVisible when brain.UnsetDeadTargets && TargetActor is { IsAlive: false }:
            case AIEvent.TargetDead when brain.UnsetDeadTargets:
                UnsetTarget();
                break;
            case AIEvent.Search:
                WasSearchTriggered = true;
                break;
            case AIEvent.Investigate:
                // Keeps MissTarget from feeding Investigate again while the flag is set.
                WasInvestigationTriggered = true;
                break;
            case AIEvent.GetHit when brain.HandleReceivedHits:
                ReactToHit(brain, aiEvent.Value0, ActorOf(aiEvent.Value2));
                break;
            case AIEvent.HearEnemySound when brain.ReactToEnemySounds:
                ReactToSound(brain, aiEvent.Value0, aiEvent.Value1);
                break;
            case AIEvent.HearFriendTarget when brain.ReactToFriendTargets:
                ReactToFriend(brain, aiEvent.Value0.LiveEntity, aiEvent.Value1.Vector, aiEvent.Value2.Bool);
                break;
            case AIEvent.Dead:
                ReactToDeath(brain, aiEvent.Value0);
                break;
            case AIEvent.Resurrected when brain.GenerateSpecificResurrectionEvents:
                FeedBySide(
                    aiEvent.Value0, AIEvent.SelfResurrected, AIEvent.FriendResurrected, AIEvent.EnemyResurrected);
                break;
            case AIEvent.Spawned when brain.GenerateSpecificSpawnEvents:
                FeedBySide(aiEvent.Value0, AIEvent.SelfSpawned, AIEvent.FriendSpawned, AIEvent.EnemySpawned);
                break;
        }
    }

    private void ReactToHit(Brain brain, in Value position, BaseActor? attacker)
    {
        // No attacker means that the hit names no live actor, so only the place passed with it can
        // be searched. An attacker of the character's own side changes nothing.
        if (attacker is null)
        {
            if (brain.SearchIfUnknownEnemies && Target is null)
            {
                Feed(AIEvent.Search, false, position);
            }
        }
        else if (brain.SetAttackerAsTarget && IsEnemy(attacker))
        {
            SetTarget(attacker.Object);
        }
    }

    private void ReactToSound(Brain brain, in Value position, in Value source)
    {
        var maker = ActorOf(source);

        // A dying enemy's own cry must not bring it back as the target that its death has just unset.
        if (brain.UnsetDeadTargets && maker is { IsAlive: false })
        {
            return;
        }

        if (IsTargetVisible)
        {
            var close = brain.SetCloseTargetThreshold;
            var isClose = source.LiveEntity is { } entity && DistanceTo(entity.Position) < close;
            // A visible target is given up only when it lies beyond the threshold and the source
            // within it. With a threshold of 5, a source at 3 metres replaces a target at 12, but
            // not one at 4.
            if (brain.SetVeryCloseTargets && Actor is not null && isClose && IsTargetFartherThan(close))
            {
                SetTarget(source.Entity);
            }
        }
        else if (maker is not null)
        {
            SetTarget(maker.Object);
        }
        else if (WasSearchTriggered)
        {
            // A sound of unknown maker starts no search by itself; it only feeds a new place once
            // a search has been triggered.
            Feed(AIEvent.Search, false, position);
        }
    }

    /// <summary>
    /// A target in view outweighs a friend's word. Out of view, the same target only has its
    /// position updated, and that only when the friend sees it; a different one replaces it if the
    /// brain allows.
    /// </summary>
    private void ReactToFriend(Brain brain, SceneObject? target, Vector3 position, bool doesFriendSee)
    {
        if (Target is null)
        {
            if (brain.SetFriendTargetIfNone)
            {
                SetTargetAt(target, position);
            }
        }
        else if (!IsTargetVisible)
        {
            if (target == Target && doesFriendSee && brain.UpdateFriendTargetIfSameAndVisible)
            {
                SetTargetPosition(position);
            }
            else if (target != Target && brain.SetNewFriendTargetIfOwnInvisible)
            {
                SetTargetAt(target, position);
            }
        }
    }

    private void ReactToDeath(Brain brain, in Value dead)
    {
        if (Target is null && brain.SearchIfFindDeathWithNoTarget)
        {
            Feed(AIEvent.Search, false, GetPosition(dead));
        }
        else if (Target == dead.Entity)
        {
            // Feeding TargetDead, rather than unsetting the target here, puts the loss in the
            // layers' queues and leaves the UnsetDeadTargets test to React.
            Feed(AIEvent.TargetDead, false);
        }

        if (brain.GenerateSpecificDeathEvents)
        {
            FeedBySide(dead, AIEvent.SelfDead, AIEvent.FriendDead, AIEvent.EnemyDead);
        }
    }

    /// <summary>
    /// The events fed here match no case in React, so a chain of reactions ends with them.
    /// </summary>
    private void FeedBySide(in Value subject, AIEvent self, AIEvent friend, AIEvent enemy)
    {
        if (Actor is null)
        {
            return;
        }

        if (subject.Entity == Object)
        {
            Feed(self, false, self == AIEvent.SelfSpawned ? subject : default);
        }
        else if (ActorOf(subject) is { } other)
        {
            Feed(IsEnemy(other) ? enemy : friend, false, subject);
        }
    }
}
