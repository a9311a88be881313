namespace Backblast.Content;

public sealed partial class MeshBuilder
{
    /// <summary>A box centred on the origin: 12 triangles, or 44 with chamfered edges.</summary>
    public Shape Box(float width, float height, float depth, float bevel = 0f) =>
        Box(new Vector3(width, height, depth), bevel);

    /// <inheritdoc cref="Box(float, float, float, float)"/>
    public Shape Box(Vector3 size, float bevel = 0f)
    {
        if (bevel <= 0f)
        {
            var (x, y) = (size.X / 2f, size.Y / 2f);
            return Extrude([(-x, -y), (x, -y), (x, y), (-x, y)], size.Z);
        }

        const float DeepestBevel = 0.45f; // of the thinnest side
        return ChamferedBox(size / 2f, MathF.Min(bevel, DeepestBevel * MathF.Min(size.X, MathF.Min(size.Y, size.Z))));
    }

    /// <summary>A box that reaches from one point to another: struts, planks, rails.</summary>
    public Shape Beam(Vector3 from, Vector3 to, float width, float depth, float bevel = 0f)
    {
        var length = Vector3.Distance(from, to);
        return Box(width, length, depth, bevel).At(0f, length / 2f, 0f).Along(from, to);
    }

    /// <summary>An upright cylinder centred on the origin.</summary>
    public Shape Cylinder(float radius, float height, int sides = 8, float bevel = 0f)
    {
        var top = height / 2f;
        return bevel <= 0f
            ? Lathe(sides, (radius, -top), (radius, top))
            : Lathe(sides, (radius - bevel, -top), (radius, bevel - top), (radius, top - bevel), (radius - bevel, top));
    }

    /// <summary>A cone standing on the origin.</summary>
    public Shape Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0f), (0f, height));

    /// <summary>A ball centred on the origin.</summary>
    public Shape Ball(float radius, int sides = 8, int bands = 5)
    {
        var profile = new (float, float)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / bands);
            profile[i] = (i == 0 || i == bands ? 0f : sin * radius, -cos * radius);
        }

        return Lathe(sides, profile);
    }

    /// <summary>
    /// A lumpy ball of even triangles, for bushes, tree crowns and smoke: 20 of them at detail 0, 80 at 1, 320 at 2.
    /// </summary>
    public Shape Blob(float radius, float lumpiness = 0.15f, int detail = 1) =>
        Register(Geodesic.Sphere(new Shape(Random), detail))
            .Warp(point => point * (1f + Random.Range(-lumpiness, lumpiness)))
            .Askew(180f)
            .Scale(radius);

    /// <summary>A boulder of about this size with split, flat sides, bedded in the ground at the origin.</summary>
    public Shape Rock(float width, float height, float depth, int detail = 1)
    {
        const int Splits = 7;
        const float Bed = -0.45f;
        var rock = Blob(1.1f, lumpiness: 0.1f, detail);
        for (var split = 0; split < Splits; split++)
        {
            var normal = Noise.Offset(Vector3.Zero, Random.Range(0, int.MaxValue)).Normalized;
            var distance = Random.Range(0.65f, 0.9f);
            rock.Warp(point => point - (normal * MathF.Max(0f, Vector3.Dot(point, normal) - distance)));
        }

        return rock.Warp(point => point with { Y = MathF.Max(point.Y - Bed, 0f) })
            .Scale(width / 2f, height / (1f - Bed), depth / 2f);
    }

    /// <summary>
    /// A level sheet of cells centred on the origin and facing up, to be warped into ground, water or cloth.
    /// </summary>
    public Shape Grid(float width, float depth, int columns = 1, int rows = 1)
    {
        var shape = Register(new Shape(Random));
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var corner = shape.AddVertex(
                    new Vector3((((float)column / columns) - 0.5f) * width, 0f, (((float)row / rows) - 0.5f) * depth));
                if (row > 0 && column > 0)
                {
                    shape.AddQuad(corner, corner - columns - 1, corner - columns - 2, corner - 1);
                }
            }
        }

        return shape;
    }

    /// <summary>One convex face, seen from the side on which its corners run clockwise.</summary>
    public Shape Polygon(params ReadOnlySpan<Vector3> corners)
    {
        var shape = Register(new Shape(Random));
        foreach (var corner in corners)
        {
            var index = shape.AddVertex(corner);
            if (index >= 2)
            {
                shape.AddTriangle(0, index - 1, index);
            }
        }

        return shape;
    }

    /// <summary>Each of the eight corners becomes three vertices, one on each of the sides that meet there.</summary>
    private Shape ChamferedBox(Vector3 half, float bevel)
    {
        var shape = Register(new Shape(Random));
        for (var corner = 0; corner < 8; corner++)
        {
            var sign = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (var axis = 0; axis < 3; axis++)
            {
                var reach = half - new Vector3(bevel);
                reach[axis] = half[axis];
                shape.AddVertex(reach * sign);
            }

            Facet(On(corner, 0), On(corner, 1), On(corner, 2));
        }

        for (var axis = 0; axis < 3; axis++)
        {
            var (second, third) = ((axis + 1) % 3, (axis + 2) % 3);
            var (along, u, v) = (1 << axis, 1 << second, 1 << third);
            foreach (var side in (ReadOnlySpan<int>)[0, along])
            {
                Panel(On(side, axis), On(side | u, axis), On(side | u | v, axis), On(side | v, axis));
            }

            foreach (var edge in (ReadOnlySpan<int>)[0, u, v, u | v])
            {
                Panel(On(edge, second), On(edge, third), On(edge | along, third), On(edge | along, second));
            }
        }

        return shape;

        static int On(int corner, int axis) => (corner * 3) + axis;

        void Panel(int a, int b, int c, int d)
        {
            Facet(a, b, c);
            Facet(a, c, d);
        }

        void Facet(int a, int b, int c)
        {
            shape.AddTriangle(a, b, c);
            var first = shape.Indices.Count - 3;
            if (Vector3.Dot(shape.AreaVector(first), shape.Corner(first)) < 0f)
            {
                shape.Indices.Reverse(first, 3);
            }
        }
    }
}
