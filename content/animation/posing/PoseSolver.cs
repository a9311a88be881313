/*
 * Works from the hips outward: the trunk is turned first, then the legs and arms are reached
 * toward their targets, and last the whole body is tumbled. Two spans run in step, one with each
 * bone relative to its parent and one with its place along the character's axes. Face writes to
 * both and Start reads the parent's place, so a parent must be placed before its children. The
 * right arm comes before the left, which may have to hold the weapon in the right hand.
 */
namespace Backblast.Content;

/// <summary>Turns a <see cref="Pose"/> into bone rotations, placing elbows and knees by inverse kinematics.</summary>
internal readonly ref struct PoseSolver
{
    private const float HeelBehindAnkle = 0.07f; // metres
    private const float ShoulderGive = 0.22f; // share of the arm's swing that the collar bone takes
    /// <summary>
    /// Of a 50 degree twist the forearm takes 30, which leaves 20 to the wrist.
    /// </summary>
    private const float ForearmTwistShare = 0.6f;

    /// <summary>
    /// The caller's bones. Apart from the hips only rotations are written, so the positions stay
    /// the rest offsets that give the limbs their lengths.
    /// </summary>
    private readonly Span<BonePose> _local;
    /// <summary>
    /// Scratch space for the same bones along the character's axes, before any tumble. An entry
    /// means something only once its bone has been placed.
    /// </summary>
    private readonly Span<BonePose> _placed;

    private PoseSolver(Span<BonePose> local, Span<BonePose> placed)
    {
        _local = local;
        _placed = placed;
    }

    /// <summary>Poses <paramref name="bones"/>, which must hold the rest pose.</summary>
    public static void Solve(in Pose pose, Span<BonePose> bones)
    {
        var solver = new PoseSolver(bones, stackalloc BonePose[HumanBones.Count]);
        solver.PlaceTrunk(pose);
        solver.PlaceLeg(HumanBone.LeftUpperLeg, pose.LeftFoot);
        solver.PlaceLeg(HumanBone.RightUpperLeg, pose.RightFoot);
        solver.PlaceArms(pose);
        // Comes last, so that feet and hands are solved upright and then turn with the body as one
        // piece. At a tumble of 0 this repeats the pelvis rotation already set.
        bones[(int)HumanBone.Hips].Rotation = Quaternion.Euler(pose.Tumble, 0, 0) * Quaternion.Euler(pose.Pelvis);
    }

    /// <summary>The rotation that lays a bone along <paramref name="to"/> with its hinge on the given axis.</summary>
    private static Quaternion Align(Vector3 rest, Vector3 to, Vector3 hinge) =>
        Quaternion.Look(to, hinge) * Quaternion.Conjugate(Quaternion.Look(rest, Vector3.UnitX));

    private void PlaceTrunk(in Pose pose)
    {
        // The hips have no parent, so they cannot go through Face.
        _local[0] = _placed[0] = new BonePose(pose.Hips, Quaternion.Euler(pose.Pelvis));
        // Spine and neck share out the turn between their neighbours. With the pelvis at yaw 0,
        // the chest at 40 and the head at 0, the spine gets 22 and the neck 24.
        Face(HumanBone.Spine, Quaternion.Euler(Vector3.Lerp(pose.Pelvis, pose.Chest, 0.55f)));
        Face(HumanBone.Chest, Quaternion.Euler(pose.Chest));
        Face(HumanBone.Neck, Quaternion.Euler(Vector3.Lerp(pose.Chest, pose.Head, 0.4f)));
        Face(HumanBone.Head, Quaternion.Euler(pose.Head));
    }

    private void PlaceLeg(HumanBone thigh, Foot foot)
    {
        // Relies on the enum listing thigh, shin, foot and toes one after another.
        var (ankle, toes) = (thigh + 2, thigh + 3);
        var heading = Quaternion.Euler(0, foot.Yaw, 0);
        var sole = Quaternion.Euler(foot.Tilt, foot.Yaw, 0);
        var ankleAtRest = HumanSkeleton.Joint(ankle) with { X = 0 };
        // A rising heel turns the foot about the ball, rising toes turn it about the heel. At a
        // tilt of 0 the pivot cancels out of the target, so the choice makes no jump.
        var pivot = foot.Tilt > 0 ? HumanSkeleton.Joint(toes) with { X = 0 } : new Vector3(0, 0, -HeelBehindAnkle);
        var target = foot.At + heading * pivot + sole * (ankleAtRest - pivot);

        // The knee points square to the leg, which holds however high the foot is drawn up.
        var knee = Vector3.Cross(target - Start(thigh), heading * Vector3.UnitX);
        PlaceLimb(thigh, target, knee, bendsForward: false);
        Face(ankle, sole);

        // Keeps the toes flat while the ball is on the ground. At a tilt of 30 they pitch by 0 at
        // ground level, 15 at a height of 0.04 and the full 30 from 0.08 up.
        var offGround = Math.Clamp(foot.At.Y / 0.08f, 0, 1);
        Face(toes, Quaternion.Euler(foot.Tilt > 0 ? foot.Tilt * offGround : foot.Tilt, foot.Yaw, 0));
    }

    private void PlaceArms(in Pose pose)
    {
        PlaceArm(HumanBone.RightShoulder, Wrist(pose.RightHand), pose.RightHand.Elbow);

        var left = Wrist(pose.LeftHand);
        if (pose.OnGrip > 0)
        {
            // The right hand is already placed, so the grip follows where the weapon really is. An
            // OnGrip between 0 and 1 moves the hand gradually, while the elbow still takes its
            // direction from LeftHand.
            var weapon = _placed[(int)HumanBone.RightHand] * HumanSkeleton.Socket;
            left = BonePose.Blend(left, weapon * pose.Grip, pose.OnGrip);
        }

        PlaceArm(HumanBone.LeftShoulder, left, pose.LeftHand.Elbow);
    }

    /// <summary>
    /// The hand's offset is added to the chest joint without the chest's rotation, so turning the
    /// chest alone does not swing the hand. The inverse socket leads from the fist back to the
    /// wrist.
    /// </summary>
    private BonePose Wrist(Hand hand) =>
        new BonePose(_placed[(int)HumanBone.Chest].Position + hand.At, Quaternion.Euler(hand.Aim))
        * HumanSkeleton.Socket.Inverse;

    private void PlaceArm(HumanBone shoulder, BonePose wrist, Vector3 elbow)
    {
        var (upper, lower, hand) = (shoulder + 1, shoulder + 2, shoulder + 3);
        var chest = _placed[(int)HumanBone.Chest].Rotation;
        var collar = chest * _local[(int)upper].Position;
        var pull = wrist.Position - Start(shoulder) - collar;
        // A hand below the shoulder does not drag it down, as the Y of the pull stops at 0. The
        // shift grows with the square of the reach: a level pull of 0.5 adds 0.055, one of 0.25 a
        // quarter of that.
        var lifted = collar + pull with { Y = MathF.Max(pull.Y, 0) } * (ShoulderGive * pull.Length());
        Face(shoulder, Quaternion.FromTo(collar, lifted) * chest);

        PlaceLimb(upper, wrist.Position, elbow, bendsForward: true);
        // Must come between the limb and the hand: it turns the forearm about its own length, and
        // the hand's local rotation is taken from the result.
        TwistToward(lower, wrist.Rotation);
        Face(hand, wrist.Rotation);
    }

    private void PlaceLimb(HumanBone upper, Vector3 target, Vector3 bend, bool bendsForward)
    {
        var root = Start(upper);
        var (first, second) = (_local[(int)upper + 1].Position, _local[(int)upper + 2].Position);
        var (middle, end) = LimbIk.Place(root, first.Length(), second.Length(), target, root + bend);
        // Elbows and knees fold in opposite directions, so the sign keeps the hinge on the same
        // side as the rest pose's X axis.
        var hinge = Vector3.Cross(middle - root, end - middle).Normalized * (bendsForward ? -1 : 1);
        Face(upper, Align(first, middle - root, hinge));
        Face(upper + 1, Align(second, end - middle, hinge));
    }

    /// <summary>Lets the forearm take most of the hand's twist, so that the wrist is not wrung.</summary>
    private void TwistToward(HumanBone forearm, Quaternion hand)
    {
        var current = _placed[(int)forearm].Rotation;
        var axis = _local[(int)forearm + 1].Position.Normalized;
        var wrist = Quaternion.Conjugate(current) * hand;
        var along = Vector3.Dot(new Vector3(wrist.X, wrist.Y, wrist.Z), axis);
        // A quaternion and its negative are the same rotation, so the sign of W is folded in to
        // get the shorter way round. A turn of 270 degrees comes out as -90.
        var twist = 2 * MathF.Atan2(along * MathF.CopySign(1, wrist.W), MathF.Abs(wrist.W));
        Face(forearm, current * Quaternion.CreateFromAxisAngle(axis, twist * ForearmTwistShare));
    }

    /// <summary>
    /// Needs the parent placed already, and must not be called for the hips.
    /// </summary>
    private Vector3 Start(HumanBone bone) => _placed[(int)bone.Parent!] * _local[(int)bone].Position;

    /// <summary>
    /// Takes a rotation along the character's axes. Children that are already placed are not
    /// updated, so turning a bone again must happen before they are faced.
    /// </summary>
    private void Face(HumanBone bone, Quaternion rotation)
    {
        _placed[(int)bone] = new BonePose(Start(bone), rotation);
        _local[(int)bone].Rotation = Quaternion.Conjugate(_placed[(int)bone.Parent!].Rotation) * rotation;
    }
}
