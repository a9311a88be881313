/*
 * Builds a figure of capsules and joints in code: hips, chest and head, then a two-part leg and
 * arm on each side. Ball places a bone and ties it to its parent with a ball joint, Hinge adds the
 * lower half of a limb, and both rely on Bone for the body and collider. Parents come first,
 * because a joint connects to a body that already exists.
 */
namespace Backblast.Testing;

/// <summary>
/// A plain jointed figure of eleven bones, standing on its origin, for tests and benchmarks of physics.
/// </summary>
public static class TestRagdoll
{
    /// <summary>
    /// Built once, when the class is first used, and shared by its callers.
    /// </summary>
    public static SceneObject Original { get; } = Template.Build(Build);

    private static SceneObject Build()
    {
        var root = new SceneObject("Ragdoll");
        RigidBody hips = Bone(root, new Vector3(0f, 0.95f, 0f), 0.25f, 0.12f, 12f);
        RigidBody chest = Ball(hips, new Vector3(0f, 1.2f, 0f), 0.33f, 0.14f, 18f);
        Ball(chest, new Vector3(0f, 1.55f, 0f), 0.25f, 0.11f, 5f);
        // The sign mirrors the limbs across the middle. A leg starts at 0.92, bends at 0.48 and
        // ends at 0.04, just above the origin.
        foreach (float side in new[] { -1f, 1f })
        {
            Hinge(Ball(hips, new Vector3(side * 0.11f, 0.92f, 0f), -0.44f, 0.08f, 8f), -0.44f, 0.06f, 4f);
            Hinge(Ball(chest, new Vector3(side * 0.25f, 1.48f, 0f), -0.3f, 0.05f, 3f), -0.3f, 0.045f, 2f);
        }

        return root;
    }

    private static RigidBody Ball(RigidBody parent, Vector3 position, float length, float radius, float mass)
    {
        RigidBody bone = Bone(parent.Object, position, length, radius, mass);
        bone.Object.Add(new BallJoint { Axis = Vector3.Up }).Connect(parent);
        return bone;
    }

    /// <summary>
    /// The new bone starts its own length away from the parent's start, so it meets the parent's
    /// end only if both lengths are equal, as with -0.44 and -0.44.
    /// </summary>
    private static void Hinge(RigidBody parent, float length, float radius, float mass) =>
        Bone(parent.Object, parent.Object.Position + Vector3.Up * length, length, radius, mass)
            .Object.Add(new HingeJoint { MinAngle = 0f, MaxAngle = 120f }).Connect(parent);

    /// <summary>
    /// A negative length makes the bone hang down: -0.44 puts the capsule's middle at -0.22 with a
    /// height of 0.44.
    /// </summary>
    private static RigidBody Bone(SceneObject parent, Vector3 position, float length, float radius, float mass)
    {
        var bone = new SceneObject("Bone", parent) { Position = position };
        Vector3 middle = Vector3.Up * (length / 2f);
        bone.Add(new CapsuleCollider { Center = middle, Height = MathF.Abs(length), Radius = radius });
        return bone.Add(new RigidBody { Mass = mass });
    }
}
