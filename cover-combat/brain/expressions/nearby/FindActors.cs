/*
 * Queries ActorsNear.OfTeam with the resolved operands, then puts the object of each actor found
 * into a scratch array tied to this node's id and returns it as an array of entities.
 */
namespace Parapet.AI;

/// <summary>The actors of a team near a place.</summary>
[Folder("Find")]
public sealed class FindActors : BaseExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Value.Builtin(BuiltinValue.SelfPosition);

    [ValueType(ValueType.Float)]
    public Value Radius = 30f;

    [ValueType(ValueType.Team)]
    public Value Team = ActorTeam.All;

    [ValueType(ValueType.Boolean)]
    public Value IncludeDead = false;

    [ValueType(ValueType.Boolean)]
    public Value IncludeSelf = false;

    public override Value Evaluate(int id, State state)
    {
        var (position, radius) = (state.GetPosition(Position), state.GetFloat(Radius));
        var (includeSelf, team) = (state.GetBool(IncludeSelf), state.Dereference(Team).Team);
        // The flag for the dead comes before the one for self; both are booleans, so the compiler
        // would not notice a swap.
        var actors = ActorsNear.OfTeam(state, position, radius, team, state.GetBool(IncludeDead), includeSelf);

        // The number of matches is already known here, so exactly that many places are reserved.
        var found = new ScratchArray(state, id, actors.Length);
        foreach (var actor in actors)
        {
            found.Add(actor.Object);
        }

        return found.Finish(ValueType.Entity);
    }

    /// <summary>
    /// Only the array kind is reported here; the element kind is set by Finish during evaluation.
    /// </summary>
    public override ValueType GetReturnType(Brain brain) => ValueType.Array;

    public override string GetText(Brain brain) => Call(brain, Position);
}
