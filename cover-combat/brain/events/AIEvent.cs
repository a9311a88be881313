namespace Parapet.AI;

/// <summary>Something that a brain is told of. The numbers are part of the stored form.</summary>
public enum AIEvent
{
    /// <summary>A custom trigger was raised.</summary>
    Trigger,
    GetHit,
    HearEnemySound,
    NewTarget,
    NoTarget,
    NewTargetPosition,
    Investigate,
    Search,
    TargetVisible,
    TargetInvisible,
    TargetTooClose,
    HearFriendTarget,
    Dead,
    SelfDead,
    TargetDead,
    FriendDead,
    EnemyDead,
    Resurrected,
    SelfResurrected,
    FriendResurrected,
    EnemyResurrected,
    Spawned,
    SelfSpawned,
    FriendSpawned,
    EnemySpawned,
}
