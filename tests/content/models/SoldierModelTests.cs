/*
 * Checks that the soldiers' skin weights sit on sensible bones, that the wardrobe's textures pick
 * the meshes of a copied player, and that a thrown ragdoll holds together. The first test reads
 * the models from Ragdolls without a world; the other two must step or run a TestWorld before the
 * result can be read.
 */
namespace Backblast.Content.Tests;

public sealed class SoldierModelTests
{
    public static TheoryData<SoldierKind> Kinds => [.. Enum.GetValues<SoldierKind>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryVertexFollowsABoneNearIt(SoldierKind kind)
    {
        var root = Ragdolls.Of(kind);
        Mesh[] meshes = root.FindChild("Body")!.Get<MeshByTexture>()?.Meshes
            ?? [root.FindChild("Body")!.Require<SkinRenderer>().Mesh!];

        foreach (var mesh in meshes)
        {
            foreach (var (position, weight) in mesh.Positions.Zip(mesh.BoneWeights!))
            {
                // The bone with more than half of the weight decides; an even split goes to the
                // first.
                var bone = (HumanBone)(weight.SecondShare > 0.5f ? weight.Second : weight.First);
                var joint = HumanSkeleton.Joint(bone);

                // A piece that was never skinned is left on the hips.
                var reach = bone == HumanBone.Hips ? 0.3f : 0.75f;
                Assert.True(Vector3.Distance(position, joint) < reach, $"{mesh.Name}: {position} is on {bone}");
                // A negative product means that vertex and joint lie on opposite sides of x = 0. A
                // joint on the middle line has x = 0 and so accepts both sides.
                Assert.True(position.X * joint.X >= 0f, $"{mesh.Name}: {position} is across the body from {bone}");
            }
        }
    }

    [Fact]
    public void SwappingTexturesChangesTheShapeOfACopiedPlayerAndLauncher()
    {
        using var world = new TestWorld();
        var wardrobe = new Wardrobe();
        var player = Template.Build(() =>
        {
            var root = new SceneObject("Player");
            SoldierModel.Build(root, SoldierKind.Player, wardrobe).Hold(WeaponKind.Launcher, wardrobe);
            return root;
        }).Copy();

        // The textures change after the copy is made, so the copy must still follow this same
        // wardrobe; the step gives it a frame to do so.
        wardrobe.Cloth.Texture = Wardrobe.ClothTextures[2];
        wardrobe.Launcher.Texture = Wardrobe.LauncherTextures[3];
        world.Step();

        var renderers = new List<Renderer>();
        player.GetAllInChildren(renderers);
        Assert.Equal(
            ["Polar", "Skyhook tail", "Skyhook tube", "Skyhook warhead"],
            renderers.Select(renderer => renderer.Mesh!.Name).Order());
    }

    [Fact]
    public void AThrownRagdollLandsInOnePieceAndComesToRest()
    {
        using var world = new TestWorld();
        new SceneObject("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(100, 2, 100) });
        var ragdoll = Ragdolls.Of(SoldierKind.Rifleman).Copy(Vector3.Zero, Quaternion.Euler(0, 70, 0));
        var bodies = new List<RigidBody>();
        ragdoll.GetAllInChildren(bodies);
        // Distances from each body to its parent object before the throw. Turning a joint leaves
        // them as they are, while a joint that pulls apart changes them.
        var gaps = bodies.ConvertAll(body => body.Object.LocalPosition.Length());

        bodies.ForEach(body => body.Velocity = new Vector3(4, 7, 0) + (Rng.Play.InsideUnitSphere() * 3));
        world.Run(6);

        Assert.Equal(11, bodies.Count);
        Assert.All(bodies, body => Assert.InRange(body.Object.Position.Y, 0f, 0.5f));
        Assert.All(bodies, body => Assert.InRange(body.Velocity.Length(), 0f, 0.2f));
        Assert.All(bodies.Zip(gaps).Skip(1), joint =>
            Assert.Equal(joint.Second, joint.First.Object.LocalPosition.Length(), 0.02f));
    }
}
