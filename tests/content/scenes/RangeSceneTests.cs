/*
 * Loads the range scene into a fresh world for each test and measures it with rays, overlap boxes
 * and navigation queries against the figures in RangeLayout. The constructor adds the keyboard and
 * mouse, loads the scene and steps once before a test begins. GroundAt is the common ruler for
 * heights, and Spots turns the place names from Walkable into points that the navigation test puts
 * on the ground and seeks a path to.
 */
using Backblast.Content;
using Backblast.Testing;
using CameraType = Tamblor.Brask.Scripts.CharacterHelper.CameraType;

namespace Backblast.Content.Tests;

/// <summary>The range stands as its layout says, and its navigation mesh goes where the kit's mover can.</summary>
public sealed class RangeSceneTests : IDisposable
{
    private const float HeightTolerance = 0.005f; // metres
    private const float AngleTolerance = 0.5f; // degrees
    private const float OnMesh = 0.1f; // metres between a walkable surface and the mesh over it
    private const float Above = 1; // metres over a spot that the ray down to it starts from
    private const float Reach = 5; // metres that the rays to ceilings and walls look

    private readonly TestWorld _world = new(SceneCatalog.All, resources: ResourceCatalog.All);
    private readonly NavPath _path = new();

    public RangeSceneTests()
    {
        InputFeed.AddDevice(InputDevice.Keyboard);
        InputFeed.AddDevice(InputDevice.Mouse);
        Scenes.LoadNow(SceneCatalog.IndexOf(RangeScene.Name));
        _world.Step();
    }

    /// <summary>Places the player goes on foot, each over ground that he can walk on.</summary>
    public static TheoryData<string> Walkable() =>
    [
        "the 0.30 m step", "the 15, 30 and 40 degree slopes", "the bank", "the bank stairs", "the deck stairs",
        "the deck", "under the overhang", "the corridor", "the corner", "the stealth zone", "each kept area",
    ];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheStepsStairsBankAndDeckAreAsHighAsTheLayoutSays()
    {
        Assert.Empty(_world.TakeErrors());
        foreach (var block in (CourseBlock[])
            [RangeLayout.FairStep, RangeLayout.HighStep, RangeLayout.Bank, RangeLayout.Deck])
        {
            // Size.Y can stand for the height of the top only because these blocks stand on ground
            // at height 0.
            Assert.Equal(block.Size.Y, GroundAt(block.Top), HeightTolerance);
        }

        Assert.Equal((0.3f, 0.35f), (RangeLayout.FairStep.Size.Y, RangeLayout.HighStep.Size.Y));
        foreach (var stairs in (CourseStairs[])[RangeLayout.BankStairs, RangeLayout.DeckStairs])
        {
            Assert.InRange(stairs.Riser, 0.2f, 0.25f);
            // Steps count from 1, so the tread of step n lies n risers up and the last one is
            // level with the top of the flight.
            for (var step = 1; step <= stairs.Risers; step++)
            {
                Assert.Equal(step * stairs.Riser, GroundAt(stairs.TreadMiddle(step)), HeightTolerance);
            }
        }

        Assert.Equal(RangeLayout.Bank.Size.Y, RangeLayout.BankStairs.Rise, HeightTolerance);
        Assert.Equal(RangeLayout.Deck.Size.Y, RangeLayout.DeckStairs.Rise, HeightTolerance);
    }

    [Fact]
    public void EachSlopeRisesAtItsAngleToTheTopOfTheBank()
    {
        Assert.Equal(new[] { 15f, 30, 40, 55 }, RangeLayout.Slopes.Select(slope => slope.Degrees));
        foreach (var slope in RangeLayout.Slopes)
        {
            // Both points keep a quarter of the slope away from its ends, so the angle is taken
            // from the slope alone: the rise between them over the run along z.
            var (low, high) = (slope.SurfaceAt(0.25f), slope.SurfaceAt(0.75f));
            var (lowHeight, highHeight) = (GroundAt(low), GroundAt(high));
            Assert.Equal(low.Y, lowHeight, HeightTolerance);
            var measured = Maths.Atan2(highHeight - lowHeight, high.Z - low.Z);
            Assert.Equal(slope.Degrees, measured, AngleTolerance);
            // Just past the upper end, 0.3 m further along z, the ray must already find the bank.
            Assert.Equal(RangeLayout.Bank.Size.Y, GroundAt(slope.SurfaceAt(1) + Vector3.UnitZ * 0.3f), HeightTolerance);
        }
    }

    [Fact]
    public void TheOverhangsCeilingAndBarsAreAtTheirHeightAndTheCorridorIsAsWideAsSaid()
    {
        var overhang = RangeLayout.Overhang;
        // Half the depth reaches the edge of the overhang, and half a bar more the middle of the
        // bar there, so the three rays meet the ceiling and the bar at either end.
        var mouth = Vector3.UnitZ * (overhang.Depth / 2 + CourseOverhang.BarDepth / 2);
        foreach (var spot in (Vector3[])[overhang.Under, overhang.Under + mouth, overhang.Under - mouth])
        {
            Assert.True(Physics.Raycast(spot + Vector3.Up, Vector3.Up, out var ceiling, Reach));
            Assert.Equal(overhang.Ceiling, ceiling.Point.Y, HeightTolerance);
            Assert.Equal(0, GroundAt(spot), HeightTolerance);
        }

        var (from, to) = (RangeLayout.Walls[0], RangeLayout.Walls[1]);
        var middle = (from.Middle + to.Middle) / 2 + Vector3.Up;
        Assert.True(Physics.Raycast(middle, Vector3.UnitX, out var east, Reach));
        Assert.True(Physics.Raycast(middle, -Vector3.UnitX, out var west, Reach));
        // The two distances add up to the gap between the walls, wherever between them the rays
        // start.
        Assert.Equal(RangeLayout.CorridorWidth, east.Distance + west.Distance, HeightTolerance);
    }

    [Fact]
    public void TheKeptAreasHoldNothingAndTheStealthZoneStandsWithItsSize()
    {
        Span<Collider> found = new Collider[4];
        foreach (var area in (RangeArea[])[.. RangeLayout.Kept, RangeLayout.StealthZone])
        {
            var half = new Vector3(area.Size.Width, 3, area.Size.Depth) / 2;
            // The probe is 3 m high and its middle is lifted by 1.5 + 0.05 m, so it spans 0.05 to
            // 3.05 m and does not touch the ground.
            var middle = area.Middle + Vector3.Up * (half.Y + 0.05f);
            var count = Physics.OverlapBox(middle, half, Quaternion.Identity, found);
            Assert.True(count == 0, $"{area.Name} holds {(count > 0 ? found[0].Object.Name : "")}");
        }

        var zone = Scenes.Find(RangeLayout.StealthZone.Name)!;
        Assert.Equal(RangeLayout.StealthZone.Middle, zone.Position);
        Assert.Equal(new Vector2(10, 6), new Vector2(zone.Scale.X, zone.Scale.Z));
        Assert.NotNull(zone.Get<Tamblor.Brask.Scripts.StealthZone>());
    }

    [Fact]
    public void TheKitPlayerStartsOnTheSpawnInThirdPersonBehindHisCameraAndVLeavesThatView()
    {
        var player = Scenes.FindAny<Tamblor.Brask.Scripts.Controller>()!;
        // Waits until the controller has a head height, then a second more, so that the body and
        // the camera are read at rest.
        _world.RunUntil(() => player.headHeight > 0);
        _world.Run(1);

        var spawn = RangeLayout.Spawn.Position;
        Assert.Equal(CameraType.ThirdPerson, player.TypeOfCamera);
        Assert.Equal(0, Vector3.Distance(spawn, player.Object.Position), 0.1f);
        var view = Camera.Main!;
        Assert.Same(player.CameraController!.Camera, view);
        Assert.InRange(view.Object.Position.Z, spawn.Z - 4, spawn.Z - 1);

        _world.Tap(Key.V);
        // No assertion follows: the test leans on RunUntil to fail if the view is unchanged after
        // 3 seconds.
        _world.RunUntil(() => player.TypeOfCamera != CameraType.ThirdPerson, 3);
    }

    [Theory]
    [MemberData(nameof(Walkable))]
    public void TheNavigationMeshCoversWhereThePlayerWalksAndLeadsThereFromTheSpawn(string place)
    {
        foreach (var spot in Spots(place))
        {
            var ground = spot with { Y = GroundAt(spot) };
            Assert.True(NavMesh.Nearest(ground, OnMesh, out _), $"No mesh on {place} at {ground}");
            Assert.True(NavMesh.FindPath(RangeLayout.Spawn.Position, ground, _path), $"No way to {place} at {ground}");
            // A path can stop short of its goal, as the one to the high step does, so the status
            // is checked too.
            Assert.Equal(NavPathStatus.Complete, _path.Status);
        }
    }

    [Fact]
    public void TheNavigationMeshLeavesOutTheTooSteepSlopeAndTheTooHighStep()
    {
        var steep = RangeLayout.TooSteep;
        // Tries 0.2, 0.35, 0.5, 0.65 and 0.8 of the way up. The ends are left out because the mesh
        // of the ground and of the bank comes near there.
        for (var share = 0.2f; share < 0.85f; share += 0.15f)
        {
            Assert.False(NavMesh.Nearest(steep.SurfaceAt(share), OnMesh * 2, out var nearest), $"Mesh at {nearest}");
        }

        var high = RangeLayout.HighStep.Top;
        // The top has mesh of its own that cannot be reached from the ground, so the search gets
        // only part of the way.
        Assert.True(NavMesh.Nearest(high, OnMesh, out _));
        NavMesh.FindPath(RangeLayout.Spawn.Position, high, _path);
        Assert.Equal(NavPathStatus.Partial, _path.Status);
    }

    /// <summary>
    /// Names must match those in Walkable to the letter. "each kept area" has no arm of its own and
    /// is served by the last one, as any unknown name would be.
    /// </summary>
    private static IEnumerable<Vector3> Spots(string place) => place switch
    {
        "the 0.30 m step" => [RangeLayout.FairStep.Top],
        "the 15, 30 and 40 degree slopes" =>
            RangeLayout.Slopes.Where(slope => slope != RangeLayout.TooSteep).Select(slope => slope.SurfaceAt(0.5f)),
        "the bank" => [RangeLayout.Bank.Top],
        "the bank stairs" => Treads(RangeLayout.BankStairs),
        "the deck stairs" => Treads(RangeLayout.DeckStairs),
        "the deck" => [RangeLayout.Deck.Top],
        "under the overhang" => [RangeLayout.Overhang.Under],
        "the corridor" => [(RangeLayout.Walls[0].Middle + RangeLayout.Walls[1].Middle) / 2],
        "the corner" => [new Vector3(RangeLayout.Walls[2].From.X + 0.9f, 0, RangeLayout.Walls[2].From.Z + 0.9f)],
        "the stealth zone" => [RangeLayout.StealthZone.Middle],
        _ => RangeLayout.Kept.Select(area => area.Middle),
    };

    private static IEnumerable<Vector3> Treads(CourseStairs stairs) =>
        Enumerable.Range(1, stairs.Risers).Select(stairs.TreadMiddle);

    /// <summary>The height of the first solid straight below a point, seen from a little above it.</summary>
    private static float GroundAt(Vector3 spot)
    {
        // The ray runs from 1 m above the spot to 1 m below it: for a spot at 0.3 it covers 1.3
        // down to -0.7. Ground outside that span fails the test, and triggers do not count as
        // ground.
        var top = spot with { Y = spot.Y + Above };
        Assert.True(Physics.Raycast(top, Vector3.Down, out var hit, 2 * Above, triggers: Triggers.Ignore));
        return hit.Point.Y;
    }
}
