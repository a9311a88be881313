namespace Parapet.AI;

/// <summary>Finds a cover to hide from an enemy behind.</summary>
public sealed class FindCoverFrom : EnemyCoverFindingAction
{
    public FindCoverFrom() => MaxEnemyDistance = 90f;

    protected override bool Protects(Cover cover, Vector3 spot, Vector3 enemy) =>
        AICoverUtil.IsValidCoverFrom(cover, spot, enemy);
}
