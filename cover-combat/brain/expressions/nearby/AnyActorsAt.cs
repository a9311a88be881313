/*
 * Resolves the place, radius, team and self flag, then asks ActorsNear.OfTeam for matches and
 * reports whether there are any. The dead are left out by a fixed argument, whereas in FindActors
 * an operand decides.
 */
namespace Parapet.AI;

/// <summary>True when a living actor of a team is near a place.</summary>
[Folder("Any At")]
public sealed class AnyActorsAt : BooleanExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value Radius = 2f;

    [ValueType(ValueType.Team)]
    public Value Team = ActorTeam.All;

    /// <summary>
    /// While this is false, the character's own presence at the place does not make the test true.
    /// </summary>
    [ValueType(ValueType.Boolean)]
    public Value IncludeSelf = false;

    protected override bool Test(State state)
    {
        var (position, radius) = (state.GetPosition(Position), state.GetFloat(Radius));
        var (includeSelf, team) = (state.GetBool(IncludeSelf), state.Dereference(Team).Team);
        return !ActorsNear.OfTeam(state, position, radius, team, includeDead: false, includeSelf).IsEmpty;
    }

    public override string GetText(Brain brain) => Call(brain, Position);
}
