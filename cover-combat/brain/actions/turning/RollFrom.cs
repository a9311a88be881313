/*
 * Picks a yaw for RollAction by probing the navigation, first straight away from the place and
 * then turned to either side in growing steps. The first unblocked yaw wins.
 */
namespace Parapet.AI;

/// <summary>Rolls away from a place, or as nearly so as there is room for.</summary>
public sealed class RollFrom : RollAction
{
    private const int Sidesteps = 5;
    private const float SidestepAngle = 30; // degrees

    [ValueType(ValueType.Vector3), ValueType(ValueType.Entity)]
    public Value Position = Vector3.Zero;

    protected override float? ChooseYaw(State state)
    {
        var origin = state.Position;
        var away = origin - state.GetPosition(Position);
        var yaw = Util.HorizontalAngle(away);
        if (!AIUtil.IsNavigationBlocked(origin, origin + away))
        {
            return yaw;
        }

        // Tries -30, +30, -60, +60 and so on up to 150 degrees off the straight yaw, so a smaller
        // turn is preferred.
        for (var step = 1; step <= Sidesteps; step++)
        {
            for (var side = -1; side <= 1; side += 2)
            {
                var turned = yaw + side * step * SidestepAngle;
                if (!AIUtil.IsNavigationBlocked(origin, origin + Util.HorizontalVector(turned)))
                {
                    return turned;
                }
            }
        }

        // RollAction turns null into NaN and finishes without rolling.
        return null;
    }
}
