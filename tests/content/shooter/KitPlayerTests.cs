/*
 * Checks the built kit player before any control is attached: its layers, the split between head
 * and body skins, the bones and the objects hung on them, and the limp fall at death. The
 * constructor loads the scene that carries the kit's layer definitions, which has to happen before
 * a test reads the loaded layer table or builds a player. Most checks look at the freshly built
 * object; only the fall steps the world.
 */
using Tamblor.Brask.Scripts;
using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content.Tests;

public sealed class KitPlayerTests : IDisposable
{
    private readonly TestWorld _world = new([new SceneDefinition("kit", () => { }) { Layers = GameLayers.Kit }]);

    public KitPlayerTests() => Scenes.LoadNow(0);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheKitFindsEachOfItsLayersAndTheNoiseSphereIsHeardOnlyByEnemies()
    {
        var table = LayerTable.Loaded;
        Assert.All(LayerNames.All, name => Assert.InRange(table.NumberOf(name), 0, Physics.LayerCount - 1));
        Assert.Equal(
            (LayerNames.UI, LayerNames.NoiseCollider, LayerNames.Head),
            (table[LayerNames.UILayer], table[LayerNames.NoiseColliderLayer], table[GameLayers.KitHead]));

        int noise = LayerNames.NoiseColliderLayer;
        // PassThrough lists the pairs of layers that ignore each other. The noise sphere must
        // therefore be missing from it with enemies and present with characters.
        Assert.DoesNotContain(table.PassThrough, pair => pair == (noise, table.NumberOf(LayerNames.Enemy)));
        Assert.Contains((noise, table.NumberOf(LayerNames.Character)), table.PassThrough);
    }

    [Fact]
    public void TheHeadIsASkinOfItsOwnOnTheHeadLayerAndTheRestOfTheBodyHasNoHeadInIt()
    {
        var player = KitPlayer.Build();

        Assert.Equal(LayerTable.Loaded.NumberOf(LayerNames.Head), player.HeadSkin.Object.Layer);
        Assert.Empty(player.HeadSkin.Object.Children);
        Assert.Equal(LayerTable.Loaded.NumberOf(LayerNames.Character), player.Model.Skin.Object.Layer);
        var (head, body) = (player.HeadSkin.Mesh!, player.Model.Skin.Mesh!);
        Assert.InRange(head.TriangleCount, 100, body.TriangleCount / 3);
        // Each head vertex must hang wholly on the head bone, so the separate skin moves rigidly
        // with it.
        Assert.All(head.BoneWeights!, weight => Assert.Equal(1, OnHead(weight), 0.001f));
        Assert.All(head.Positions, point => Assert.InRange(point.Y, 1.5f, 1.9f));
        // Three indices make a triangle. One counts as head only if all three corners hang fully
        // on the head bone, so neck triangles that blend into the body are allowed.
        Assert.DoesNotContain(body.Indices.Chunk(3), triangle =>
            triangle.All(corner => OnHead(body.BoneWeights![corner]) > 0.999f));
    }

    [Fact]
    public void TheBonesAimAndViewHangWhereTheKitLooksForThem()
    {
        var player = KitPlayer.Build();
        var bones = player.Bones;

        // The two lists are matched by position, so a bone added to one needs its partner at the
        // same place in the other. A bone whose name is not a HumanBone makes the parse throw.
        Assert.Equal(
            [HumanBone.RightHand, HumanBone.LeftHand, HumanBone.Spine, HumanBone.Head, HumanBone.Hips,
                HumanBone.Chest, HumanBone.LeftFoot, HumanBone.RightFoot, HumanBone.LeftLowerArm,
                HumanBone.RightLowerArm],
            new[]
            {
                bones.RightHand, bones.LeftHand, bones.TopBody, bones.Head, bones.Hips, bones.Chest,
                bones.LeftFoot, bones.RightFoot, bones.LeftElbow, bones.RightElbow,
            }.Select(bone => Enum.Parse<HumanBone>(bone.Name)));
        Assert.Equal(bones.TopBody, player.DirectionObject.Parent);
        Assert.Equal(bones.TopBody, player.HandDirectionObject.Parent);
        Assert.Equal(bones.Head, player.CameraPosition.Parent);
        Assert.Equal(player.Root, player.CameraRig.Parent);
        Assert.InRange(player.CameraPosition.Position.Y, 1.64f, 1.7f);
    }

    [Fact]
    public void ElevenPartsFollowTheAnimationUntilDeathAndThenFallLimpToTheGroundInOnePiece()
    {
        // The box is 2 m high and centred 1 m down, which puts its top at height 0.
        new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(40, 2, 40) });
        var player = KitPlayer.Build();
        // Crouching gives the parts a pose to follow: low hips show that the kinematic bodies go
        // with the animation.
        player.Animator.SetBool(Crouch, true);
        _world.Run(1);

        var parts = player.BodyParts.Select(part => part.Require<RigidBody>()).ToArray();
        Assert.Equal(11, parts.Length);
        Assert.All(parts, body => Assert.True(body.IsKinematic));
        Assert.InRange(player.Bones.Hips.Position.Y, 0.4f, 0.7f);
        // The length of a local position is the distance to the parent, which rotation leaves
        // alone, so it can be compared again after the fall to see whether a joint has come apart.
        var gaps = parts.Select(body => body.Object.LocalPosition.Length()).ToArray();

        player.Animator.SetBool(Crouch, false);
        player.GoLimp();
        _world.Run(4);

        Assert.All(parts, body => Assert.InRange(body.Object.Position.Y, 0f, 0.5f));
        // The first part is left out, as its offset is not held to a joint length.
        Assert.All(parts.Zip(gaps).Skip(1), joint =>
            Assert.Equal(joint.Second, joint.First.Object.LocalPosition.Length(), 0.03f));
    }

    /// <summary>
    /// Adds up the share of a vertex on the head bone from its two influences; the first holds
    /// whatever the second leaves. With the head first and a second share of 0.3 the result is 0.7,
    /// and with the head in both it is 1.
    /// </summary>
    private static float OnHead(BoneWeight weight) =>
        (weight.First == (int)HumanBone.Head ? 1 - weight.SecondShare : 0)
        + (weight.Second == (int)HumanBone.Head ? weight.SecondShare : 0);
}
