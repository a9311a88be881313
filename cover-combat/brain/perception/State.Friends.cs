/*
 * Keeps lists of nearby friends and close enemies, passes target news to the first and picks a new
 * target from the second. UpdatePerception refills both at random intervals, while the readers may
 * run in the updates between, so they check again that an entry still exists. Friends get the news
 * through Feed on their own State, where their own brain decides what to do with it.
 */
namespace Parapet.AI;

public sealed partial class State
{
    private const float BodyHeight = 1; // metres above the feet at which another character is looked for

    private readonly List<AIController> _friends = [];
    private readonly List<BaseActor> _closeEnemies = [];

    /// <summary>Who last passed on target information; it is not told the same back.</summary>
    public SceneObject? TargetSenderThisFrame;

    public SceneObject? TargetSenderLastFrame;

    /// <summary>Seconds since the character last told its friends.</summary>
    public float TargetSendTimer;

    /// <summary>
    /// Tells the nearby friends about the target; true when there was a friend to consider. Who is near is set by the
    /// brain's communication distance, whatever distance is passed.
    /// </summary>
    public bool SpreadTargetToFriends(float distance)
    {
        if (Target is not { } target)
        {
            return false;
        }

        // React reads these by place: target, position, then whether the sender sees it.
        var news = new EventDesc
        {
            Type = AIEvent.HearFriendTarget,
            Value0 = target,
            Value1 = TargetPosition,
            Value2 = IsTargetVisible,
            Value3 = Object,
        };

        var hasConsidered = false;
        foreach (var friend in _friends)
        {
            if (!friend.Exists() || friend.Object == TargetSenderLastFrame || friend.Object == TargetSenderThisFrame)
            {
                continue;
            }

            // Set before the next test, so a friend who already sees this target counts as
            // considered, and the send timer restarts though nothing was fed.
            hasConsidered = true;
            if (!friend.State.IsTargetVisible || friend.State.Target != target)
            {
                friend.State.Feed(news, false);
            }
        }

        // With nobody to consider, the timer runs on, and WatchTarget tries again at its next
        // update.
        if (hasConsidered)
        {
            (TargetSenderThisFrame, TargetSendTimer) = (Object, 0);
        }

        return hasConsidered;
    }

    private void updateFriendsAndCloseEnemies(Brain brain)
    {
        _friends.Clear();
        _closeEnemies.Clear();
        if (Actor is not { } actor)
        {
            return;
        }

        var wantsEnemies = brain.SetVeryCloseTargets && IsTargetFartherThan(brain.SetCloseTargetThreshold);
        // The search below covers only the communication distance. At 10 with a threshold of 5, an
        // enemy at 8 is turned down by the distance test; at 3 with the same threshold, enemies
        // skip that test, as the search radius is already the tighter limit.
        var isShortRange = brain.CommunicationDistance < brain.SetCloseTargetThreshold;
        foreach (var other in ActorsNear.Find(Position, brain.CommunicationDistance, actor))
        {
            var distance = DistanceTo(other.Object.Position);
            if (other.Side == actor.Side)
            {
                // An ally without an AIController has no State to feed, so it is left out.
                if ((!isShortRange || distance <= brain.CommunicationDistance) && HostOf(other) is { } friend)
                {
                    _friends.Add(friend);
                }
            }
            else if (wantsEnemies && (isShortRange || distance <= brain.SetCloseTargetThreshold))
            {
                if (isVisible(other.Object, BodyHeight))
                {
                    _closeEnemies.Add(other);
                }
            }
        }
    }

    private static AIController? HostOf(BaseActor actor) => AIController.Get(actor.Object);

    private void checkVeryCloseEnemies(Brain brain)
    {
        // The target is measured again, as it may have come close since the list was filled.
        if (_closeEnemies.Count == 0 || !IsTargetFartherThan(brain.SetCloseTargetThreshold))
        {
            return;
        }

        var nearest = new Nearest<BaseActor>(Position);
        foreach (var enemy in _closeEnemies)
        {
            if (enemy.Exists() && enemy.IsAlive)
            {
                nearest.Offer(enemy, enemy.Object.Position);
            }
        }

        if (nearest.Item is { } closest)
        {
            SetTarget(closest.Object);
        }
    }

    /// <summary>True without a target.</summary>
    private bool IsTargetFartherThan(float distance) =>
        Target is not { } target || DistanceTo(target.Position) > distance;
}
