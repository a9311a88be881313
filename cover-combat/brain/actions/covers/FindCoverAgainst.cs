namespace Parapet.AI;

/// <summary>Finds a cover to fight an enemy from.</summary>
public sealed class FindCoverAgainst : EnemyCoverFindingAction
{
    protected override bool Protects(Cover cover, Vector3 spot, Vector3 enemy) =>
        AICoverUtil.IsValidCoverAgainst(cover, spot, enemy);
}
