/*
 * Builds small meshes with MeshBuilder and checks them by measurement. Build runs a recipe on a
 * builder with a given seed, Triangles turns the mesh's indices into corner positions, and Volume
 * and OpenEdges reduce those to one number each. A solid passes when no edge is open and its
 * signed volume matches the one worked out by hand.
 */
namespace Backblast.Content.Tests;

public sealed class ModellingTests
{
    /// <summary>
    /// An L of area 2 × 1 + 1 × 1 = 3, listed anticlockwise, so a depth of 2 gives a volume of 6.
    /// </summary>
    private static readonly (float, float)[] Ell = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 2), (0, 2)];

    // A square ring of radius 1 has an area of 2.
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (model => model.Box(1, 2, 3), 6f),
        ["bevelled box"] = (model => model.Box(2, 2, 2, bevel: 0.5f), 17f / 3f),
        ["cone"] = (model => model.Cone(1, 3, sides: 4), 2f),
        ["lathe drawn downward"] = (model => model.Lathe(4, (1, 2), (1, 0)), 4f),
        ["hoop"] = (model => model.Lathe(4, (1, 0), (2, 0), (2, 1), (1, 1), (1, 0)), 6f),
        ["concave outline"] = (model => model.Extrude(Ell, 2), 6f),
        ["outline drawn backward"] = (model => model.Profile([.. Enumerable.Reverse(Ell)], 2), 6f),
        ["tube along z"] = (model => model.Tube(1, 4, Vector3.Zero, Vector3.UnitZ, Vector3.UnitZ * 3), 6f),
        ["mirrored"] = (model => model.Box(1, 1, 1).At(2, 0, 0).Mirror().MirrorZ().Scale(1, -1, 1), 4f),
        ["repainted"] = (model => model.Box(1, 1, 1).PaintTop(0xFF0000), 1f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutward(string name)
    {
        var mesh = Build(Solids[name].Build);

        Assert.Equal(0, OpenEdges(mesh));
        // The bevelled box shows the reckoning: 8 for the cube, less 12 edges of 0.125 and 8
        // corners of 5/48, leaves 17/3.
        Assert.Equal(Solids[name].Volume, Volume(mesh), 0.001f);
    }

    [Fact]
    public void IrregularityFollowsTheSeedAndOpensNoCracks()
    {
        static void Boulder(MeshBuilder model) => model.Rock(2, 1, 2).PaintTop(0xFFFFF0).Roughen(0.03f);
        var mesh = Build(Boulder, seed: 4);

        Assert.Equal(mesh.Positions, Build(Boulder, seed: 4).Positions);
        Assert.NotEqual(mesh.Positions, Build(Boulder, seed: 5).Positions);
        Assert.Equal(0, OpenEdges(mesh));
        Assert.True(Volume(mesh) > 0.5f);
    }

    [Fact]
    public void PlacementsNestAndApplyToAGroupOnce()
    {
        var mesh = Build(model =>
        {
            using (model.Place(10, 0, 0, yaw: 90))
            using (model.Place(0, 0, 2))
            {
                // The box's middle goes from (0, 0, 1) to (0, 5, 1) with the group and to (0, 5,
                // 3) with the inner placement; the yaw and shift of the outer one bring it to (13,
                // 5, 0). Half the size more gives the expected maximum.
                model.Group(() => model.Box(2, 2, 2).At(0, 0, 1)).At(0, 5, 0);
            }

            model.Box(2, 2, 2);
        });

        Assert.True(Vector3.Distance(new Vector3(14, 6, 1), mesh.Bounds.Max) < 0.001f);
        Assert.True(Vector3.Distance(-Vector3.One, mesh.Bounds.Min) < 0.001f);
    }

    [Fact]
    public void MergedMeshesKeepTheirMaterialsAndShareVertices()
    {
        var lamp = Build(model => model.Box(1, 1, 1).PaintTop(new Paint(Color.White, Material: 1)));

        var street = Build(model => model.Add(lamp).Row(3, 2, 0, 0));

        // A box has 36 indices, 6 of them on its top, so three lamps give 3 × 30 and 3 × 6.
        Assert.Equal([new MeshSection(0, 90), new MeshSection(90, 18)], street.Sections);
        Assert.All(street.Indices[90..], index => Assert.Equal(0.5f, street.Positions[index].Y));
        Assert.Equal(3 * 12, street.Positions.Length);
    }

    [Fact]
    public void CreasesDarkenAndOpenFacesDoNot()
    {
        var mesh = Build(model =>
        {
            model.Grid(2, 2, 8, 8);
            model.Box(0.1f, 1, 2).At(0.12f, 0.5f, 0);
            model.ShadeCreases();
        });

        Assert.True(BrightnessAt(Vector3.Zero) < 0.95f);
        Assert.Equal(1f, BrightnessAt(new Vector3(-0.75f, 0, 0)));

        // The point is found by exact equality, so it must be a vertex; otherwise IndexOf gives -1
        // and the indexing throws.
        float BrightnessAt(Vector3 point) => mesh.Colors![Array.IndexOf(mesh.Positions, point)].R;
    }

    private static Mesh Build(Action<MeshBuilder> build, int seed = 1)
    {
        var model = new MeshBuilder(seed);
        build(model);
        return model.Build("Test");
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) =>
        mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3);

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle. Faces turned inward
    /// count as negative, and the sum is a volume only if the mesh is closed.
    /// </summary>
    private static float Volume(Mesh mesh) =>
        Triangles(mesh).Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2]))) / 6f;

    /// <summary>Counts the edges that no neighbouring face runs along in the other direction.</summary>
    private static int OpenEdges(Mesh mesh)
    {
        // Edges are compared by position, not by index, so vertices split for a second paint still
        // count as joined, but a corner moved by the slightest amount does not.
        var edges = Triangles(mesh)
            .SelectMany(corners => corners.Select((corner, i) => (From: corner, To: corners[(i + 1) % 3])))
            .ToHashSet();
        return edges.Count(edge => !edges.Contains((edge.To, edge.From)));
    }
}
