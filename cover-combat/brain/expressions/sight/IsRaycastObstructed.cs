namespace Parapet.AI;

/// <summary>True when level geometry lies between two places.</summary>
public sealed class IsRaycastObstructed : LineExpression
{
    protected override bool Test(State state) => IsBlocked(state);
}
