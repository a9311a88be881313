using Jitter2.Dynamics.Constraints;

namespace Backblast.Platform;

/// <summary>
/// A knee or an elbow, which turns only about <see cref="Joint.Axis"/>. Angles are degrees from the rest pose, and a
/// positive one about +x tips +z downward.
/// </summary>
public sealed class HingeJoint : Joint
{
    public float MinAngle { get; set; } = -180f;

    public float MaxAngle { get; set; } = 180f;

    private protected override void AddLimits(Vector3 axis)
    {
        float min = Maths.Clamp(MinAngle, -180f, 180f);
        AddConstraint<HingeAngle>().Initialize(axis, AngularLimit.FromDegree(min, Maths.Clamp(MaxAngle, min, 180f)));
    }
}
