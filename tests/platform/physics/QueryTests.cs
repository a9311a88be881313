/*
 * Checks what rays, casts and overlaps find, and that colliders report matching bounds, closest
 * points and triangles. Tests place colliders, query at once, mostly without stepping the world,
 * and compare the answers with positions worked out by hand. Queries that can find several
 * colliders write into the two shared buffers and return a count, so only that many entries belong
 * to the latest call.
 */
using static Backblast.Platform.Tests.Props;

namespace Backblast.Platform.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly RayHit[] _hits = new RayHit[8];
    private readonly Collider[] _found = new Collider[8];

    /// <summary>
    /// Make turns these names into colliders. A name that it does not know becomes a mesh without
    /// any error.
    /// </summary>
    public static TheoryData<string> Shapes => ["box", "sphere", "capsule", "convex", "mesh"];

    public void Dispose() => _world.Dispose();

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryQueryAgreesOnWhereAScaledAndTurnedShapeIs(string shape)
    {
        Collider collider = Place(new Vector3(0f, 0f, 10f), Make(shape));
        // Doubling each shape puts its near side at 10 - 1 = 9. The capsule is made along Z and
        // the turn lays it across the ray, so that its round side is met and not its end.
        collider.Object.LocalScale = new Vector3(2f);
        collider.Object.Rotation = Quaternion.Euler(0f, 90f, 0f);
        var face = new Vector3(0f, 0f, 9f);

        // The direction has a length of 3 to show that it need not be a unit vector.
        Assert.True(Physics.Raycast(Vector3.Zero, Vector3.Forward * 3f, out RayHit ray));
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Vector3.Forward, out RayHit ball));

        AssertNear(face, ray.Point);
        AssertNear(Vector3.Back, ray.Normal);
        AssertNear(face, ball.Point, 0.03f);
        AssertNear(Vector3.Back, ball.Normal, 0.03f);
        // A ball with a radius of 0.5 touches the face at 9 when its centre has gone 8.5 m.
        Assert.Equal(8.5f, ball.Distance, 0.01f);
        AssertNear(face, collider.ClosestPoint(Vector3.Zero), 0.01f);
        Assert.Equal(9f, collider.Bounds.Min.Z, 0.001f);
        Assert.Equal(1, Physics.RaycastAll(Vector3.Zero, Vector3.Forward, _hits));
        Assert.Equal(0, Physics.OverlapSphere(default, 8.9f, _found));
        Assert.Equal(1, Physics.OverlapSphere(default, 9.1f, _found));
        // The turn lays the long half extent along Z. If the query ignored it, the box would reach
        // only 1 m forward and the second overlap would find nothing.
        Assert.Equal(0, Physics.OverlapBox(default, new Vector3(8.9f, 1f, 1f), Quaternion.Euler(0f, 90f, 0f), _found));
        Assert.Equal(1, Physics.OverlapBox(default, new Vector3(9.1f, 1f, 1f), Quaternion.Euler(0f, 90f, 0f), _found));
        Assert.False(Physics.Linecast(Vector3.Zero, face * 0.99f, out _));
        // This ray starts at the centre of the shape, and leaving a shape must not count as a hit,
        // not even for a mesh.
        Assert.False(Physics.Raycast(new Vector3(0f, 0f, 10f), Vector3.Forward, out _));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TrianglesFaceOutwardAndFillTheBoundsEvenWhenMirrored(string shape)
    {
        Collider collider = Place(Vector3.One, Make(shape));
        // Mirroring one axis reverses the winding of every triangle, so the collider has to turn
        // them back for the normals to point outward.
        collider.Object.LocalScale = new Vector3(-1f, 1f, 1f);
        List<Vector3> corners = [];

        collider.AppendTriangles(corners);

        // The shape is centred on Vector3.One, so a triangle faces outward when its normal points
        // away from there.
        Assert.All(corners.Chunk(3), t =>
            Assert.True(Vector3.Dot(Vector3.Cross(t[1] - t[0], t[2] - t[0]), t[0] - Vector3.One) > 0f));
        AssertNear(collider.Bounds.Min, corners.Aggregate(Vector3.Min), 0.01f);
        AssertNear(collider.Bounds.Max, corners.Aggregate(Vector3.Max), 0.01f);
    }

    [Fact]
    public void RaysAtACapsuleFromAllSidesLandOnItsSurface()
    {
        CapsuleCollider capsule = Place(Vector3.Zero, new CapsuleCollider { Radius = 0.3f });
        for (int i = 0; i < 200; i++)
        {
            Vector3 origin = Rng.Play.OnUnitSphere() * 60f;
            Vector3 inside = Vector3.Up * Rng.Play.Range(-0.9f, 0.9f);

            Assert.True(Physics.Linecast(origin, inside, out RayHit hit));
            // Going 1 m out along the normal and asking for the closest point must lead back to
            // the hit. That holds only if the hit is on the surface and the normal is square to
            // it.
            AssertNear(hit.Point, capsule.ClosestPoint(hit.Point + hit.Normal));
            Assert.True(Vector3.Dot(hit.Normal, origin) > 0f);
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void CastsSkipWhatTheyStartInWhatIsDisabledMaskedOutOrAnUnwantedTrigger(float radius)
    {
        Box(Vector3.Zero);
        Box(Vector3.Forward * 2f).Enabled = false;
        Collider wall = Box(Vector3.Forward * 8f);
        // Layer 31 is the sign bit of the mask, so this also covers negative masks.
        Collider masked = Box(Vector3.Forward * 4f, layer: 31);
        Collider trigger = Box(Vector3.Forward * 6f, layer: 3);
        trigger.IsTrigger = true;

        Assert.Equal([masked, trigger, wall], All(Physics.AllLayers, Triggers.Include));
        Assert.Equal([trigger, wall], All(~(1 << 31), Triggers.Include));
        Assert.Equal([wall], All(~(1 << 31), Triggers.Ignore));
        // With room for one hit, the buffer must receive the nearest one, not just any.
        Assert.Equal(1, Physics.SphereCastAll(Vector3.Zero, radius, Vector3.Forward, _hits.AsSpan(0, 1)));
        Assert.Same(masked, _hits[0].Collider);

        IEnumerable<Collider> All(int mask, Triggers triggers)
        {
            int count = Physics.SphereCastAll(Vector3.Zero, radius, Vector3.Forward, _hits, 20f, mask, triggers);
            Physics.SphereCast(Vector3.Zero, radius, Vector3.Forward, out RayHit nearest, 20f, mask, triggers);
            // The list runs from the nearest hit outward, so its first entry has to be what the
            // single cast finds.
            Assert.Equal(_hits[0], nearest);
            // Slicing an array copies it, so the lazy Select still reads the right hits after a
            // later call has refilled the buffer.
            return _hits[..count].Select(hit => hit.Collider);
        }
    }

    [Fact]
    public void OverlapsListEachColliderOnceOldestFirst()
    {
        Collider[] made = [Box(Vector3.Right, layer: 9), Terrain(), Box(Vector3.Left, layer: 2), Box(Vector3.Zero)];
        made[2].IsTrigger = true;

        // The order is that of creation, whatever the distance. The terrain is listed once
        // although the sphere meets many of its triangles.
        Assert.Equal(made, _found[..Physics.OverlapSphere(Vector3.Zero, 6f, _found)]);
        Assert.Equal(3, Physics.OverlapSphere(Vector3.Zero, 6f, _found, triggers: Triggers.Ignore));
    }

    [Fact]
    public void QueriesSeeChangesMadeEarlierInTheFrame()
    {
        RigidBody body = new SceneObject().Add<RigidBody>();
        BoxCollider box = new SceneObject("Limb", body.Object).Add<BoxCollider>();
        // Stepping first lets the world take in the old state. There is no step after this, so
        // each query has to notice the change made just before it.
        _world.Step(2);

        body.Object.Position = Vector3.Forward * 5f;
        Assert.Equal((4.5f, body), (Ahead(1)?.Distance, Ahead(1)?.Body));
        box.Size = new Vector3(2f);
        box.Center = Vector3.Forward;
        // The box is now centred at 5 + 1 = 6 with a half size of 1, so its near face is at 5.
        Assert.Equal(5f, Ahead(1)?.Distance);
        box.Object.Layer = 1;
        // Mask 1 stands for layer 0 and mask 2 for layer 1.
        Assert.Equal((null, 5f), (Ahead(1)?.Distance, Ahead(2)?.Distance));
        body.Object.SetActive(false);
        Assert.Null(Ahead(2));

        static RayHit? Ahead(int mask) =>
            Physics.Raycast(default, Vector3.Forward, out RayHit hit, 9f, mask) ? hit : null;
    }

    [Theory]
    [InlineData("box", 3f)]
    [InlineData("sphere", 2.914f)]
    [InlineData("convex", 1.5f)]
    [InlineData("mesh", 1.5f)]
    [InlineData("box as given", float.NaN)]
    public void AColliderAddedToAnObjectThatShowsAMeshTakesItsShape(string kind, float heightHit)
    {
        // A pyramid 3 m high on a base of 2 m, off its object's origin.
        var pyramid = new Mesh(
            "Pyramid",
            [new(0f, 0f, 0f), new(2f, 0f, 0f), new(2f, 0f, 2f), new(0f, 0f, 2f), new(1f, 3f, 1f)],
            [0, 4, 1, 1, 4, 2, 2, 4, 3, 3, 4, 0, 0, 1, 2, 0, 2, 3]);
        var shown = new SceneObject("Shown") { Position = new Vector3(5f, 0f, 0f) };
        // The renderer has to be there before the collider is added, since the collider takes its
        // shape from it.
        shown.Add(new MeshRenderer { Mesh = pyramid });
        _ = kind switch
        {
            "box" => shown.Add<BoxCollider>(),
            "sphere" => shown.Add<SphereCollider>(),
            "convex" => shown.Add<ConvexCollider>(),
            "mesh" => shown.GetOrAdd<MeshCollider>(),
            _ => (Collider)shown.Add(new BoxCollider()),
        };

        // The ray comes down 0.5 m inside the base, halfway up the slope to the apex, hence 1.5
        // for the mesh. The box is as high as the pyramid. The sphere has its centre at 1.5 and a
        // radius of 1.5, so 1.5 + √(1.5² - 0.5²) = 2.914. A collider passed in ready-made keeps
        // its own size and is missed, which NaN stands for.
        bool isHit = Physics.Raycast(new Vector3(5.5f, 10f, 1f), Vector3.Down, out RayHit hit);

        Assert.Equal(heightHit, isHit ? hit.Point.Y : float.NaN, 0.01f);
    }

    [Fact]
    public void NonsenseQueriesMiss()
    {
        // The floor is there so that a miss comes from the bad argument and not from an empty
        // scene.
        Floor();
        var nan = new Vector3(float.NaN);

        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Zero, out _));
        Assert.False(Physics.Raycast(Vector3.Up, nan, out _));
        Assert.False(Physics.SphereCast(nan, 1f, Vector3.Down, out _));
        Assert.False(Physics.Raycast(Vector3.Up, Vector3.Down, out _, float.NaN));
        Assert.Equal(0, Physics.OverlapSphere(nan, 1f, _found) + Physics.OverlapSphere(default, float.NaN, _found));
        Assert.Equal(1, Physics.OverlapSphere(default, float.PositiveInfinity, _found));
    }

    [Fact]
    public void ADegenerateColliderIsReportedOnceAndWorksWhenMended()
    {
        BoxCollider flat =
            Place(Vector3.Forward * 3f, new BoxCollider { Size = new Vector3(1f, 0f, 1f) }, name: "Flat");
        flat.Object.Add<RigidBody>();
        Place(Vector3.Zero, new MeshCollider { Mesh = new CollisionMesh([Vector3.Zero], [0, 0, 0]) }, name: "Dot");

        // Exactly two errors may come, one for each collider and in this order.
        Assert.Collection(_world.TakeErrors(5), e => Assert.Contains("Flat", e), e => Assert.Contains("Dot", e));
        Assert.Equal(0, Physics.OverlapSphere(default, 9f, _found));
        flat.Size = Vector3.One;
        // Only the box was mended, so the mesh without area still does not count.
        Assert.Equal(1, Physics.OverlapSphere(default, 9f, _found));
    }

    private static Collider Make(string shape) => shape switch
    {
        "box" => new BoxCollider(),
        "sphere" => new SphereCollider(),
        "capsule" => new CapsuleCollider { Axis = CapsuleAxis.Z },
        "convex" => new ConvexCollider { Mesh = Cube() },
        _ => new MeshCollider { Mesh = Cube() },
    };
}
