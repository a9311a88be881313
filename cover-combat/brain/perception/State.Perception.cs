namespace Parapet.AI;

public sealed partial class State
{
    /// <summary>Metres within which nothing hides a point from the character.</summary>
    internal const float SeeThroughDistance = 1;

    // Seconds between looks. Each wait is drawn anew, which spreads a crowd's rays over the frames.
    private static readonly (float Min, float Max) FriendInterval = (0.4f, 0.8f);
    private static readonly (float Min, float Max) VisibilityInterval = (0.1f, 0.2f);
    private static readonly (float Min, float Max) TargetSearchInterval = (0.4f, 0.6f);

    public float FieldOfView = 200; // degrees
    public float ViewDistance = 40; // metres

    /// <summary>A path for actions to plan into and read at once.</summary>
    public NavPath? Path;

    private float _friendWait;
    private float _targetSearchWait;
    private float _visibilityWait;

    /// <summary>Whether a point lies in the character's view, within a distance and not hidden.</summary>
    internal bool CanSee(Vector3 point, float distance, float seeThroughDistance = SeeThroughDistance) =>
        Actor is { } actor && AIUtil.IsInSight(actor, point, distance, FieldOfView, seeThroughDistance);

    private static bool HasRunOut(ref float wait)
    {
        if (wait >= 0)
        {
            wait -= Time.Delta;
        }

        return wait <= 0;
    }

    private static float Draw((float Min, float Max) interval) => Rng.Play.Range(interval.Min, interval.Max);

    private bool isVisible(SceneObject other, float height) =>
        other == Object || CanSee(other.Position + Vector3.Up * height, ViewDistance);

    private void UpdatePerception(Brain brain)
    {
        if (HasRunOut(ref _friendWait))
        {
            updateFriendsAndCloseEnemies(brain);
            _friendWait = Draw(FriendInterval);
        }

        var isSearchDue = HasRunOut(ref _targetSearchWait);
        if (HasRunOut(ref _visibilityWait))
        {
            UpdateTargetVisibility(IsTargetVisible);
            _visibilityWait = Draw(VisibilityInterval);
        }

        // A bullet still in flight, or a friend's late word, can name someone who is dead already.
        if (brain.UnsetDeadTargets && IsTargetVisible && TargetActor is { IsAlive: false })
        {
            UnsetTarget();
        }

        if (brain.SetVeryCloseTargets)
        {
            checkVeryCloseEnemies(brain);
        }

        if (Target is not { } target)
        {
            LookForTarget(brain, isSearchDue);
        }
        else if (IsTargetVisible)
        {
            WatchTarget(brain, target);
        }
        else
        {
            MissTarget(brain);
        }
    }

    private void WatchTarget(Brain brain, SceneObject target)
    {
        MoveTarget(target.Position, NoticedMove);
        TargetVisibleTime += Time.Delta;
        TargetInvisibleTime = 0;
        if (brain.TellFriendsAboutTarget && TargetSendTimer > brain.CommunicateDelay)
        {
            SpreadTargetToFriends(brain.CommunicationDistance);
        }

        TargetSendTimer += Time.Delta;
    }

    private void MissTarget(Brain brain)
    {
        TargetVisibleTime = 0;
        TargetInvisibleTime += Time.Delta;

        var patience = WasTargetLastSeenNearCover ? brain.CoverInvestigationTimer : brain.UncoveredInvestigationTimer;
        if (brain.TriggerInvestigation && !WasInvestigationTriggered && TargetInvisibleTime > patience)
        {
            Feed(AIEvent.Investigate, false, TargetPosition);
        }

        var isTooClose = DistanceTo(TargetPosition) <= brain.TargetTooCloseThreshold;
        if (brain.TriggerTargetTooClose && !WasTargetTooClose && isTooClose)
        {
            Feed(AIEvent.TargetTooClose, false);
            WasTargetTooClose = true;
        }
    }

    private void LookForTarget(Brain brain, bool isSearchDue)
    {
        TargetVisibleTime = TargetInvisibleTime = 0;
        if (!brain.SetVisibleTargetIfNone || !isSearchDue || Actor is not { } actor)
        {
            return;
        }

        var radius = actor.GetViewDistance(ViewDistance, false);
        var nearest = new Nearest<BaseActor>(Position);
        foreach (var other in ActorsNear.Find(Position, radius, actor))
        {
            // The ray comes last: it is needed only for one that would be the nearest so far.
            var position = other.Object.Position;
            if (other.Side != actor.Side && nearest.IsNearer(position) && CanSee(other.TopPosition, radius))
            {
                nearest.Offer(other, position);
            }
        }

        if (nearest.Item is { } enemy)
        {
            SetTarget(enemy.Object);
        }

        _targetSearchWait = Draw(TargetSearchInterval);
    }
}
