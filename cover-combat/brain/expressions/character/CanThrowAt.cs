/*
 * Works out the throw in advance: it takes the character's potential grenade, computes the flight
 * into a stack buffer and tests whether the last path point lies nearer to the target than the
 * explosion radius. Without an actor, a motor or a potential grenade the answer is false.
 */
namespace Parapet.AI;

/// <summary>True when a grenade thrown at a place would go off near it.</summary>
public sealed class CanThrowAt : BooleanExpression
{
    private const int MaxPathPoints = 128;

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Target = Vector3.Zero;

    [ValueType(ValueType.Float)]
    public Value ExplosionRadius = 2f;

    protected override bool Test(State state)
    {
        var (target, radius) = (state.GetPosition(Target), state.GetFloat(ExplosionRadius));
        if (state.Actor?.Motor is not { PotentialGrenade: { } grenade } motor)
        {
            return false;
        }

        var settings = motor.Grenade;
        var flight = new GrenadeDescription(settings.Gravity, grenade.Timer, grenade.Bounciness);
        var origin = GrenadePath.Origin(motor, Util.HorizontalAngle(target - state.Position));
        Span<Vector3> path = stackalloc Vector3[MaxPathPoints];
        var count = GrenadePath.Calculate(origin, target, settings.MaxVelocity, flight, path, settings.Step);
        // A count of 0 must be ruled out first, or the index would be -1. The comparison is
        // strict: with a radius of 2, a path ending exactly 2 away fails.
        return count > 0 && Vector3.Distance(path[count - 1], target) < radius;
    }

    public override string GetText(Brain brain) => Call(brain, Target);
}
