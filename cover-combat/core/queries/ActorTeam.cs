namespace Parapet;

/// <summary>Which actors a query is about, as seen from the one asking.</summary>
public enum ActorTeam
{
    All,
    Friendly,
    Enemy,
}
