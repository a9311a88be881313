/*
 * Builds the game's targets, towers with gunners, crate stacks and walls, and checks that they
 * stand properly, that the player's aim finds them and that blasts break them. Each case gets a
 * new world and a ground, builds a target and steps once or more before using it. The blast tests
 * record positions, set off a blast nearby, run for a moment and compare. The private helpers
 * collect gunners and wall pieces, cast the aim ray and measure mesh volume.
 */
using Parapet;

namespace Backblast.Content.Tests;

public sealed class TargetTests : IDisposable
{
    /// <summary>A launcher of each kind of blast: fire, implosion and gravity.</summary>
    public static TheoryData<int> Launchers => [0, 2, 3];

    private readonly TestWorld _world = new();

    /// <summary>
    /// The box is 2 m high and centred 1 m down, so the ground surface lies at height 0.
    /// </summary>
    public TargetTests() =>
        new SceneObject("Ground").Add(new BoxCollider { Center = Vector3.Down, Size = new Vector3(200, 2, 200) });

    public void Dispose() => _world.Dispose();

    [Fact]
    public void GunnersStandOnTheDeckWhereTheAimFindsThemAndTheTower()
    {
        var tower = Targets.Tower(Setting.Desert, new Vector3(3, 0, 20), 10, gunners: 3, player: null);
        _world.Run(1);
        var gunners = GunnersOf(tower);
        var deck = tower.FindChild("Deck")!.Require<Collider>().Bounds.Max.Y;

        Assert.Equal(3, gunners.Length);
        Assert.InRange(deck, 5, 6);
        foreach (var gunner in gunners)
        {
            var bones = gunner.Object.GetInChildren<SkinRenderer>()!.Bones;
            // Takes the lower of the two foot bones, so a foot lifted by the animation does not
            // make a standing gunner seem to float.
            var feet = MathF.Min(bones[(int)HumanBone.LeftFoot].Position.Y, bones[(int)HumanBone.RightFoot].Position.Y);
            Assert.InRange(feet - deck, 0f, 0.2f);
            // The ray may strike a collider on any part of the gunner, so the script is looked for
            // upwards through the parents.
            Assert.Same(gunner, Aimed(gunner.Object.Position + Vector3.Up * 1.6f)?.GetInParents<EnemyShootingScript>());
            Assert.True(gunner.Object.FindChild(EnemyShootingScript.MarkerName)!.IsActive);
        }

        // The collider that is hit belongs to a direct child of the tower, hence the step up to
        // its parent.
        Assert.Same(tower, Aimed(tower.Position + Vector3.Up * 2)?.Parent);
    }

    [Theory]
    [MemberData(nameof(Launchers))]
    public void ABlastBesideATowerBringsItDownWithItsGunners(int launcher)
    {
        // The launcher is picked through shared progress and not passed to the blast, so it has to
        // be set before the blast is made.
        Progress.Launchers.Selected = launcher;
        var tower = Targets.Tower(Setting.Desert, Vector3.Zero, 30, gunners: 2, player: null);
        _world.Step();
        var parts = tower.Require<ExplosionParts>().Bodyparts;
        // Copies the positions out now, because the parts themselves move and would only give
        // their new places later.
        var before = Array.ConvertAll(parts, part => part.Position);
        // The gunners are collected while they stand; by the end of the test their objects are
        // gone and could not be looked up.
        var gunners = GunnersOf(tower);

        Rockets.Blast(null).Copy(new Vector3(4, 0.2f, -3), Quaternion.Identity);
        _world.Run(0.6f);

        Assert.All(parts, part => Assert.False(part.Require<RigidBody>().IsKinematic));
        Assert.All(parts.Zip(before), part => Assert.True(Vector3.Distance(part.First.Position, part.Second) > 0.3f));
        Assert.All(gunners, gunner => Assert.True(gunner.isEnemydead));
        Assert.All(gunners, gunner => Assert.False(gunner.Object.FindChild(EnemyShootingScript.MarkerName)!.IsActive));
        // Together with the 0.6 s above, the gunners have 3.5 s from the blast to disappear. Their
        // markers are checked earlier, while the objects can still be searched.
        _world.Run(2.9f);
        Assert.All(gunners, gunner => Assert.False(gunner.Object.Exists()));
    }

    [Theory]
    [MemberData(nameof(Launchers))]
    public void ABlastBreaksAStackIntoLooseCrates(int launcher)
    {
        Progress.Launchers.Selected = launcher;
        var stack = Targets.CrateStack(Setting.Desert, new Vector3(-4, 0, 9), 15);
        _world.Step();
        var crates = stack.Require<ExplosionParts>().Bodyparts;
        var before = Array.ConvertAll(crates, crate => crate.Position);

        Rockets.Blast(null).Copy(new Vector3(-2, 0.2f, 7), Quaternion.Identity);
        _world.Run(0.6f);

        Assert.InRange(crates.Length, 3, 6);
        Assert.All(crates, crate => Assert.False(crate.Require<RigidBody>().IsKinematic));
        Assert.All(crates.Zip(before), crate => Assert.True(Vector3.Distance(crate.First.Position, crate.Second) > 0.3f));
    }

    [Fact]
    public void AStackStandsOnTheGroundWithEachCrateOnAnotherOrTheFloor()
    {
        var stack = Targets.CrateStack(Setting.Desert, new Vector3(5, 0, 30), -40);
        _world.Step();
        Bounds[] boxes = [.. stack.Require<ExplosionParts>().Bodyparts.Select(crate => crate.Require<Collider>().Bounds)];

        Assert.Contains(boxes, box => box.Min.Y < 0.05f);
        // A crate passes if its bottom is within 5 cm of the ground, or if another crate's top is
        // within 8 cm of that bottom and the two touch once the box is grown by 5 cm. A crate with
        // its bottom at 0.98 m needs a top between 0.90 and 1.06 m beneath it.
        Assert.All(boxes, box => Assert.Contains(boxes, under =>
            box.Min.Y < 0.05f || (MathF.Abs(under.Max.Y - box.Min.Y) < 0.08f && under.Intersects(box.Expanded(0.05f)))));
        // Merges the boxes into one to measure the whole stack, which must be about 2 m high.
        Assert.InRange(boxes.Aggregate(Bounds.Empty, (all, box) => all.Including(box)).Size.Y, 1.9f, 2.1f);
    }

    [Fact]
    public void AWallStopsTheAimAndShattersIntoPiecesOfItsVolumeAfterTheObjectsItTakes()
    {
        const float Width = 4;
        var sandbags = new SceneObject("Sandbags");
        var lookout = new SceneObject("Lookout");
        var wall = Targets.Wall(Setting.Desert, new Vector3(0, 0, 12), 20, Width, null, sandbags, lookout);
        _world.Step();
        Assert.Same(wall, Aimed(wall.Position + Vector3.Up * 1.5f));

        // The offset is turned with the wall, so the blast sits at the same spot relative to its
        // face whatever the heading.
        Rockets.Blast(null).Copy(wall.Position + wall.Rotation * new Vector3(0.5f, 1.2f, -0.5f), Quaternion.Identity);
        _world.RunUntil(() => Pieces().Count > 0, timeout: 0.5f);

        Assert.False(sandbags.Exists() || lookout.Exists());
        Assert.InRange(Pieces().Count, 4, 40);
        // The pieces must add up to the whole wall, 4 × 3 × 0.4 = 4.8 cubic metres, within 0.1, so
        // shattering neither loses nor adds material.
        Assert.Equal(Width * 3 * 0.4f, Pieces().Sum(piece => VolumeOf(piece.Require<MeshRenderer>().Mesh!)), 0.1f);
    }

    private static EnemyShootingScript[] GunnersOf(SceneObject tower) =>
        [.. tower.Require<towerScript>().Enemys.Select(gunner => gunner!.Require<EnemyShootingScript>())];

    /// <summary>What the player's aim finds on the line from a stop 25 m short of a point.</summary>
    private static SceneObject? Aimed(Vector3 point)
    {
        // Puts the eye 25 m back along Z and halfway in height between 1.6 m and the point: for a
        // point at 7.6 m the eye is at 4.6 m, and for one at 1.6 m it is level. The ray reaches 40
        // m, so it can go on past the point, and a miss gives null.
        var eye = point + Vector3.Back * 25 + Vector3.Down * (point.Y - 1.6f) * 0.5f;
        return Physics.Raycast(eye, point - eye, out var hit, 40, PlayerLauncher.AimMask) ? hit.Collider.Object : null;
    }

    /// <summary>
    /// Generation 0 is left out, so an unbroken wall yields an empty list.
    /// </summary>
    private static List<SceneObject> Pieces() =>
        [.. Scenes.FindAll<Shatterable>().Where(piece => piece.Generation > 0).Select(piece => piece.Object)];

    /// <summary>
    /// Sums the signed volumes of the tetrahedra between the origin and each triangle; for a closed
    /// mesh the parts outside cancel, wherever the origin lies. The absolute value at the end makes
    /// the result independent of the winding. Positions are used as stored, so an object's scale is
    /// not counted.
    /// </summary>
    private static float VolumeOf(Mesh mesh)
    {
        var volume = 0f;
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Positions[mesh.Indices[i]], mesh.Positions[mesh.Indices[i + 1]],
                mesh.Positions[mesh.Indices[i + 2]]);
            volume += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
        }

        return MathF.Abs(volume);
    }
}
