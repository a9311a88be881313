/*
 * Filters the shared grenade list by distance to the place and gathers the matching objects in a
 * scratch array tied to this node's id.
 */
namespace Parapet.AI;

/// <summary>The live grenades near a place.</summary>
[Folder("Find")]
public sealed class FindGrenades : BaseExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Value.Builtin(BuiltinValue.SelfPosition);

    [ValueType(ValueType.Float)]
    public Value Radius = 3f;

    public override Value Evaluate(int id, State state)
    {
        var (position, radius) = (state.GetPosition(Position), state.GetFloat(Radius));
        // The number of matches is unknown before the loop, so a small fixed reservation is made,
        // unlike in FindActors.
        var found = new ScratchArray(state, id, reserved: 2);
        foreach (var grenade in GrenadeList.All)
        {
            // The operand's radius decides, not the grenade's explosion radius, and the edge is
            // included: with radius 3, a grenade exactly 3 away is listed.
            if (Vector3.Distance(grenade.Object.Position, position) <= radius)
            {
                found.Add(grenade.Object);
            }
        }

        return found.Finish(ValueType.Entity);
    }

    public override ValueType GetReturnType(Brain brain) => ValueType.Array;

    public override string GetText(Brain brain) => Call(brain, Position);
}
