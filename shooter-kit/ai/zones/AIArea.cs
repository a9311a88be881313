namespace Tamblor.Brask.Scripts;

/// <summary>A zone of enemies: its enemies, the players that it knows of, and its navigation area.</summary>
public sealed partial class AIArea : Component
{
    public List<AIHelper.Opponent> allPlayersInScene = [];

    public bool multiplayerMatch;

    public bool hasAnyPlayerInZone;

    public int navMeshArea;
}
