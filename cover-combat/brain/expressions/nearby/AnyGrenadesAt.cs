/*
 * Walks the shared grenade list and stops at the first grenade whose own explosion radius reaches
 * the place, which is why there is no radius operand.
 */
namespace Parapet.AI;

/// <summary>True when a place lies within the blast of a live grenade.</summary>
[Folder("Any At")]
public sealed class AnyGrenadesAt : BooleanExpression
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override bool Test(State state)
    {
        var position = state.GetPosition(Position);
        foreach (var grenade in GrenadeList.All)
        {
            // The comparison is strict, so a place exactly on the edge of the radius counts as
            // outside.
            if (Vector3.Distance(grenade.Object.Position, position) < grenade.ExplosionRadius)
            {
                return true;
            }
        }

        return false;
    }

    public override string GetText(Brain brain) => Call(brain, Position);
}
