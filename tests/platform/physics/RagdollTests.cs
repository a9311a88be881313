/*
 * Checks that bodies held by joints stay together, keep to their limits and come to rest, and that
 * a run can be repeated exactly. Each test makes its own world, since frame time and seed differ,
 * and must do so before it places anything or draws from Rng.Play. Throw supplies the moving dolls
 * for the tests of rest and of repetition.
 */
using static Backblast.Platform.Tests.Props;

namespace Backblast.Platform.Tests;

public sealed class RagdollTests
{
    [Theory]
    [InlineData(3f)]
    [InlineData(20f)]
    public void ThrownRagdollsStayInOnePieceAndAboveTheGroundAndComeToRest(float speed)
    {
        using var world = new TestWorld();
        Terrain();
        List<RigidBody> bones = Throw(count: 10, speed);
        (Joint Joint, Vector3 Socket)[] joints =
            [.. Scenes.FindAll<Joint>().Select(joint => (joint, joint.Object.LocalPosition))];

        // The joints may stretch by 0.2 m while the dolls tumble, but by only 0.02 m once the run
        // is over. The sockets were noted before the first step, when nothing had drifted yet.
        world.Run(8f, () =>
        {
            Assert.InRange(joints.Max(j => Vector3.Distance(j.Joint.Object.LocalPosition, j.Socket)), 0f, 0.2f);
            Assert.InRange(bones.Min(bone => bone.Object.Position.Y), -0.2f, 5f);
        });

        Assert.InRange(joints.Max(j => Vector3.Distance(j.Joint.Object.LocalPosition, j.Socket)), 0f, 0.02f);
        Assert.InRange(bones.Count(bone => bone.IsSleeping), bones.Count * 0.8f, bones.Count);
    }

    [Theory]
    [InlineData(true, 1f, 100f)]
    [InlineData(true, -1f, 10f)]
    [InlineData(false, 1f, 45f)]
    public void LimitsCountFromTheRestPoseWhateverPoseTheLimbStartsIn(bool isHinge, float push, float limit)
    {
        using var world = new TestWorld { FrameTime = 0.02f };
        RigidBody post = new SceneObject().Add(new RigidBody { IsKinematic = true });
        RigidBody limb = Place(Vector3.Zero, new BoxCollider { Center = Vector3.Forward })
            .Object.Add(new RigidBody { UseGravity = false });
        Joint joint =
            isHinge ? new HingeJoint { MinAngle = -10f, MaxAngle = 100f } : new BallJoint { Axis = Vector3.Forward };
        // Connecting comes before the turn, so the rest pose is the unturned one. If the limits
        // counted from the turned pose instead, the first case would stop at 130 degrees and not
        // at 100.
        limb.Object.Add(joint).Connect(post);
        limb.Object.Rotation = Quaternion.Euler(30f, 0f, 0f);

        // The torque is applied throughout, to hold the limb against its limit until it is
        // measured.
        world.Run(3f, () => limb.AddTorque(Vector3.Right * (push * 4f)));

        AssertNear(Quaternion.Euler(push * limit, 0f, 0f) * Vector3.Forward, limb.Object.Forward, 0.05f);
    }

    [Fact]
    public void AKinematicRigFallsInOnePieceWhenReleasedAndCanLoseABone()
    {
        using var world = new TestWorld();
        Floor();
        List<RigidBody> bones = TestRagdoll.Original.Copy().GetAllInChildren<RigidBody>();
        bones.ForEach(bone => bone.IsKinematic = true);
        world.Run(2f);
        // The root is moved while the bones are still kinematic, and the distance checked after
        // the release shows that the next bone came along.
        bones[0].Object.Position += new Vector3(10f, 1f, 0f);

        bones.ForEach(bone => bone.IsKinematic = false);
        world.Run(2f);
        Assert.Equal(0.25f, bones[1].Object.LocalPosition.Length(), 0.02f);
        AssertNear(Vector3.Right * 10f, bones[0].Object.Position, 1.2f);
        // Only the body is destroyed, not its object. The last second asserts nothing: it passes
        // if the rest can be stepped without that bone.
        bones[1].Destroy();
        world.Run(1f);
    }

    [Fact]
    public void TwoRunsWithOneSeedEndInTheSameState()
    {
        // The comparison is exact, with no tolerance. The second one shows that the seed really
        // changes the outcome.
        Assert.Equal(Play(seed: 7), Play(seed: 7));
        Assert.NotEqual(Play(seed: 7), Play(seed: 8));

        static (Vector3, Quaternion)[] Play(int seed)
        {
            using var world = new TestWorld(seed: seed);
            Terrain();
            List<RigidBody> bodies = [.. Throw(count: 3, speed: 8f), .. Enumerable.Range(0, 30).Select(Drop)];
            world.Run(3f);
            // The poses are copied into an array here, before the world is disposed on return.
            return [.. bodies.Select(body => (body.Object.Position, body.Object.Rotation))];
        }

        static RigidBody Drop(int i) => Crate(new Vector3(-20f, 3f + i, 0f) + Rng.Play.InsideUnitSphere());
    }

    private static List<RigidBody> Throw(int count, float speed)
    {
        List<RigidBody> bones = [];
        for (int i = 0; i < count; i++)
        {
            SceneObject doll = TestRagdoll.Original.Copy(new Vector3(i * 4f - 20f, 2.5f, 0f), Rng.Play.Rotation());
            // The random part adds at most 1 upward against 1.2 downward, so every throw heads
            // down and the sum is never too short to normalise.
            Vector3 velocity = (Rng.Play.OnUnitSphere() + Vector3.Down * 1.2f).Normalized * speed;
            // All bones of a doll get the same velocity, so the throw itself does not strain the
            // joints.
            doll.GetAllInChildren<RigidBody>().ForEach(bone => bone.Velocity = velocity);
            bones.AddRange(doll.GetAllInChildren<RigidBody>());
        }

        return bones;
    }
}
