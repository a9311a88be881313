/*
 * Runs the ground, ceiling, camera, spawn and footstep helpers of CharacterHelper against small
 * scenes built from box colliders. Block and Capsule place the bodies, a world step follows so
 * that the queries see them, and only then is a helper called. The same order holds after a
 * collider is moved in the middle of a test. The orbit and footstep tests need no colliders and
 * call the helpers without a step.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class GroundQueryTests
{
    /// <summary>
    /// The capsule is 1 high, so a centre at 0.51 leaves its lower end 0.01 above the object's
    /// position and it does not start inside a floor at 0.
    /// </summary>
    private const float CentreHeight = 0.51f;

    [Fact]
    public void TheCapsuleStandsOnTheFloorAndFindsTheOverhangAboveIt()
    {
        using var world = KitScene.Load();
        Block("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        Block("Overhang", new Vector3(0, 2.5f, 0), new Vector3(10, 0.2f, 10));
        var capsule = Capsule(Vector3.Zero);
        world.Step();

        Assert.True(CharacterHelper.CheckIfGrounded(capsule.Object, capsule, Helper.LayerMask()));
        Assert.True(CharacterHelper.CheckIfCeiling(capsule.Object, capsule, out var ceiling, Helper.LayerMask()));
        Assert.Equal("Overhang", ceiling.Object.Name);
        // The overhang's underside is at 2.5 - 0.1 = 2.4, which is 1.89 above the capsule's
        // centre. The reported distance is shorter by the radius and a further 0.1, leaving 1.79
        // minus the radius.
        Assert.Equal(2.4f - CentreHeight - capsule.Radius - 0.1f, ceiling.Distance, 2);
        Assert.Equal(0, CharacterHelper.GetGroundPoint(capsule.Object, capsule, Helper.LayerMask()).Y, 2);

        capsule.Object.Position = new Vector3(0, 0.5f, 0);
        world.Step();
        Assert.False(CharacterHelper.CheckIfGrounded(capsule.Object, capsule, Helper.LayerMask()));
    }

    [Fact]
    public void AtALedgeThereIsNoGroundAheadAndOverNothingNoGroundPoint()
    {
        using var world = KitScene.Load();
        // Centred on z -4 and 8.5 long, the ledge ends at z 0.25. A capsule at z 0 stands on it
        // with almost nothing ahead, while one at z -3 has 3.25 left.
        Block("Ledge", new Vector3(0, -0.5f, -4), new Vector3(4, 1, 8.5f));
        var atLedge = Capsule(Vector3.Zero);
        var overNothing = Capsule(new Vector3(0, 0, 10));
        world.Step();

        Assert.False(CharacterHelper.CheckIfGroundedAhead(atLedge.Object, atLedge, Helper.LayerMask(), out var hit));
        Assert.Equal(default, hit);
        atLedge.Object.Position = new Vector3(0, 0, -3);
        world.Step();
        Assert.True(CharacterHelper.CheckIfGroundedAhead(atLedge.Object, atLedge, Helper.LayerMask(), out hit));
        // Zero is the answer for no ground, though this capsule stands at z 10, so the result
        // alone does not differ from ground found at the origin.
        Assert.Equal(Vector3.Zero, CharacterHelper.GetGroundPoint(overNothing.Object, overNothing, Helper.LayerMask()));
    }

    [Fact]
    public void TheCameraIsCrowdedOnlyWhenALineToItsNearPlaneOrJustBehindItMeetsSomething()
    {
        using var world = KitScene.Load();
        var camera = new SceneObject("Camera").Add(new Camera { NearDistance = 0.3f });
        var from = new Vector3(0, 1.5f, 0);
        var to = new Vector3(0, 1.5f, -4);
        List<SceneObject> hidden = [];
        world.Step();

        var clear = CharacterHelper.CheckCameraPoints(from, to, hidden, camera.Object, camera);
        // The tiny block's near face lies at z -4.125, just behind the camera at -4, so it is met
        // only if the check reaches past the camera.
        var wall = Block("Wall", new Vector3(0, 1.5f, -4.15f), new Vector3(0.05f, 0.05f, 0.05f));
        world.Step();
        var behind = CharacterHelper.CheckCameraPoints(from, to, hidden, camera.Object, camera);
        wall.Position = new Vector3(0, 1.5f, -2);
        // Scaling turns the 0.05 block into a wall 5 wide and 5 high but still 0.05 deep, broad
        // enough to cut the lines about 1.98 from the start.
        wall.LocalScale = new Vector3(100, 100, 1);
        world.Step();
        var between = CharacterHelper.CheckCameraPoints(from, to, hidden, camera.Object, camera);

        // -1 means that nothing was met; otherwise the result is a distance from the starting
        // point.
        Assert.Equal(-1, clear);
        Assert.InRange(behind, 4.1f, 4.3f);
        Assert.InRange(between, 1.9f, 2.1f);
    }

    [Fact]
    public void TheHideVariantHidesWhatBlocksAndShowsItAgainOnceItNoLongerDoes()
    {
        using var world = KitScene.Load();
        var camera = new SceneObject("Camera").Add(new Camera { NearDistance = 0.3f });
        var pillar = Block("Pillar", new Vector3(0, 1.5f, -2), new Vector3(3, 3, 0.5f));
        var renderer = pillar.Add<MeshRenderer>();
        // The caller owns this list and must pass the same one again: the first call records the
        // pillar in it, and the second takes it out and shows its renderer.
        List<SceneObject> hidden = [];
        world.Step();

        CharacterHelper.CheckCameraPoints(new Vector3(0, 1.5f, 0), new Vector3(0, 1.5f, -4), hidden, camera);
        var whileBlocking = (renderer.Enabled, hidden.Count);
        pillar.Position = new Vector3(20, 0, 0);
        world.Step();
        CharacterHelper.CheckCameraPoints(new Vector3(0, 1.5f, 0), new Vector3(0, 1.5f, -4), hidden, camera);

        Assert.Equal((false, 1), whileBlocking);
        Assert.Equal((true, 0), (renderer.Enabled, hidden.Count));
    }

    [Fact]
    public void AnOrbitTakesItsHeightFromTheHeadOnlyWhileJumping()
    {
        using var world = KitScene.Load();
        var character = new SceneObject("Player").Add<Controller>();
        character.Object.Position = new Vector3(1, 0, 2);
        character.BodyObjects.Head = new SceneObject("Head", character.Object) { LocalPosition = new Vector3(0, 1.7f, 0) };

        // A yaw of 90 and a distance of 5 move the point from x 1 to x -4. Standing gives a height
        // of 2.2 whatever the head's 1.7; jumping gives exactly the head's height.
        var standing = CharacterHelper.CalculatePosition(0, 90, 5, character, 0.2f, false);
        var jumping = CharacterHelper.CalculatePosition(0, 90, 5, character, 0.2f, true);
        var above = CharacterHelper.CalculatePosition(0, 5, character, 90, 0.2f, "camera");
        // For the body type the angle of 90 adds no height: the point stays at 0 and lies 5
        // behind, at z 2 - 5 = -3. The camera call above turns the same angle into 5 of height,
        // 2.2 + 5 = 7.2.
        var body = CharacterHelper.CalculatePosition(0, 5, character, 90, 0.2f, CharacterHelper.BodyPositionType);

        AssertNear(new Vector3(-4, 2.2f, 2), standing);
        AssertNear(new Vector3(-4, 1.7f, 2), jumping);
        AssertNear(new Vector3(1, 7.2f, 2), above);
        AssertNear(new Vector3(1, 0, -3), body);
    }

    [Fact]
    public void ASpawnPointLiesInTheZoneOnTheFloorOrAtTheZonesHeightOverNothing()
    {
        using var world = KitScene.Load();
        Block("Floor", new Vector3(0, -0.5f, 0), new Vector3(10, 1, 10));
        var onFloor = new SceneObject("Zone") { Position = new Vector3(0, 0.5f, 0), LocalScale = new Vector3(4, 1, 2) };
        var overNothing = new SceneObject("Void zone") { Position = new Vector3(30, 3, 0) };
        world.Step();

        // The point is random, so it is drawn twenty times. The zone's scale of 4 by 2 allows x
        // within 2 and z within 1, and the height is the floor's 0, not the zone's 0.5.
        for (var i = 0; i < 20; i++)
        {
            var point = CharacterHelper.GetRandomPointInRectangleZone(onFloor);
            Assert.InRange(point.X, -2, 2);
            Assert.InRange(point.Z, -1, 1);
            Assert.Equal(0, point.Y, 3);
        }

        Assert.Equal(3, CharacterHelper.GetRandomPointInRectangleZone(overNothing).Y);
    }

    [Fact]
    public void AFootstepPlaysOneOfTheTagsClipsButTheLastAndNothingForATagBeyondTheList()
    {
        using var world = KitScene.Load();
        SoundClip first = new("Gravel 1", [0f]), second = new("Gravel 2", [0f]);
        var material = new SurfaceParameters
        {
            CharacterFootstepsSounds = [new() { FootstepsAudios = [first, second] }],
        };
        var surface = new SceneObject("Road").Add(new Surface { Material = material });
        var feet = new SceneObject("Feet").Add<SoundSource>();
        List<SoundClip?> played = [];

        // With two clips and the last one left out, the first is the only possible choice, so ten
        // draws must all give it. Clearing the clip beforehand ties each record to its own call.
        for (var i = 0; i < 10; i++)
        {
            feet.Clip = null;
            CharacterHelper.PlayStepSound(surface, feet, 0, 2, CharacterHelper.CharacterStepType);
            played.Add(feet.Clip);
        }

        feet.Clip = null;
        // The material has one entry, so tag 1 is beyond the list, and it gives footsteps for
        // characters only, so the enemy type finds none. The clip stays null after both calls.
        CharacterHelper.PlayStepSound(surface, feet, 1, 1, CharacterHelper.CharacterStepType);
        CharacterHelper.PlayStepSound(surface, feet, 0, 1, "enemy");

        Assert.All(played, clip => Assert.Same(first, clip));
        Assert.Equal((null, 1f), (feet.Clip, feet.Volume));
    }

    private static SceneObject Block(string name, Vector3 position, Vector3 size)
    {
        var block = new SceneObject(name) { Position = position };
        block.Add(new BoxCollider { Size = size });
        return block;
    }

    private static CapsuleMover Capsule(Vector3 position)
    {
        // Helper.LayerMask leaves out the character layer, so on this layer the capsule does not
        // find itself as ground or ceiling.
        var body = new SceneObject("Player") { Position = position, Layer = LayerTable.Loaded.NumberOf(LayerNames.Character) };
        var capsule = body.Add<CapsuleMover>();
        capsule.Center = new Vector3(0, CentreHeight, 0);
        capsule.Height = 1;
        return capsule;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
