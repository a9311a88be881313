/*
 * Checks what a Surface takes from its SurfaceParameters and which Surface a ray hit resolves to.
 * The first test alters the material after two surfaces have taken it; the second fires one ray at
 * each of three targets and compares what Surface.StruckBy returns.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class SurfaceTests
{
    [Fact]
    public void SurfacesOfOneMaterialShareItsListsButNotATemplateReplacedAfterThem()
    {
        using var world = KitScene.Load();
        var (sparks, step) = (new SceneObject("Sparks"), new SoundClip("Step", [0f]));
        var sand = new SurfaceParameters
        {
            Sparks = sparks,
            CharacterFootstepsSounds = [new()],
            ShellDropSounds = [],
        };
        var dune = new SceneObject("Dune").Add(new Surface { Material = sand });
        var road = new SceneObject("Road").Add(new Surface { Material = sand });

        // Both surfaces hold the same list objects, so these additions reach them. Replacing
        // Sparks only changes the reference in the material, and the surfaces keep the one they
        // took earlier.
        sand.CharacterFootstepsSounds[0].FootstepsAudios.Add(step);
        sand.ShellDropSounds.Add(step);
        sand.Sparks = new SceneObject("Other sparks");

        Assert.Equal([step, step], [dune.CharacterFootstepsSounds![0].FootstepsAudios[0], road.ShellDropSounds![0]]);
        Assert.Equal((sparks, sparks), (dune.Sparks, road.Sparks));
    }

    [Fact]
    public void ABulletTakesTheSurfaceOfTheBodyThatItStrikesNeverOfAParentNorOneWithoutMaterial()
    {
        using var world = KitScene.Load();
        var metal = new SurfaceParameters();
        var truck = new SceneObject("Truck") { Position = new Vector3(-4, 0, 10) };
        truck.Add(new Surface { Material = metal });
        truck.Add(new RigidBody { IsKinematic = true });
        // The ray strikes the door, yet the truck is the answer because the RigidBody and the
        // Surface are both on it. The house has the same layout without a body, so its wall yields
        // null.
        new SceneObject("Door", truck).Add(new BoxCollider());
        var house = new SceneObject("House") { Position = new Vector3(0, 0, 10) };
        house.Add(new Surface { Material = metal });
        new SceneObject("Wall", house).Add(new BoxCollider());
        var hut = new SceneObject("Hut") { Position = new Vector3(4, 0, 10) };
        hut.Add(new BoxCollider());
        hut.Add(new Surface());
        world.Step();

        Assert.Equal(
            [truck, null, null],
            new[] { -4f, 0, 4 }.Select(x => Surface.StruckBy(Shot(x))?.Object));
    }

    private static RayHit Shot(float x)
    {
        // Targets stand at z = 10, within the 20 of reach, and the mask ~0 takes in all layers.
        Assert.True(Physics.Raycast(new Vector3(x, 0, 0), Vector3.UnitZ, out var hit, 20, ~0));
        return hit;
    }
}
