/*
 * Checks navigation as a whole in a small test world: meshes over box floors, area marks, path
 * searches, walking agents and links. A test lays its boxes and volumes first and adds a
 * NavSurface after them; the mesh answers queries at once, with no step between, and a floor laid
 * later is taken in by calling Build. From there a test asks NavMesh directly or steps _world and
 * watches its agents. Each search overwrites the one _path, so results are read before the next
 * search.
 */
namespace Backblast.Platform.Tests;

public sealed class NavigationKitTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly NavPath _path = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AreasComeFromSurfacesAndVolumesAndSamplesAnswerThem()
    {
        // The floors meet at x = 0, one from -10 to 0, the other from 0 to 10. The 4 m volume
        // covers the whole 3 m top of the box, which lies at y = 1.
        Ground(new Vector3(-5f, 0f, 0f), 10f);
        Ground(new Vector3(5f, 0f, 0f), 10f);
        NavigationTests.Box(new Vector3(-5f, 0.5f, 7f), new Vector3(3f, 1f, 3f));
        new SceneObject("Marked") { Position = new Vector3(-5f, 1f, 7f) }
            .Add(new NavAreaVolume { Size = new Vector3(4f, 2f, 4f), Area = 7 });
        Surface(new Vector3(-5f, 0f, 2f), new Vector3(10f, 6f, 14f), area: 0);
        Surface(new Vector3(5f, 0f, 0f), new Vector3(10f, 6f, 10f), area: 3);

        // The point is 1 m inside the area-0 floor, but the mask holds area 3 alone, so the answer
        // must come from the neighbour, just past x = 0.
        Assert.True(NavMesh.Sample(new Vector3(-1f, 0f, 0f), 3f, 1 << 3, out NavHit hit));
        Assert.Equal((3, 1 << 3), (hit.Area, hit.AreaMask));
        Assert.InRange(hit.Position.X, 0f, 1f);
        Assert.Equal(Vector3.Distance(hit.Position, new Vector3(-1f, 0f, 0f)), hit.Distance, 1e-4f);

        Assert.True(NavMesh.Sample(new Vector3(-5f, 1f, 7f), 0.5f, NavMesh.AllAreas, out hit));
        Assert.Equal(7, hit.Area);
        Assert.True(NavMesh.Sample(new Vector3(-5f, 0f, -2f), 0.5f, NavMesh.AllAreas, out hit));
        Assert.Equal(0, hit.Area);
        // With area 3 masked out, the nearest other mesh ends near x = 0, about 5 m away and
        // beyond the 3 m search.
        Assert.False(NavMesh.Sample(new Vector3(5f, 0f, 0f), 3f, ~(1 << 3), out hit));
        Assert.Equal(-1, hit.Area);

        // Each surface is a mesh of its own: a way from one to the other ends short, on the first.
        Assert.True(NavMesh.FindPath(new Vector3(-5f, 0f, 0f), new Vector3(5f, 0f, 0f), _path));
        Assert.Equal(NavPathStatus.Partial, _path.Status);
        Assert.InRange(_path.Corners[^1].X, -1f, 0f);
    }

    [Fact]
    public void AWayKeepsToTheAreasOfItsMask()
    {
        Ground(Vector3.Zero, 20f);
        NavigationTests.Box(new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 0.5f));
        foreach ((float x, int area) in (ReadOnlySpan<(float, int)>)[(6.5f, 4), (-6.5f, 5)])
        {
            // The wall spans x = -3 to 3, and the 7 m volumes fill the gaps from 3 to 10 and from
            // -10 to -3. A way past the wall must cross area 4 on the right, which is nearer from
            // x = 2, or area 5 on the left.
            new SceneObject("Marked") { Position = new Vector3(x, 0f, 0f) }
                .Add(new NavAreaVolume { Size = new Vector3(7f, 2f, 1.2f), Area = area });
        }

        Surface(Vector3.Zero, new Vector3(20f, 6f, 20f), area: 0);
        var from = new Vector3(2f, 0f, -5f);
        var to = new Vector3(2f, 0f, 5f);
        Assert.True(NavMesh.FindPath(from, to, NavMesh.AllAreas, _path));
        Assert.True(_path.Corners[1].X > 0f);
        Assert.True(NavMesh.FindPath(from, to, ~(1 << 4), _path));
        Assert.Equal(NavPathStatus.Complete, _path.Status);
        Assert.True(_path.Corners[1].X < 0f);
        // With both strips barred no crossing is left. They are 1.2 m deep and begin at z = -0.6,
        // so the way stops just before that.
        NavMesh.FindPath(from, to, ~((1 << 4) | (1 << 5)), _path);
        Assert.Equal(NavPathStatus.Partial, _path.Status);
        Assert.InRange(_path.Corners[^1].Z, -1f, 0f);
    }

    [Fact]
    public void SurfacesJoinAndLeaveWithTheirComponentAndARebuildKeepsWalkersOnTheMesh()
    {
        Ground(new Vector3(0f, 0f, 0f), 10f);
        NavSurface first = Surface(Vector3.Zero, new Vector3(10f, 6f, 10f), area: 0);
        // Both surfaces cover the same floor with different areas, so a sampled area tells which
        // mesh answered. This one's bounds reach z = 21, but the floor ends at z = 5, so far is
        // off the mesh for now.
        NavSurface grown = Surface(new Vector3(0f, 0f, 8f), new Vector3(10f, 6f, 26f), area: 1);
        var far = new Vector3(0f, 0f, 14f);
        Assert.False(NavMesh.Nearest(far, 1f, out _));

        // Switching a surface off or on takes effect at once: first the area-0 mesh is left to
        // answer, then none.
        grown.Enabled = false;
        Assert.True(NavMesh.Sample(Vector3.Zero, 0.1f, NavMesh.AllAreas, out NavHit hit));
        Assert.Equal(0, hit.Area);
        first.Enabled = false;
        Assert.False(NavMesh.Nearest(Vector3.Zero, 1f, out _));
        first.Enabled = true;
        grown.Enabled = true;
        Assert.True(NavMesh.Nearest(Vector3.Zero, 0.1f, out _));

        List<NavAgent> walkers = [];
        for (int i = 0; i < 6; i++)
        {
            var start = new Vector3(-4f + i * 1.6f, 0f, -4f);
            walkers.Add(new SceneObject("Walker") { Position = start }.Add(new NavAgent { Destination = far }));
        }

        // Handed to Run as a callback, so walkers are checked while they move and not just where
        // they end.
        void AllOnTheMesh()
        {
            foreach (NavAgent walker in walkers)
            {
                Assert.True(walker.IsOnNavMesh);
                Assert.True(NavMesh.Nearest(walker.NextPosition, 0.05f, out _), $"{walker.NextPosition} is off the mesh.");
            }
        }

        _world.Run(1f, AllOnTheMesh);
        // The new floor spans z = 4 to 16 and overlaps the old one by 1 m. The rebuild happens
        // under the walkers' feet, and they must go on to far without being given a new
        // Destination.
        Ground(new Vector3(0f, 0f, 10f), 12f);
        grown.Build();
        Assert.True(NavMesh.Nearest(far, 0.1f, out _));
        _world.Run(9f, AllOnTheMesh);
        Assert.All(walkers, walker => Assert.InRange(Vector3.Distance(walker.NextPosition, far), 0f, 0.05f));
    }

    [Fact]
    public void AStoppedAgentKeepsItsWayAndAnAgentTakesUpMovesFromOutside()
    {
        Ground(Vector3.Zero, 20f);
        NavigationTests.Box(new Vector3(0f, 1f, 0f), new Vector3(6f, 2f, 0.5f));
        Surface(Vector3.Zero, new Vector3(20f, 6f, 20f), area: 0);
        // BaseOffset lifts the object above its mesh point: the object starts at y = 0.4 while
        // NextPosition has y = 0.
        NavAgent agent = new SceneObject("Walker") { Position = new Vector3(0f, 0.4f, -5f) }
            .Add(new NavAgent { BaseOffset = 0.4f, Speed = 2f, Destination = new Vector3(0f, 0f, 5f) });

        Assert.True(agent.IsOnNavMesh);
        Assert.Equal(0f, agent.NextPosition.Y, 0.03f);
        Assert.Equal(agent.Path.Corners[1], agent.SteeringTarget);
        _world.Step(10);
        Assert.Equal(2f, agent.Velocity.Length(), 0.01f);
        Assert.Equal(agent.NextPosition + Vector3.Up * 0.4f, agent.Object.Position);

        // Stopping zeroes Velocity but keeps the path, so position and remaining distance are
        // compared exactly after 30 steps. Letting go needs no new Destination.
        agent.IsStopped = true;
        float remaining = agent.RemainingDistance;
        Vector3 held = agent.NextPosition;
        _world.Step(30);
        Assert.Equal((held, remaining, Vector3.Zero), (agent.NextPosition, agent.RemainingDistance, agent.Velocity));
        agent.IsStopped = false;
        _world.Step();
        Assert.True(agent.RemainingDistance < remaining);

        // A move given to the object is taken up as the walker's own; a warp off the mesh leaves it off.
        agent.Object.Position = new Vector3(7f, 0.4f, 7f);
        _world.Step();
        // The agent may already walk on within this step, so one frame at 2 m/s is allowed for,
        // plus 1 cm.
        Assert.InRange(Vector3.Distance(agent.NextPosition, new Vector3(7f, 0f, 7f)), 0f, 2f * Time.Delta + 0.01f);
        Assert.True(agent.Warp(new Vector3(-7f, 0f, -7f)));
        Assert.Equal(new Vector3(-7f, 0.4f, -7f), agent.Object.Position);
        Assert.False(agent.Warp(new Vector3(40f, 0f, 0f)));
        Assert.False(agent.IsOnNavMesh);

        NavAgent other = new SceneObject("Other kind") { Position = Vector3.Zero }.Add(new NavAgent { AgentTypeId = 1 });
        Assert.False(other.IsOnNavMesh);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWalkerCrossesALinkDownALedgeAndOnlyThatWay(bool traversesLinks)
    {
        Ground(Vector3.Zero, 20f);
        NavigationTests.Box(new Vector3(0f, 1f, -6f), new Vector3(6f, 2f, 6f));
        Surface(Vector3.Zero, new Vector3(20f, 8f, 20f), area: 0);
        // The ends are relative to the object at z = -3: Start lands at (0, 2, -3.5) on the block,
        // whose edge is at z = -3, and End at (0, 0, -2) on the floor.
        new SceneObject("Ledge") { Position = new Vector3(0f, 0f, -3f) }.Add(new NavLink
        {
            Start = new Vector3(0f, 2f, -0.5f),
            End = new Vector3(0f, 0f, 1f),
            Width = 2f,
            IsBidirectional = false,
        });
        var goal = new Vector3(0f, 0f, 6f);
        NavAgent agent = new SceneObject("Jumper") { Position = new Vector3(1f, 2f, -7f) }
            .Add(new NavAgent { Destination = goal, TraversesLinks = traversesLinks });
        Assert.Equal(NavPathStatus.Complete, agent.Path.Status);
        Assert.NotNull(agent.Path.Link);

        _world.RunUntil(() => agent.IsOnLink, timeout: 5f);
        Assert.Equal(agent.CurrentLinkEnd, agent.SteeringTarget);
        Assert.InRange(agent.CurrentLinkEnd.Z, -2.2f, -1.8f);
        Assert.InRange(MathF.Abs(agent.CurrentLinkEnd.X), 0f, 1f);
        // An agent that does not traverse links by itself waits on the link, here for 60 steps,
        // until CompleteLink lets it walk on.
        if (!traversesLinks)
        {
            _world.Step(60);
            Assert.True(agent.IsOnLink);
            agent.CompleteLink();
        }

        _world.RunUntil(() => Vector3.Distance(agent.NextPosition, goal) < 0.05f, timeout: 10f);
        Assert.False(agent.IsOnLink);
        // The link is one-way and the block is 2 m high, so the search back up ends short.
        NavMesh.FindPath(goal, new Vector3(0f, 2f, -7f), _path);
        Assert.Equal(NavPathStatus.Partial, _path.Status);
    }

    [Fact]
    public void FiftyWalkersFindTheirWayAgainEveryFrameWithoutAllocating()
    {
        var random = new RandomSource(5);
        _ = new ObstacleField(random, 40);
        new SceneObject("Navigation").Add<NavSurface>();
        List<NavAgent> walkers = [];
        for (int i = 0; i < 50; i++)
        {
            var start = new Vector3(random.Range(-18f, 18f), 0f, random.Range(-18f, 18f));
            walkers.Add(new SceneObject("Walker") { Position = start }.Add(new NavAgent()));
        }

        float angle = 0f;
        void Chase()
        {
            angle += 0.02f;
            var target = new Vector3(MathF.Cos(angle) * 16f, 0f, MathF.Sin(angle) * 16f);
            foreach (NavAgent walker in walkers)
            {
                walker.Destination = target;
            }
        }

        // A warm-up, so that first-time work such as compiling methods and growing buffers falls
        // before the count starts.
        _world.Run(1f, Chase);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 600; frame++)
        {
            Chase();
            // The world is not stepped here, so the count covers setting Destination and reading
            // Path, 600 times for each of 50 walkers. The counter sees the current thread alone.
            foreach (NavAgent walker in walkers)
            {
                _ = walker.Path;
            }
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.All(walkers, walker => Assert.NotEqual(NavPathStatus.Invalid, walker.Path.Status));
    }

    /// <summary>
    /// The box is 1 m thick and its middle sits half a metre down, so the floor's top is at
    /// center.Y.
    /// </summary>
    private static void Ground(Vector3 center, float size) =>
        NavigationTests.Box(center + Vector3.Down * 0.5f, new Vector3(size, 1f, size));

    private static NavSurface Surface(Vector3 center, Vector3 size, int area) => new SceneObject("Navigation")
        .Add(new NavSurface { Area = Bounds.Around(center, size), DefaultArea = area });
}
