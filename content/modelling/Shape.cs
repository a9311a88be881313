using System.Runtime.InteropServices;

namespace Backblast.Content;

/// <summary>
/// One piece of a model. Each call changes the piece where it now stands and returns it, so a line reads in order:
/// <c>model.Box(1, 2, 1).Paint(0x806040).Yaw(30).At(4, 1, 0).Mirror()</c>. Turning and scaling are about the origin.
/// </summary>
public sealed partial class Shape
{
    private readonly RandomSource _random;

    internal Shape(RandomSource random) => _random = random;

    internal List<ModelVertex> Vertices { get; } = [];

    /// <summary>Three a triangle, wound so that <c>cross(b - a, c - a)</c> points out.</summary>
    internal List<int> Indices { get; } = [];

    internal Span<ModelVertex> Corners => CollectionsMarshal.AsSpan(Vertices);

    /// <summary>Moves the shape by an offset.</summary>
    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    /// <inheritdoc cref="At(float, float, float)"/>
    public Shape At(Vector3 offset) => Transform(Matrix4x4.CreateTranslation(offset));

    /// <summary>Lifts or lowers the shape until its lowest point is at a height.</summary>
    public Shape Rest(float height = 0f) => At(0f, height - Vertices.Min(vertex => vertex.Position.Y), 0f);

    /// <summary>Turns about x, in degrees: 90 lays an upright shape along +z.</summary>
    public Shape Pitch(float degrees) => Turn(Quaternion.Euler(degrees, 0f, 0f));

    /// <summary>Turns about y, in degrees: 90 takes +z to +x.</summary>
    public Shape Yaw(float degrees) => Turn(Quaternion.Euler(0f, degrees, 0f));

    /// <summary>Turns about z, in degrees: 90 lays an upright shape along -x.</summary>
    public Shape Roll(float degrees) => Turn(Quaternion.Euler(0f, 0f, degrees));

    public Shape Turn(Quaternion rotation) => Transform(Matrix4x4.CreateFromQuaternion(rotation));

    public Shape Scale(float factor) => Scale(factor, factor, factor);

    public Shape Scale(float x, float y, float z) => Transform(Matrix4x4.CreateScale(x, y, z));

    /// <summary>
    /// Stands the shape at a point with its +y aimed at another, keeping its +z as near forward as it can.
    /// </summary>
    public Shape Along(Vector3 from, Vector3 to) => Transform(Frames.Along(from, to));

    /// <summary>Applies any matrix; one that mirrors leaves the faces pointing out.</summary>
    public Shape Transform(Matrix4x4 matrix)
    {
        foreach (ref var corner in Corners)
        {
            corner.Position = Vector3.Transform(corner.Position, matrix);
        }

        return matrix.GetDeterminant() < 0f ? Flip() : this;
    }

    /// <summary>Moves each vertex by a rule: sags, dents, leans, hills.</summary>
    public Shape Warp(Func<Vector3, Vector3> move)
    {
        foreach (ref var corner in Corners)
        {
            corner.Position = move(corner.Position);
        }

        return this;
    }

    /// <summary>Narrows the shape with height, until its top is these fractions of its width and depth.</summary>
    public Shape Taper(float width, float depth)
    {
        var (bottom, top) = HeightRange();
        return Warp(point =>
        {
            var share = (point.Y - bottom) / (top - bottom);
            return point * new Vector3(float.Lerp(1f, width, share), 1f, float.Lerp(1f, depth, share));
        });
    }

    /// <summary>
    /// Nudges each vertex by up to a distance. Vertices that coincide move together, so nothing cracks.
    /// </summary>
    public Shape Roughen(float distance)
    {
        var seed = NextSeed();
        return Warp(point => point + (Noise.Offset(point, seed) * distance));
    }

    /// <summary>Turns the shape by up to so many degrees about each axis, as if put down by hand.</summary>
    public Shape Askew(float degrees)
    {
        var angles = Noise.Offset(Vector3.Zero, NextSeed()) * degrees;
        return Turn(Quaternion.Euler(angles.X, angles.Y, angles.Z));
    }

    /// <summary>Adds the shape's reflection on the other side of x = 0.</summary>
    public Shape Mirror() => Repeat(2, Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Adds the shape's reflection on the other side of z = 0.</summary>
    public Shape MirrorZ() => Repeat(2, Matrix4x4.CreateScale(1f, 1f, -1f));

    /// <summary>Makes a row of <paramref name="count"/>, each a step on from the last.</summary>
    public Shape Row(int count, float x, float y, float z) => Repeat(count, Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Makes a ring of <paramref name="count"/>, evenly spaced about the y axis.</summary>
    public Shape Ring(int count) => Repeat(count, Matrix4x4.CreateRotationY(MathF.Tau / count));

    /// <summary>Adds a back to every face, for cloth and leaves.</summary>
    public Shape TwoSided()
    {
        Indices.AddRange([.. Enumerable.Reverse(Indices)]);
        return this;
    }

    /// <summary>Drops the faces that a rule picks: undersides nobody sees, openings.</summary>
    public Shape Without(Func<Face, bool> unwanted)
    {
        var kept = new List<int>(Indices.Count);
        for (var first = 0; first < Indices.Count; first += 3)
        {
            if (!unwanted(FaceAt(first)))
            {
                kept.AddRange(CollectionsMarshal.AsSpan(Indices).Slice(first, 3));
            }
        }

        Indices.Clear();
        Indices.AddRange(kept);
        return this;
    }

    /// <summary>Gives each vertex the bones that it follows.</summary>
    public Shape Skin(Func<Vector3, BoneWeight> rule)
    {
        foreach (ref var corner in Corners)
        {
            corner.Skin = rule(corner.Position);
        }

        return this;
    }

    internal int AddVertex(Vector3 position)
    {
        Vertices.Add(new ModelVertex(position, Color.White));
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle, unless two of its corners are one vertex, as at the tip of a cone.</summary>
    internal void AddTriangle(int a, int b, int c)
    {
        if (a != b && b != c && c != a)
        {
            Indices.AddRange(a, b, c);
        }
    }

    internal void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>Appends a transformed copy of another shape.</summary>
    internal void Append(Shape other, Matrix4x4 matrix)
    {
        var start = Vertices.Count;
        foreach (var vertex in other.Vertices)
        {
            Vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, matrix) });
        }

        var mirrors = matrix.GetDeterminant() < 0f;
        for (var i = 0; i < other.Indices.Count; i++)
        {
            Indices.Add(start + other.Indices[mirrors ? other.Indices.Count - 1 - i : i]);
        }
    }

    /// <summary>Turns the shape right side out, whichever way its outline was drawn.</summary>
    internal Shape FaceOutward()
    {
        var middle = Vertices.Aggregate(Vector3.Zero, (sum, vertex) => sum + vertex.Position) / Vertices.Count;
        var volume = 0f;
        for (var first = 0; first < Indices.Count; first += 3)
        {
            volume += Vector3.Dot(Corner(first) - middle, AreaVector(first));
        }

        return volume < 0f ? Flip() : this;
    }

    internal Vector3 Corner(int index) => Corners[Indices[index]].Position;

    /// <summary>The outward normal of a triangle, as long as twice its area.</summary>
    internal Vector3 AreaVector(int first) =>
        Vector3.Cross(Corner(first + 1) - Corner(first), Corner(first + 2) - Corner(first));

    private Face FaceAt(int first)
    {
        var area = AreaVector(first);
        var normal = area == Vector3.Zero ? area : area / area.Length();
        return new Face((Corner(first) + Corner(first + 1) + Corner(first + 2)) / 3f, normal);
    }

    private Shape Flip()
    {
        Indices.Reverse();
        return this;
    }

    private Shape Repeat(int count, Matrix4x4 step)
    {
        var original = new Shape(_random);
        original.Append(this, Matrix4x4.Identity);
        var placement = step;
        for (var copy = 1; copy < count; copy++, placement *= step)
        {
            Append(original, placement);
        }

        return this;
    }

    private (float Bottom, float Top) HeightRange() =>
        (Vertices.Min(vertex => vertex.Position.Y), Vertices.Max(vertex => vertex.Position.Y));

    private int NextSeed() => _random.Range(0, int.MaxValue);
}
