/*
 * Checks the kit's general helpers: angles and reach tests, layer masks and layer changes, display
 * names and colours, clip overrides and camera creation. The mask tests load a scene first,
 * because the helpers look up layer names in the table of the loaded scene, whose numbers may
 * differ from scene to scene. The angle and reach tests are plain arithmetic and need no world.
 */
namespace Tamblor.Brask.Scripts.Tests;

public sealed class HelperTests
{
    /// <summary>
    /// Turns are measured about the vertical axis, positive from +z towards +x, and height is
    /// ignored. From (-1, 0, -1) to (1, 0, -1) the heading goes from -135 to 135, and the raw 270
    /// comes back as -90. A half turn is +180 from either side, and a zero or tiny vector gives 0.
    /// </summary>
    public static TheoryData<Vector3, Vector3, float> Turns() => new()
    {
        { Vector3.UnitZ, Vector3.UnitX, 90 },
        { Vector3.UnitZ, -Vector3.UnitX, -90 },
        { Vector3.UnitZ, -Vector3.UnitZ, 180 },
        { -Vector3.UnitZ, Vector3.UnitZ, 180 },
        { new(-1, 0, -1), new(1, 0, -1), -90 },
        { new(1, 5, 1), new(1, -3, 1), 0 },
        { Vector3.Zero, Vector3.UnitX, 0 },
        { Vector3.UnitX, new(1e-6f, 0, 0), 0 },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void AngleBetweenIsTheSignedTurnFromTheFirstHeadingToTheSecond(Vector3 from, Vector3 to, float degrees) =>
        Assert.Equal(degrees, Helper.AngleBetween(from, to), 3);

    [Fact]
    public void ClampAngleBringsTheAngleWithinATurnBeforeItClamps() =>
        Assert.Equal((5f, 60f, -60f), (Helper.ClampAngle(725, -60, 60), Helper.ClampAngle(80, -60, 60), Helper.ClampAngle(-1000, -60, 60)));

    [Fact]
    public void OnlyTheAccurateReachTestTakesAnglesTheShortWayRoundAndThenSnapsToTheTarget()
    {
        // The angles 359.9 and 0.1 are 359.8 apart as plain numbers but only 0.2 the short way
        // round, and the positions differ by 0.05.
        var (position, angles) = (new Vector3(1, 2, 3), new Vector3(359.9f, 0, 0));
        var (target, targetAngles) = (new Vector3(1.05f, 2, 3), new Vector3(0.1f, 0, 0));

        Assert.False(Helper.ReachedPositionAndRotation(position, target, angles, targetAngles));
        Assert.True(Helper.ReachedPositionAndRotationAccurate(ref position, target, ref angles, targetAngles, 1, 0.1f));
        Assert.Equal((target, targetAngles), (position, angles));
    }

    [Fact]
    public void TheRayMaskLeavesOutTheNamedLayersWhereverTheSceneNumbersThem()
    {
        using var world = KitScene.Load();
        var wall = new SceneObject("Wall") { Layer = LayerTable.Loaded.NumberOf(LayerNames.Enemy) };
        wall.Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f) });
        wall.Position = new Vector3(0, 0, 3);
        var body = new SceneObject("Body") { Layer = LayerTable.Loaded.NumberOf(LayerNames.Character) };
        body.Add(new BoxCollider { Size = new Vector3(4, 4, 0.2f) });
        // The body stands at 1.5, in front of the wall at 3, so the ray can reach the wall only by
        // ignoring the character layer.
        body.Position = new Vector3(0, 0, 1.5f);
        world.Step();

        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.UnitZ, out var hit, 10, Helper.LayerMask()));
        Assert.Equal(wall, hit.Object);
    }

    [Fact]
    public void TheMasksFollowTheNumbersThatTheSceneGivesTheNames()
    {
        // Layer numbers are chosen here, so a mask built from fixed numbers would fail: character
        // on 20 must give every bit except bit 20.
        var table = new LayerTable { [20] = LayerNames.Character, [21] = LayerNames.MultiplayerCharacter };
        using var world = new TestWorld([new SceneDefinition("other", () => { }) { Layers = table }]);
        Scenes.LoadNow(0);

        Assert.Equal(~(1 << 20), Helper.LayerMask());
        Assert.Equal(~(1 << 20 | 1 << 21), Helper.MultiplayerLayerMask(true));
        Assert.Equal(Helper.LayerMask(), Helper.MultiplayerLayerMask(false));
    }

    [Fact]
    public void ACharacterPutOnItsLayerKeepsItsHeadOnTheHeadLayer()
    {
        using var world = KitScene.Load();
        var character = new SceneObject("Character");
        var head = new SceneObject("Head", new SceneObject("Neck", character)) { Layer = LayerTable.Loaded.NumberOf(LayerNames.Head) };
        var eye = new SceneObject("Eye", head);

        Helper.ChangeLayersRecursively(character, LayerNames.Character);

        // The neck above the head changes layer, but the walk stops at the head: the eye below it
        // stays on layer 0.
        Assert.Equal(
            (LayerNames.Character, LayerNames.Character, LayerNames.Head, 0),
            (Name(character), Name(head.Parent!), Name(head), eye.Layer));
    }

    [Fact]
    public void NamesAndColoursComeOutAsTheKitShowsThem()
    {
        Assert.Equal("Rifle", Helper.CorrectName("Rifle(Clone)(Clone)"));
        Assert.Equal(new Color(63 / 255f, 63 / 255f, 189 / 255f, 0.5f), Helper.GetAreaColor(1));
        Assert.Equal(new Color(0, 0.75f, 1, 0.5f), Helper.GetAreaColor(0));
    }

    private static string Name(SceneObject item) => LayerTable.Loaded[item.Layer];

    [Fact]
    public void ClipOverridesAreFoundByTheNameOfTheGraphsOwnClipAndAnUnknownNameChangesNothing()
    {
        AnimationClip Clip(string name) => new(name, Rig.Self, 1, 1, (_, _) => { });
        var (attack, take, rifleAttack) = (Clip("_WeaponAttack"), Clip("_TakeWeapon"), Clip("Rifle attack"));
        // The key is the graph's own clip and the value its replacement. Lookup goes by the key's
        // name, so null can mean either no replacement yet or no such clip.
        var overrides = new Helper.AnimationClipOverrides(2) { new(attack, null), new(take, null) };

        overrides["_WeaponAttack"] = rifleAttack;
        overrides["_Missing"] = rifleAttack;

        Assert.Equal((rifleAttack, null, null), (overrides["_WeaponAttack"], overrides["_TakeWeapon"], overrides["_Missing"]));
        Assert.Equal([attack, take], overrides.Select(pair => pair.Key));
    }

    [Fact]
    public void AnExtraCameraDrawsOnlyItsLayerOverTheCamerasBelowWhileTheGameManagersDrawsEverything()
    {
        using var world = KitScene.Load();

        var extra = Helper.NewCamera("LayerCamera", null, "CameraController");
        var manager = Helper.NewCamera("Camera for switching", null, Helper.GameManagerCameraType);

        Assert.Equal(
            (1 << LayerNames.ExtraCameraLayer, CameraClear.Depth, 0.01f),
            (extra.LayerMask, extra.Clear, extra.NearDistance));
        // The higher order draws later. Clearing only depth keeps the picture below visible under
        // the extra camera's single layer.
        Assert.True(extra.Order > manager.Order);
        Assert.Equal((~0, CameraClear.Sky), (manager.LayerMask, manager.Clear));
    }
}
