/*
 * Packs its distances and speeds into a DistanceBand, whose Keep method chooses the movement from
 * them and the resolved position.
 */
namespace Parapet.AI;

/// <summary>Stays within a band of distances from a place.</summary>
[Extension(ExtensionClass.Move)]
public sealed class MaintainDistanceExtension : ActorExtension
{
    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value MinDistance = 1f;

    [ValueType(ValueType.Float)]
    public Value MaxDistance = 2.5f;

    [ValueType(ValueType.Float)]
    public Value ChargeDistance = 6f;

    [ValueType(ValueType.Speed)]
    public Value AvoidSpeed = CharacterSpeed.Walk;

    [ValueType(ValueType.Speed)]
    public Value FollowSpeed = CharacterSpeed.Run;

    [ValueType(ValueType.Speed)]
    public Value ChargeSpeed = CharacterSpeed.Sprint;

    protected override void Act(State state, Actor actor, ref ExtensionState values)
    {
        // The six arguments share one type, so a swapped pair would still compile: distances come
        // first as min, max, charge, then speeds as avoid, follow, charge.
        var band = new DistanceBand(MinDistance, MaxDistance, ChargeDistance, AvoidSpeed, FollowSpeed, ChargeSpeed);
        band.Keep(state, actor, state.GetPosition(Position));
    }
}
