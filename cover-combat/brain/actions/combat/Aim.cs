namespace Parapet.AI;

/// <summary>Aims at a place until an edge leaves the node.</summary>
[Folder("Aim"), AllowMove, AllowCrouch]
public sealed class Aim : ActorAction
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    protected override AIResult Act(State state, Actor actor, ref ActionState values)
    {
        actor.AimAt(state.GetPosition(Target));
        return AIResult.KeepGoing;
    }
}
