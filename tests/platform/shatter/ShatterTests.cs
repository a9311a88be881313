/*
 * Cuts convex solids and breaks whole props, then checks that volume, paint, mass and motion are
 * kept. The first tests use ConvexSolid alone, and the later ones go through Shatterable and the
 * running physics world. PaintedCube colours each corner by its position, so that PaintAt can tell
 * the right colour at any point of a piece. Pieces are found through Scenes.FindAll, which
 * searches the whole scene, so other bodies in it would enter the counts and sums.
 */
using static Backblast.Platform.Tests.Props;

namespace Backblast.Platform.Tests;

public sealed class ShatterTests : IDisposable
{
    private static readonly Vector3 WallSize = new(4f, 2f, 0.5f);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0.1f, 0.2f, 0.05f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(2f, 1f, 0.25f)]
    public void RandomCutsThroughAPointLeaveClosedConvexPiecesOfTheSameVolume(float x, float y, float z)
    {
        for (int attempt = 0; attempt < 40; attempt++)
        {
            // The three cut points lie inside the wall, on its bottom face and at a corner, so the
            // later two test planes that may only graze the solid.
            ConvexSolid[] pieces = [ConvexSolid.FromMesh(PaintedCube(), WallSize)];
            for (int cut = 0; cut < 5; cut++)
            {
                Vector3 normal = Rng.Play.OnUnitSphere();
                // Cut gives back one piece when the plane misses and two when it divides, so
                // SelectMany keeps the untouched pieces as well.
                pieces = [.. pieces.SelectMany(piece => piece.Cut(new Vector3(x, y, z), normal))];
            }

            // The wall's volume is 4 * 2 * 0.5 = 4.
            Assert.Equal(4f, pieces.Sum(piece => piece.Volume), 0.001f);
            Assert.All(pieces, AssertClosedAndConvex);
        }
    }

    [Theory]
    [InlineData(0f, 1f, 1f, 2)]
    [InlineData(0.5f, 1f, 0f, 1)]
    [InlineData(3f, 1f, 0f, 1)]
    public void APlaneThroughEdgesCutsCleanlyAndOneAlongAFaceOrBesideItDoesNot(float at, float x, float y, int count)
    {
        // The negative scale mirrors the cube. Volume and outward faces must still come out right,
        // or the checks below fail.
        ConvexSolid cube = ConvexSolid.FromMesh(PaintedCube(), new Vector3(1f, 1f, -1f));

        // The first case runs diagonally through two opposite edges and leaves two halves of 0.5.
        // The planes at 0.5 and 3 lie on a face and outside, so the cube stays whole.
        ConvexSolid[] pieces = cube.Cut(Vector3.Right * at, new Vector3(x, y, 0f).Normalized);

        Assert.Equal(count, pieces.Length);
        Assert.All(pieces, piece => Assert.Equal(1f / count, piece.Volume, 1e-5f));
        Assert.All(pieces, AssertClosedAndConvex);
    }

    [Fact]
    public void PaintStaysWhereItWasAndOnlyCutFacesTakeTheInsideColour()
    {
        Mesh mesh = ConvexSolid.FromMesh(PaintedCube(), Vector3.One)
            .Cut(Vector3.Right * 0.2f, Vector3.Right, Color.Clear)[0]
            .ToMesh("Piece", Vector3.Zero);

        Assert.All(mesh.Indices.Chunk(3), triangle =>
        {
            // Only the cut face has all three corners at x 0.2. Elsewhere the paint is linear in
            // position, so colours blended along a cut edge still equal PaintAt there.
            bool isCut = triangle.All(i => mesh.Positions[i].X < 0.21f);
            Assert.All(triangle, i =>
                AssertNear(isCut ? default : PaintAt(mesh.Positions[i]).Rgb, mesh.Colors![i].Rgb));
        });
    }

    [Fact]
    public void PiecesTakeThePropsPlaceMassAndMotion()
    {
        Shatterable wall = Wall();
        // Without scatter, a piece's velocity comes only from the wall's own motion, which makes
        // it exactly predictable.
        wall.ScatterSpeed = 0f;
        wall.Object.Parent = new SceneObject("Level") { LocalScale = new Vector3(2f) };
        wall.Object.Rotation = Quaternion.Euler(0f, 90f, 0f);
        wall.Object.Add(new RigidBody { Mass = 80f, Velocity = Vector3.Right * 3f, AngularVelocity = Vector3.Up });
        Bounds before = wall.Object.Require<Collider>().Bounds;

        wall.Object.Send("Shatter", wall.Object.Position);
        // The message has already broken the wall, so this second call must add nothing. The count
        // and the mass sum below would show a second set of pieces.
        wall.Shatter(wall.Object.Position);

        List<RigidBody> pieces = Scenes.FindAll<RigidBody>();
        Assert.InRange(pieces.Count, 8, 14);
        Assert.Equal(80f, pieces.Sum(piece => piece.Mass), 0.2f);
        // A point on a turning body moves at the body's velocity plus the spin crossed with its
        // offset. An offset of 1 along X gives (3, 0, -1).
        Assert.All(pieces, piece => AssertNear(
            Vector3.Right * 3f + Vector3.Cross(Vector3.Up, piece.Object.Position - before.Center), piece.Velocity));
        // Together the pieces must fill the same bounds as the wall did, even under a scaled
        // parent and a turn.
        Bounds after = Scenes.FindAll<Collider>().Aggregate(Bounds.Empty, (all, piece) => all.Including(piece.Bounds));
        AssertNear(before.Min, after.Min);
        AssertNear(before.Max, after.Max);
    }

    [Fact]
    public void PiecesFallToRestOnTheGroundAndSplitNoFurtherThanTheLimit()
    {
        Terrain();
        Shatterable wall = Wall();
        (wall.GenerationLimit, wall.Cuts) = (2, 2);
        int[] counts = new int[3];

        for (int blast = 0; blast < counts.Length; blast++)
        {
            Scenes.FindAll<Shatterable>().ForEach(prop => prop.Shatter(prop.Object.Position));
            _world.Run(5f);
            counts[blast] = Scenes.FindAll<Shatterable>().Count;
        }

        // Two cuts make 4 pieces, and those make 4 * 4 = 16. The third blast finds them at the
        // limit of 2 generations and changes nothing.
        Assert.Equal([4, 16, 16], counts);
        Assert.All(Scenes.FindAll<RigidBody>(), piece => Assert.InRange(piece.Object.Position.Y, 0f, 1.5f));
        Assert.All(Scenes.FindAll<RigidBody>(), piece => Assert.True(piece.IsSleeping));
    }

    [Theory]
    [InlineData(20f, 0f, true)]
    [InlineData(4f, 0f, false)]
    [InlineData(20f, 5f, false)]
    public void OnlyAHardHitAfterTheCooldownShattersAndExtensionsHearFirst(float speed, float cooldown, bool shatters)
    {
        Recorder recorder = Wall().Object.Add(new Recorder { Cooldown = cooldown });
        Floating(new Vector3(1f, 1f, -2f), Vector3.Forward * speed, size: 0.2f);

        _world.Run(1f);

        // At speed 4 the block still arrives within the second but hits too softly, and at 20 with
        // a cooldown of 5 it arrives too early. The point at z -0.25 is the near face of a wall
        // 0.5 thick.
        Assert.Equal(shatters ? ["contact", "shattering at z -0.25"] : [], recorder.Heard);
        Assert.Equal(shatters, !recorder.Exists());
    }

    private static Color PaintAt(Vector3 point) => new(point.X + 0.5f, point.Y + 0.5f, point.Z + 0.5f);

    private static Mesh PaintedCube()
    {
        Vector3[] corners = Cube().Vertices.ToArray();
        return new Mesh("Cube", corners, Cube().Indices.ToArray()) { Colors = Array.ConvertAll(corners, PaintAt) };
    }

    private static Shatterable Wall()
    {
        SceneObject wall = Box(Vector3.Up).Object;
        wall.LocalScale = WallSize;
        wall.Add(new MeshRenderer { Mesh = PaintedCube() });
        return wall.Add<Shatterable>();
    }

    private static void AssertClosedAndConvex(ConvexSolid solid)
    {
        Mesh mesh = solid.ToMesh("Piece", Vector3.Zero);
        Vector3[][] triangles = [.. mesh.Indices.Select(i => mesh.Positions[i]).Chunk(3)];
        var edges =
            triangles.SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) }).ToLookup(edge => edge);
        // In a closed surface each edge is walked once in each direction by neighbouring
        // triangles. A missing reverse edge gives an empty group and a count of 0. Corners are
        // compared exactly, so neighbours must share identical positions.
        Assert.All(edges, edge => Assert.Equal(edge.Count(), edges[(edge.Key.Item2, edge.Key.Item1)].Count()));
        Assert.All(triangles, t =>
        {
            Vector3 outward = Vector3.Cross(t[1] - t[0], t[2] - t[0]);
            // No corner may lie beyond a triangle's plane, and the triangle's own corner gives 0,
            // so the maximum must be about 0. A triangle wound the wrong way points inward and
            // fails as well.
            Assert.InRange(mesh.Positions.Max(corner => Vector3.Dot(outward, corner - t[0])), -1e-3f, 1e-3f);
        });
    }

    private sealed class Recorder : ShatterOnCollision, IShatterListener
    {
        public List<string> Heard { get; } = [];

        public void OnShattering(Vector3 point) => Heard.Add($"shattering at z {point.Z:F2}");

        /// <summary>
        /// The base method isn't called, and the wall must shatter all the same, after this has
        /// been heard.
        /// </summary>
        protected override void OnHardContact(ContactPoint contact) => Heard.Add("contact");
    }
}
