/*
 * Turns a mesh into flat painted faces and back, measuring the solid as it is built. FromMesh
 * makes one face of each triangle, and the private constructor derives bounds, volume and centre
 * from the faces' triangles. ToMesh fans the faces into triangles again, section by section, so
 * that materials still match.
 */
namespace Backblast.Platform;

/// <summary>A closed convex shape with painted faces, which planes cut into more of the same.</summary>
internal sealed partial class ConvexSolid
{
    private readonly SolidFace[] _faces;

    private ConvexSolid(SolidFace[] faces)
    {
        _faces = faces;
        // Corners reads _faces, so the faces must be stored first.
        Bounds = Corners.Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.Position));
        Vector3 apex = Bounds.Center;
        Vector3 moment = Vector3.Zero;
        // Each triangle forms a tetrahedron with the apex, whose centroid lies at (a + b + c) / 4.
        // Volumes are signed, so the sum holds even where the apex falls outside the solid. Legs
        // of 1 along the three axes give 1/6.
        foreach ((SolidCorner first, SolidCorner second, SolidCorner third) in faces.SelectMany(face => face.Triangles))
        {
            (Vector3 a, Vector3 b, Vector3 c) = (first.Position - apex, second.Position - apex, third.Position - apex);
            float volume = Vector3.Dot(a, Vector3.Cross(b, c)) / 6f;
            Volume += volume;
            moment += (a + b + c) * (volume / 4f);
        }

        // A flat solid has no volume to divide by, so the middle of its bounds stands in.
        Center = Volume > 0f ? apex + moment / Volume : apex;
    }

    public Bounds Bounds { get; }

    public float Volume { get; }

    /// <summary>The centre of the volume.</summary>
    public Vector3 Center { get; }

    private IEnumerable<SolidCorner> Corners => _faces.SelectMany(face => face.Corners);

    /// <summary>Takes a closed convex mesh at a scale. Its vertices need not be shared between triangles.</summary>
    public static ConvexSolid FromMesh(Mesh mesh, Vector3 scale)
    {
        (int second, int third) = scale.X * scale.Y * scale.Z < 0f ? (2, 1) : (1, 2);
        List<SolidFace> faces = [];
        for (int section = 0; section < mesh.Sections.Length; section++)
        {
            (int start, int count) = mesh.Sections[section];
            for (int i = start; i < start + count; i += 3)
            {
                faces.Add(new SolidFace([CornerAt(i), CornerAt(i + second), CornerAt(i + third)], section));
            }
        }

        return new ConvexSolid([.. faces]);

        SolidCorner CornerAt(int place)
        {
            int vertex = mesh.Indices[place];
            return new SolidCorner(
                mesh.Positions[vertex] * scale, mesh.Colors?[vertex] ?? Color.White, mesh.Uvs?[vertex] ?? Vector2.Zero);
        }
    }

    /// <summary>A flat-shaded mesh of the solid, measured from a new origin.</summary>
    public Mesh ToMesh(string name, Vector3 origin)
    {
        // Corners merge only when position, colour and UV are all equal, so a seam in the paint
        // keeps separate vertices.
        SolidCorner[] vertices = [.. Corners.Distinct()];
        Dictionary<SolidCorner, int> indexOf = vertices.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        List<int> indices = [];
        // A section that has lost all its faces keeps an empty range, so later sections don't
        // shift to another material.
        var sections = new MeshSection[_faces.Max(face => face.Section) + 1];
        for (int section = 0; section < sections.Length; section++)
        {
            int start = indices.Count;
            indices.AddRange(_faces
                .Where(face => face.Section == section)
                .SelectMany(face => face.Triangles)
                .SelectMany(triangle => new[] { indexOf[triangle.A], indexOf[triangle.B], indexOf[triangle.C] }));
            sections[section] = new MeshSection(start, indices.Count - start);
        }

        return new Mesh(name, Array.ConvertAll(vertices, vertex => vertex.Position - origin), [.. indices])
        {
            Colors = Array.ConvertAll(vertices, vertex => vertex.Color),
            Uvs = Array.ConvertAll(vertices, vertex => vertex.Uv),
            Sections = sections,
        };
    }
}
