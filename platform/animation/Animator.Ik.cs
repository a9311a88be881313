namespace Backblast.Platform;

// Goals are set from IIkReceiver.OnAnimatorIk and hold for that frame only. All are in world space.
public sealed partial class Animator
{
    private const float WidestLook = 80; // degrees from the way the chest faces
    private const float NeckShareOfLook = 0.4f;

    private static readonly HumanBone[] LimbRoots =
        [HumanBone.LeftUpperArm, HumanBone.RightUpperArm, HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg];

    private readonly IkGoal[] _goals = new IkGoal[LimbRoots.Length];
    private (Vector3 Point, float Weight) _look;

    /// <summary>Has a hand or foot bone take a pose.</summary>
    public void SetIkGoal(
        IkLimb limb, Vector3 position, Quaternion rotation, float positionWeight = 1, float rotationWeight = 1)
    {
        ref IkGoal goal = ref _goals[(int)limb];
        (goal.Position, goal.PositionWeight) = (position, Maths.Clamp01(positionWeight));
        (goal.Rotation, goal.RotationWeight) = (rotation, Maths.Clamp01(rotationWeight));
    }

    /// <summary>Has the elbow or knee of a limb that has a goal point toward a position.</summary>
    public void SetIkHint(IkLimb limb, Vector3 position, float weight = 1)
    {
        ref IkGoal goal = ref _goals[(int)limb];
        (goal.Hint, goal.HintWeight) = (position, Maths.Clamp01(weight));
    }

    /// <summary>Turns neck and head toward a point, as far as a neck can.</summary>
    public void SetLookAt(Vector3 point, float weight = 1) => _look = (point, Maths.Clamp01(weight));

    private void RunIk()
    {
        foreach (IIkReceiver receiver in _ikReceivers)
        {
            if (receiver is Component { IsRunning: true })
            {
                receiver.OnAnimatorIk();
            }
        }

        if (_look.Weight > 0)
        {
            Look();
        }

        for (int limb = 0; limb < _goals.Length; limb++)
        {
            if (_goals[limb].PositionWeight > 0 || _goals[limb].RotationWeight > 0)
            {
                Reach(LimbRoots[limb], _goals[limb]);
            }
        }

        _look = default;
        Array.Clear(_goals);
    }

    private void Look()
    {
        if (GetBone(HumanBone.Neck) is not { Parent: { } chest } neck || GetBone(HumanBone.Head) is not { } head)
        {
            return;
        }

        Quaternion wanted = Quaternion.Look(_look.Point - head.Position);
        Quaternion possible = Quaternion.RotateTowards(chest.Rotation, wanted, WidestLook);
        Quaternion gaze = Quaternion.Blend(head.Rotation, possible, _look.Weight);
        neck.Rotation = Quaternion.Blend(neck.Rotation, gaze, NeckShareOfLook * _look.Weight);
        head.Rotation = gaze;
    }

    private void Reach(HumanBone root, in IkGoal goal)
    {
        if (GetBone(root) is not { } upper || GetBone(root + 1) is not { } lower || GetBone(root + 2) is not { } end)
        {
            return;
        }

        Quaternion rotation = Quaternion.Blend(end.Rotation, goal.Rotation, goal.RotationWeight);
        if (goal.PositionWeight > 0)
        {
            Vector3 target = Vector3.Blend(end.Position, goal.Position, goal.PositionWeight);

            // Without a hint the joint keeps the side it has in the clip, swung along with the limb.
            Quaternion swing = Quaternion.FromTo(end.Position - upper.Position, target - upper.Position);
            Vector3 joint = upper.Position + swing * (lower.Position - upper.Position);
            LimbIk.Solve(upper, lower, end, target, Vector3.Blend(joint, goal.Hint, goal.HintWeight));
        }

        end.Rotation = rotation;
    }
}
