namespace Parapet.AI;

/// <summary>True when no level geometry lies between two places.</summary>
public sealed class IsRaycastNotObstructed : LineExpression
{
    protected override bool Test(State state) => !IsBlocked(state);
}
