namespace Parapet.AI;

public sealed partial class State
{
    private const float NoticedMove = 0.01f; // metres
    private const float NoticedMoveOfNewTarget = 0.1f; // metres

    /// <summary>The position that the character remembers for its target.</summary>
    public Vector3 TargetPosition;

    public bool IsTargetVisible;
    public bool WasTargetLastSeenNearCover;
    public float TargetVisibleTime;
    public float TargetInvisibleTime;
    public bool WasInvestigationTriggered;
    public bool WasSearchTriggered;
    public bool WasTargetTooClose;

    /// <summary>The target while it exists.</summary>
    public SceneObject? Target
    {
        get => field.Exists() ? field : null;
        private set;
    }

    public BaseActor? TargetActor
    {
        get => field.Exists() ? field : null;
        private set;
    }

    /// <summary>Takes an object as the target, where it stands now; none drops the target.</summary>
    public void SetTarget(SceneObject? target) =>
        Retarget(target, target.Exists() ? target.Position : TargetPosition, NoticedMoveOfNewTarget);

    /// <summary>Takes an object as the target, believed to be at a position.</summary>
    public void SetTargetAt(SceneObject? target, Vector3 position) => Retarget(target, position, NoticedMove);

    public void SetTargetPosition(Vector3 position)
    {
        RearmAlarms();
        if (MoveTarget(position, NoticedMove))
        {
            UpdateTargetVisibility(IsTargetVisible);
        }
    }

    public void UnsetTarget()
    {
        var hadTarget = Target is not null;
        Remember(null);
        WasTargetLastSeenNearCover = WasInvestigationTriggered = false;
        TargetVisibleTime = TargetInvisibleTime = 0;
        if (hadTarget)
        {
            Feed(AIEvent.NoTarget, false);
        }
    }

    /// <summary>Looks for the target now, and raises an event when the answer differs from the given one.</summary>
    public void UpdateTargetVisibility(bool wasVisible)
    {
        IsTargetVisible = Target is { } target
            && CanSee(TargetActor?.TopPosition ?? target.Position + Vector3.Up * PlainTargetHeight, ViewDistance);
        if (IsTargetVisible == wasVisible)
        {
            return;
        }

        RearmAlarms();
        TargetVisibleTime = TargetInvisibleTime = 0;
        if (!IsTargetVisible)
        {
            WasTargetLastSeenNearCover = (TargetActor?.Cover).Exists() || IsTargetNearHidingCover();
        }

        Feed(IsTargetVisible ? AIEvent.TargetVisible : AIEvent.TargetInvisible, false);
    }

    private bool IsTargetNearHidingCover() =>
        Brain is not null && CoversNear.AnyHiding(TargetPosition, Brain.CoverCheckRange, Position);

    private void Retarget(SceneObject? target, Vector3 position, float noticedMove)
    {
        target = target.Exists() ? target : null;
        var isChange = target != Target;

        // A new target counts as seen, so that only its being hidden is news.
        var wasVisible = IsTargetVisible || (isChange && target is not null);
        if (isChange)
        {
            Remember(target);
            Feed(target is null ? AIEvent.NoTarget : AIEvent.NewTarget, false);
        }

        RearmAlarms();
        MoveTarget(position, noticedMove);
        UpdateTargetVisibility(wasVisible);
        if (Brain is { TellFriendsAboutTarget: true })
        {
            SpreadTargetToFriends(Brain.CommunicationDistance);
        }
    }

    private void Remember(SceneObject? target)
    {
        Target = target;
        TargetActor = target?.Get<BaseActor>();
        WasTargetTooClose = IsTargetVisible = false;
    }

    /// <summary>Lets the one-shot Investigate and Search events be raised again.</summary>
    private void RearmAlarms()
    {
        WasInvestigationTriggered = false;
        if (Target is not null)
        {
            WasSearchTriggered = false;
        }
    }

    private bool MoveTarget(Vector3 position, float noticedMove)
    {
        if (Vector3.Distance(position, TargetPosition) <= noticedMove)
        {
            return false;
        }

        Feed(AIEvent.NewTargetPosition, false);
        TargetPosition = position;
        return true;
    }

    private void ClearTargetMemory()
    {
        Remember(null);
        TargetPosition = Vector3.Zero;
        WasTargetLastSeenNearCover = WasInvestigationTriggered = WasSearchTriggered = false;
        TargetVisibleTime = TargetInvisibleTime = TargetSendTimer = 0;
        TargetSenderThisFrame = TargetSenderLastFrame = null;
    }
}
