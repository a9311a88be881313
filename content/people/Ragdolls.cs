/*
 * Gives a soldier's bones capsule colliders, rigid bodies and joints, so that physics can move the
 * skeleton. `AddBodies` works outwards from the hips: each body is made before the one that hangs
 * from it, because a joint connects to a parent that must already exist. `Of` wraps the same
 * bodies in a template, built on the first request for a kind and layer and shared from then on.
 */
using static Backblast.Platform.HumanBone;

namespace Backblast.Content;

/// <summary>Eleven jointed bodies on the human skeleton: hips, chest, head, and two for each arm and leg.</summary>
public static class Ragdolls
{
    private const float AngularDrag = 1.2f;
    private const float ElbowBend = 125f; // degrees
    private const float KneeBend = 120f; // degrees

    private static readonly Dictionary<(SoldierKind Kind, int Layer), SceneObject> Templates = [];

    /// <summary>The template of a limp soldier standing on its origin. A copy falls as soon as it is made.</summary>
    public static SceneObject Of(SoldierKind kind, int layer = 0)
    {
        // The layer is part of the key because it is written into the template's objects, so one
        // soldier needs a template for each layer.
        if (!Templates.TryGetValue((kind, layer), out var template))
        {
            template = Templates[(kind, layer)] = Template.Build(() =>
            {
                var root = new SceneObject($"{kind} ragdoll") { Layer = layer };
                AddBodies(SoldierModel.Build(root, kind), layer, isKinematic: false);
                root.Add<FallenBody>();
                root.Add<FadingBody>();
                return root;
            });
        }

        return template;
    }

    /// <summary>
    /// Puts the bodies on a soldier who is still in the rest pose. Kinematic ones follow the animation until freed.
    /// </summary>
    public static void AddBodies(SoldierModel soldier, int layer, bool isKinematic)
    {
        var hips = Body(Hips, to: new Vector3(0f, 1.14f, 0f), radius: 0.14f, mass: 16f, overlap: 0.13f);
        var chest = Body(Chest, to: new Vector3(0f, 1.52f, 0f), radius: 0.16f, mass: 20f, overlap: 0.12f);
        var head = Body(Head, to: new Vector3(0f, 1.82f, 0f), radius: 0.12f, mass: 5f);
        Ball(chest, hips, swing: 30f, twist: 25f);
        Ball(head, chest, swing: 35f, twist: 45f);
        foreach (var upperArm in (ReadOnlySpan<HumanBone>)[LeftUpperArm, RightUpperArm])
        {
            // Adding one to a bone steps down the limb, upper arm to forearm to hand, so this
            // relies on the order of `HumanBone`. The shoulder's axis runs along the arm; the
            // other ball joints keep the upright default.
            var direction = HumanSkeleton.Joint(upperArm + 1) - HumanSkeleton.Joint(upperArm);
            var shoulder = Ball(Limb(upperArm, 0.06f, 4f), chest, swing: 110f, twist: 45f, axis: direction);
            // Elbows bend from -125 to 0 degrees and knees from 0 to 120, so the two fold opposite
            // ways and neither passes straight. The extra 0.12 lets the forearm's capsule cover
            // the hand, which has no body.
            Hinge(Limb(upperArm + 1, 0.05f, 3f, beyond: 0.12f), shoulder, -ElbowBend, 0f);
        }

        foreach (var upperLeg in (ReadOnlySpan<HumanBone>)[LeftUpperLeg, RightUpperLeg])
        {
            var thigh = Ball(Limb(upperLeg, 0.085f, 9f), hips, swing: 55f, twist: 20f);
            Hinge(Limb(upperLeg + 1, 0.075f, 5f, beyond: 0.08f), thigh, 0f, KneeBend);
        }

        RigidBody Limb(HumanBone bone, float radius, float mass, float beyond = 0f) =>
            Body(bone, HumanSkeleton.Joint(bone + 1) + (Vector3.Down * beyond), radius, mass);

        RigidBody Body(HumanBone bone, Vector3 to, float radius, float mass, float overlap = 0f)
        {
            var reach = to - HumanSkeleton.Joint(bone);
            soldier[bone].Layer = layer;
            // The capsule ends at `to` and starts `overlap` behind the joint, to reach into its
            // neighbour. With a reach of 0.3 and an overlap of 0.1, the centre is at 0.1 and the
            // height 0.4: from -0.1 to 0.3.
            soldier[bone].Add(new CapsuleCollider
            {
                Center = (reach - (reach.Normalized * overlap)) / 2f,
                Height = reach.Length() + overlap,
                Radius = radius,
            });
            return soldier[bone].Add(
                new RigidBody { Mass = mass, AngularDrag = AngularDrag, IsKinematic = isKinematic });
        }
    }

    /// <summary>
    /// Hands back the body it was given, so that the result can be the parent of the next joint
    /// down.
    /// </summary>
    private static RigidBody Ball(RigidBody body, RigidBody parent, float swing, float twist, Vector3? axis = null)
    {
        body.Object.Add(new BallJoint { Axis = axis ?? Vector3.Up, SwingLimit = swing, TwistLimit = twist })
            .Connect(parent);
        return body;
    }

    private static void Hinge(RigidBody body, RigidBody parent, float min, float max) =>
        body.Object.Add(new HingeJoint { MinAngle = min, MaxAngle = max }).Connect(parent);
}
