namespace Backblast.Platform;

// Goals are set from IIkReceiver.OnAnimatorIk and hold for that frame only. All are in world space.
public sealed partial class Animator
{
    private const float WidestLook = 80; // degrees from the way the chest faces
    private const float NeckShareOfLook = 0.4f;

    private static readonly HumanBone[] LimbRoots =
        [HumanBone.LeftUpperArm, HumanBone.RightUpperArm, HumanBone.LeftUpperLeg, HumanBone.RightUpperLeg];

    private readonly IkGoal[] _goals = new IkGoal[LimbRoots.Length];
    private readonly bool[] _isGoalSet = new bool[LimbRoots.Length];
    private (Vector3 Point, float Weight) _look;

    /// <summary>Where the body is: the hips, for a person; otherwise the animator's own object.</summary>
    public Vector3 BodyPosition => (GetBone(HumanBone.Hips) ?? Object).Position;

    /// <summary>
    /// The goal of a limb. Until one is set in this frame, the limb's end and joint are where the animation has put
    /// them, at weight 0.
    /// </summary>
    public IkGoal GetIkGoal(IkLimb limb) => _isGoalSet[(int)limb] ? _goals[(int)limb] : Posed(LimbRoots[(int)limb]);

    /// <summary>Sets the whole goal of a limb; the weights are clamped to 0..1.</summary>
    public void SetIkGoal(IkLimb limb, in IkGoal goal)
    {
        _goals[(int)limb] = goal with
        {
            PositionWeight = Maths.Clamp01(goal.PositionWeight),
            RotationWeight = Maths.Clamp01(goal.RotationWeight),
            HintWeight = Maths.Clamp01(goal.HintWeight),
        };
        _isGoalSet[(int)limb] = true;
    }

    /// <summary>Has a hand or foot bone take a pose.</summary>
    public void SetIkGoal(
        IkLimb limb, Vector3 position, Quaternion rotation, float positionWeight = 1, float rotationWeight = 1) =>
        SetIkGoal(limb, GetIkGoal(limb) with
        {
            Position = position,
            Rotation = rotation,
            PositionWeight = positionWeight,
            RotationWeight = rotationWeight,
        });

    /// <summary>Has the elbow or knee of a limb that has a goal point toward a position.</summary>
    public void SetIkHint(IkLimb limb, Vector3 position, float weight = 1) =>
        SetIkGoal(limb, GetIkGoal(limb) with { Hint = position, HintWeight = weight });

    /// <summary>Turns neck and head toward a point, as far as a neck can.</summary>
    public void SetLookAt(Vector3 point, float weight = 1) => _look = (point, Maths.Clamp01(weight));

    /// <summary>The point that the head is to look at in this frame, and how much; weight 0 until one is set.</summary>
    public (Vector3 Point, float Weight) GetLookAt() => _look;

    private void RunIk(IReadOnlyList<AnimationLayer> layers)
    {
        for (int layer = 0; layer < layers.Count; layer++)
        {
            if (layers[layer].IkPass)
            {
                AskForGoals(layer);
            }
        }

        if (_look.Weight > 0)
        {
            Look();
        }

        for (int limb = 0; limb < _goals.Length; limb++)
        {
            if (_isGoalSet[limb] && (_goals[limb].PositionWeight > 0 || _goals[limb].RotationWeight > 0))
            {
                Reach(LimbRoots[limb], _goals[limb]);
            }
        }

        _look = default;
        Array.Clear(_isGoalSet);
    }

    private void AskForGoals(int layer)
    {
        foreach (IIkReceiver receiver in _ikReceivers)
        {
            if (receiver is Component { IsRunning: true })
            {
                receiver.OnAnimatorIk(layer);
            }
        }
    }

    private IkGoal Posed(HumanBone root)
    {
        SceneObject end = GetBone(root + 2) ?? Object;
        SceneObject joint = GetBone(root + 1) ?? Object;
        return new IkGoal(end.Position, end.Rotation, 0, 0, joint.Position, 0);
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
