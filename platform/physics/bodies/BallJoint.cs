using Jitter2.Dynamics.Constraints;

namespace Backblast.Platform;

/// <summary>
/// A shoulder, hip, neck or waist: <see cref="Joint.Axis"/> runs along the limb and stays within a cone.
/// </summary>
public sealed class BallJoint : Joint
{
    /// <summary>How many degrees the limb may swing away from its rest direction.</summary>
    public float SwingLimit { get; set; } = 45f;

    /// <summary>How many degrees the limb may turn about its length, either way.</summary>
    public float TwistLimit { get; set; } = 20f;

    private protected override void AddLimits(Vector3 axis)
    {
        float twist = Maths.Clamp(TwistLimit, 0f, 180f);
        AddConstraint<ConeLimit>().Initialize(axis, AngularLimit.FromDegree(0f, Maths.Clamp(SwingLimit, 0f, 180f)));
        AddConstraint<TwistAngle>().Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
    }
}
