namespace Backblast.Content;

public sealed partial class Shape
{
    /// <summary>Paints the whole shape.</summary>
    public Shape Paint(Paint paint) => PaintVertices(_ => paint);

    /// <summary>Blends from one colour at the shape's foot to another at its top.</summary>
    public Shape Paint(Paint bottom, Paint top)
    {
        var (low, high) = HeightRange();
        return PaintVertices(point =>
            bottom with { Color = Color.Blend(bottom.Color, top.Color, (point.Y - low) / (high - low)) });
    }

    /// <summary>Paints each vertex by a rule; colours blend across the faces.</summary>
    public Shape PaintVertices(Func<Vector3, Paint> rule)
    {
        foreach (ref var corner in Corners)
        {
            corner.Paint = rule(corner.Position);
        }

        return this;
    }

    /// <summary>
    /// Paints the faces that a rule picks, with a crisp edge: stripes, patches, the inside of a pipe.
    /// </summary>
    public Shape PaintWhere(Func<Face, bool> picked, Paint paint) => Repaint((face, old) => picked(face) ? paint : old);

    /// <summary>Paints the faces whose middles lie between two heights.</summary>
    public Shape PaintBand(float bottom, float top, Paint paint) =>
        PaintWhere(face => face.Centre.Y > bottom && face.Centre.Y < top, paint);

    /// <summary>Paints the faces that slope less than an angle: snow, moss, dust.</summary>
    public Shape PaintTop(Paint paint, float maxSlope = 45f) =>
        PaintWhere(face => face.Normal.Y > MathF.Cos(float.DegreesToRadians(maxSlope)), paint);

    /// <summary>Multiplies the colours already there, as for a merged copy of a mesh.</summary>
    public Shape Tint(Paint tint)
    {
        foreach (ref var corner in Corners)
        {
            corner.Paint = corner.Paint with { Color = corner.Paint.Color * tint.Color };
        }

        return this;
    }

    /// <summary>
    /// Makes the whole shape lighter or darker by up to a fraction, so that planks and bricks differ.
    /// </summary>
    public Shape Vary(float fraction)
    {
        var brightness = 1f + _random.Range(-fraction, fraction);
        return Shade(_ => brightness);
    }

    /// <summary>Makes each vertex lighter or darker by up to a fraction: wear, dirt, foliage.</summary>
    public Shape Mottle(float fraction)
    {
        var seed = NextSeed();
        return Shade(point => 1f + (Noise.Offset(point, seed).X * fraction));
    }

    /// <summary>Multiplies each vertex's brightness by a rule.</summary>
    public Shape Shade(Func<Vector3, float> brightness)
    {
        foreach (ref var corner in Corners)
        {
            corner.Paint *= brightness(corner.Position);
        }

        return this;
    }

    /// <summary>Gives each vertex its place in the material's texture.</summary>
    public Shape Map(Func<Vector3, Vector2> uv)
    {
        foreach (ref var corner in Corners)
        {
            corner.Paint = corner.Paint with { Uv = uv(corner.Position) };
        }

        return this;
    }

    /// <summary>Repaints face by face. A vertex is split only where the faces around it come to differ.</summary>
    private Shape Repaint(Func<Face, Paint, Paint> rule)
    {
        var vertices = new List<ModelVertex>(Vertices.Count);
        var known = new Dictionary<(int Source, Paint Paint), int>();
        for (var first = 0; first < Indices.Count; first += 3)
        {
            var face = FaceAt(first);
            for (var i = first; i < first + 3; i++)
            {
                var source = Vertices[Indices[i]];
                var key = (Source: Indices[i], Paint: rule(face, source.Paint));
                if (known.TryAdd(key, vertices.Count))
                {
                    vertices.Add(source with { Paint = key.Paint });
                }

                Indices[i] = known[key];
            }
        }

        Vertices.Clear();
        Vertices.AddRange(vertices);
        return this;
    }
}
