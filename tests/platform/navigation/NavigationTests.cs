/*
 * Tests path searches, edge and ray queries and a single walking agent against layouts simple
 * enough to work out by hand or by plain geometry. Each test places its boxes, calls Bake, and
 * then queries NavMesh; random layouts are compared with what ObstacleField computes without a
 * mesh. Results land in the shared _path, which StatusOf and PointsAlongPath read after a search
 * has filled it.
 */
namespace Backblast.Platform.Tests;

public sealed class NavigationTests : IDisposable
{
    private const float Radius = 0.3f; // metres

    private readonly TestWorld _world = new();
    private readonly NavPath _path = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Returns the object, not the collider, so callers can go on to place or measure it. Other
    /// test classes build their floors and walls with it too.
    /// </summary>
    internal static SceneObject Box(Vector3 center, Vector3 size, Quaternion rotation = default) =>
        new SceneObject("Box") { Position = center, Rotation = rotation }.Add(new BoxCollider { Size = size }).Object;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void PathsStayOnTheMeshClearObstaclesAndAreNearlyShortest(int seed)
    {
        var random = new RandomSource(seed);
        var field = new ObstacleField(random, 28);
        Bake();

        for (int tried = 0; tried < 60;)
        {
            var from = new Vector3(random.Range(-19f, 19f), 0f, random.Range(-19f, 19f));
            var to = new Vector3(random.Range(-19f, 19f), 0f, random.Range(-19f, 19f));
            // Ends at least 1 m clear of boxes lie on the mesh, which keeps 0.3 m away, so the
            // path can start and end exactly on them. Rejected pairs are drawn again and do not
            // count towards the 60.
            if (field.Clearance(from) < 1f || field.Clearance(to) < 1f || Vector3.Distance(from, to) < 10f)
            {
                continue;
            }

            tried++;
            NavMesh.FindPath(from, to, _path);
            Assert.Equal(NavPathStatus.Complete, _path.Status);
            Assert.Equal((from, to), (_path.Corners[0], _path.Corners[^1]));
            // The ratio may fall slightly below 1. The reference turns at the corners of a box
            // widened by 0.3 m, about 0.42 m from the real corner, while a path may cut that
            // corner as close as 0.3 m.
            Assert.InRange(_path.Length / field.ShortestWay(from, to, Radius), 0.97f, 1.05f);
            foreach (Vector3 point in PointsAlongPath())
            {
                Assert.True(NavMesh.Nearest(point, 0.01f, out _), $"{point} is off the mesh.");
                Assert.InRange(field.Clearance(point), Radius - 0.005f, float.MaxValue);
            }
        }
    }

    [Fact]
    public void AWindingWayIsFoundAndAWalledOffGoalGivesAPartialPath()
    {
        Floor();
        Box(new Vector3(-3f, 1f, 0f), new Vector3(0.2f, 2f, 16f));
        Box(new Vector3(0f, 1f, 4f), new Vector3(0.2f, 2f, 12f));
        Box(new Vector3(0f, 1f, -8f), new Vector3(6.2f, 2f, 0.2f));
        Box(new Vector3(6f, 1f, 0f), new Vector3(0.2f, 2f, 20f));
        Bake();

        // The goal is 7 m off in a straight line, but two walls stand between. Going round by z =
        // 8 and then z = -2, or by the south past z = -8, each comes to nearly 24 m.
        NavMesh.FindPath(new Vector3(-5f, 0f, 0f), new Vector3(2f, 0f, 0f), _path);
        Assert.Equal(NavPathStatus.Complete, _path.Status);
        Assert.InRange(_path.Length, 21f, 25f);

        NavMesh.FindPath(new Vector3(-5f, 0f, 0f), new Vector3(8f, 0f, 3f), _path);
        Assert.Equal(NavPathStatus.Partial, _path.Status);
        // The wall at x = 6 runs the full depth of the floor. Its near face is at 5.9, and less
        // the 0.3 m radius the closest reachable point is near x = 5.6, level with the goal.
        Assert.InRange(Vector3.Distance(_path.Corners[^1], new Vector3(5.55f, 0f, 3f)), 0f, 0.15f);
    }

    [Fact]
    public void RampsAndStepsLeadToAFloorAboveAnother()
    {
        Floor();
        Box(new Vector3(0f, 2.4f, 5f), new Vector3(6f, 0.2f, 6f));
        // The ramp's top rises 2.5 m over 6 m of ground, from z = -4 to the platform edge at z =
        // 2; its length is √(36 + 6.25) = 6.5. The box centre is moved half its thickness down the
        // slope's normal to put the top there.
        Quaternion tilt = Quaternion.Euler(-Maths.Atan2(2.5f, 6f), 0f, 0f);
        Box(new Vector3(0f, 1.25f, -1f) - tilt * Vector3.Up * 0.1f, new Vector3(2f, 0.2f, 6.5f), tilt);
        Box(new Vector3(-7f, 0.125f, 0f), new Vector3(3f, 0.25f, 3f));
        Box(new Vector3(7f, 0.5f, 0f), new Vector3(3f, 1f, 3f));
        Box(new Vector3(7f, 2f, 7f), new Vector3(4f, 4f, 4f));
        Box(new Vector3(-7f, 1.3f, 7f), new Vector3(4f, 0.2f, 4f));
        Bake();

        var under = new Vector3(0f, 0f, 5f);
        Assert.Equal(NavPathStatus.Complete, StatusOf(under, new Vector3(0f, 2.5f, 5f)));
        Assert.InRange(_path.Length, 14f, 20f);
        Assert.Equal(NavPathStatus.Complete, StatusOf(under, new Vector3(-7f, 0.25f, 0f)));
        Assert.Equal(NavPathStatus.Partial, StatusOf(under, new Vector3(7f, 1f, 0f)));
        // The block and the roof are 4 m wide, so a 1 m search from the middle cannot reach open
        // floor beside them. The roof leaves 1.2 m of headroom.
        Assert.False(NavMesh.Nearest(new Vector3(7f, 0f, 7f), 1f, out _), "inside a solid block");
        Assert.False(NavMesh.Nearest(new Vector3(-7f, 0f, 7f), 1f, out _), "under a low roof");

        for (float z = -6f; z < 6f; z += 0.07f)
        {
            // The expected height follows floor, ramp and platform: z = -1 gives 3 * 2.5 / 6 =
            // 1.25, and the clamp makes the flat parts.
            float floor = Maths.Clamp((z + 4f) * 2.5f / 6f, 0f, 2.5f);
            Assert.True(NavMesh.Nearest(new Vector3(0.1f, floor, z), 0.03f, out _), $"The height is off at z = {z}.");
        }
    }

    [Fact]
    public void ARayFromTheRimIsFreeInwardAndBlockedOutward()
    {
        Floor();
        Box(new Vector3(0f, 1f, 0f), new Vector3(4f, 2f, 2f), Quaternion.Euler(0f, 25f, 0f));
        Bake();

        for (float yaw = 0f; yaw < 360f; yaw += 7f)
        {
            // The box's corners are √5 ≈ 2.24 m from the centre, so 3.5 m is clear of it at any
            // yaw, and its rim is nearer than the floor's outer edge.
            Vector3 start = Vector3.FromYaw(yaw) * 3.5f;
            Assert.True(NavMesh.NearestEdge(start, out Vector3 rim));
            Assert.False(NavMesh.Raycast(rim, start, out _));
            Assert.True(NavMesh.Raycast(rim, Vector3.Zero, out Vector3 end));
            Assert.InRange(Vector3.Distance(rim, end), 0f, 0.35f);
            Assert.True(NavMesh.Raycast(start, -start, out _));
        }
    }

    [Fact]
    public void QueriesWithNoMeshOrOffItAnswerNone()
    {
        Assert.Equal(NavPathStatus.Invalid, StatusOf(Vector3.Zero, Vector3.One));
        Floor();
        Bake();

        foreach (Vector3 outside in (Vector3[])[new(50f, 0f, 0f), new(0f, 30f, 0f), new(float.NaN)])
        {
            Assert.False(NavMesh.Nearest(outside, 3f, out _));
            Assert.False(NavMesh.NearestEdge(outside, out _));
            Assert.False(NavMesh.Raycast(outside, Vector3.Zero, out _));
            Assert.Equal(NavPathStatus.Invalid, StatusOf(Vector3.Zero, outside));
            Assert.True(_path.Corners.IsEmpty);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentWalksRoundAWallAndStopsShort(bool drivesPosition)
    {
        Floor();
        Box(new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 0.5f));
        Bake();
        var start = new Vector3(0f, 0f, -5f);
        NavAgent agent = new SceneObject("Walker") { Position = start }
            .Add(new NavAgent { StoppingDistance = 1f, DrivesPosition = drivesPosition, Destination = -start });

        // Two legs of about 5.54 m and 1.1 m along the wall's end make about 12.2 m;
        // StoppingDistance is not taken off.
        Assert.InRange(agent.RemainingDistance, 12f, 12.6f);
        _world.Run(5f);

        Assert.Equal(1f, Vector3.Distance(agent.NextPosition, -start), 0.01f);
        // With DrivesPosition off the agent walks in NextPosition alone, and the object stays
        // where it was.
        Assert.Equal(drivesPosition ? agent.NextPosition : start, agent.Object.Position);
    }

    private static void Floor() => Box(new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 20f));

    private static void Bake() => new SceneObject("Navigation").Add<NavSurface>();

    private NavPathStatus StatusOf(Vector3 from, Vector3 to)
    {
        NavMesh.FindPath(from, to, _path);
        return _path.Status;
    }

    /// <summary>
    /// Gives points 0.1 m apart on each leg, starting at its first corner; a leg of 0.25 m gives 0,
    /// 0.1 and 0.2. The last corner is not given. The path needs at least one corner, and the
    /// corners are copied when listing begins.
    /// </summary>
    private IEnumerable<Vector3> PointsAlongPath()
    {
        Vector3[] corners = [.. _path.Corners];
        foreach ((Vector3 from, Vector3 to) in corners.Zip(corners[1..]))
        {
            for (float distance = 0f; distance < Vector3.Distance(from, to); distance += 0.1f)
            {
                yield return Vector3.MoveTowards(from, to, distance);
            }
        }
    }
}
