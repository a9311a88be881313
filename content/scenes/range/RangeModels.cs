namespace Backblast.Content;

/// <summary>
/// The range's own pieces, each about its object's origin on the ground: the course's blocks, ramps, stairs,
/// shelter and walls, the berm and the boards on it. Their colliders are the plain boxes and hulls that these
/// models dress, so that what the player touches is where it shows.
/// </summary>
internal static class RangeModels
{
    private const float Bevel = 0.03f; // metres off every edge of the concrete
    private const float Band = 0.07f; // metres: the painted edge of a step, a slope's crest
    private const float RibSpacing = 0.45f; // metres between the grooves up a ramp
    private const float Proud = 0.006f; // metres that paint and grooves stand off their surface

    public static readonly Paint Fair = Livery.Yellow;
    public static readonly Paint TooFar = Livery.Red;

    /// <summary>
    /// A block of precast concrete, in sections with grooves between, and a painted band around its top when it is a
    /// step to be judged.
    /// </summary>
    public static Mesh Block(CourseBlock block, Livery livery, Paint? edge)
    {
        var model = new MeshBuilder(block.Name.Length);
        var size = block.Size;
        Sections(model, size, livery.Concrete);
        if (edge is { } paint)
        {
            model.Box(size.X + 2 * Proud, Band, size.Z + 2 * Proud).Rest(size.Y - Band - Bevel).Paint(paint);
        }

        return model.ShadeGround(MathF.Min(size.Y, 1.2f)).Build(block.Name);
    }

    /// <summary>The ledge: a concrete lookout with a steel door, railed on two sides, its open edge striped.</summary>
    public static Mesh Deck(CourseBlock deck, Livery livery, float railing)
    {
        var model = new MeshBuilder(7);
        const float Coping = 0.12f; // metres
        var (size, half) = (deck.Size, deck.Size / 2);
        Sections(model, size with { Y = size.Y - Coping }, livery.Concrete * 0.96f);
        model.Box(size.X + 0.04f, Coping, size.Z + 0.04f, 0.02f).Rest(size.Y - Coping).Paint(livery.Concrete * 1.05f);
        Fittings.Door(model, Livery.Iron, Livery.Steel).Yaw(90).At(-half.X - 0.01f, 0, 1);
        Fittings.Window(model, 0.8f, 0.3f, livery.Concrete * 0.7f, Livery.Rubber).Yaw(90)
            .At(-half.X - 0.01f, 2.2f, -1.4f);
        model.Box(Band, Band, size.Z).Paint(Fair).At(half.X - Band / 2 + Proud, size.Y - Band / 2 + Proud, 0);

        foreach (var (from, to) in RailingsOf(deck))
        {
            Rail(model, from, to, railing);
        }

        return model.ShadeGround(1.2f).Build(deck.Name);
    }

    /// <summary>A box standing on the origin, cast in sections along its longer side.</summary>
    private static void Sections(MeshBuilder model, Vector3 size, Paint concrete)
    {
        const float Section = 2; // metres, at most
        var isAlongX = size.X >= size.Z;
        var length = isAlongX ? size.X : size.Z;
        var count = (int)MathF.Ceiling(length / Section);
        var piece = isAlongX ? size with { X = length / count } : size with { Z = length / count };
        for (var i = 0; i < count; i++)
        {
            var offset = (i + 0.5f) * length / count - length / 2;
            model.Box(piece, bevel: Bevel).Rest().At(isAlongX ? offset : 0, 0, isAlongX ? 0 : offset)
                .Paint(concrete).Vary(0.03f).Mottle(0.05f);
        }
    }

    /// <summary>The deck's railings, along its west and north edges, in its own space.</summary>
    public static (Vector3 From, Vector3 To)[] RailingsOf(CourseBlock deck)
    {
        var (half, top) = (deck.Size / 2 - new Vector3(0.1f), deck.Size.Y);
        var (southWest, northWest, northEast) =
            (new Vector3(-half.X, top, -half.Z), new Vector3(-half.X, top, half.Z), new Vector3(half.X, top, half.Z));
        return [(southWest, northWest), (northWest, northEast)];
    }

    /// <summary>A ramp whose crest lies along x at the origin, with grooves up it and its crest painted.</summary>
    public static Mesh Slope(CourseSlope slope, Livery livery, Paint crest)
    {
        var model = new MeshBuilder((int)slope.Degrees);
        Wedge(model, slope).Paint(livery.Concrete * 0.8f).Mottle(0.04f);

        var length = MathF.Sqrt(slope.Run * slope.Run + slope.Rise * slope.Rise);
        var ribs = (int)(length / RibSpacing);
        using (model.Place(new Vector3(0, slope.Rise / 2, -slope.Run / 2), Quaternion.Euler(-slope.Degrees, 0, 0)))
        {
            for (var rib = 1; rib < ribs; rib++)
            {
                model.Box(slope.Width - 0.2f, 0.02f, 0.05f).Paint(livery.Concrete * 0.62f)
                    .At(0, Proud, rib * length / ribs - length / 2);
            }

            model.Box(slope.Width + 2 * Proud, 0.02f, Band * 2).Paint(crest).At(0, Proud, length / 2 - Band);
        }

        return model.ShadeGround(0.6f).Build(slope.Name);
    }

    /// <summary>The solid of a ramp, which its collider is the hull of.</summary>
    public static Mesh SlopeHull(CourseSlope slope)
    {
        var model = new MeshBuilder();
        Wedge(model, slope);
        return model.Build(slope.Name);
    }

    /// <summary>Solid concrete stairs that climb along +z from the origin, each step's nose painted.</summary>
    public static Mesh Stairs(CourseStairs stairs, Livery livery)
    {
        var model = new MeshBuilder(stairs.Risers);
        for (var step = 1; step <= stairs.Risers; step++)
        {
            var (height, middle) = (step * stairs.Riser, (step - 0.5f) * stairs.Tread);
            model.Box(stairs.Width, height, stairs.Tread, bevel: 0.015f).Rest().At(0, 0, middle)
                .Paint(livery.Concrete * 0.98f).Vary(0.03f);
            model.Box(stairs.Width - 0.1f, 0.02f, 0.06f).Paint(Fair * 0.9f)
                .At(0, height + Proud, middle - stairs.Tread / 2 + 0.05f);
        }

        return model.ShadeGround(0.8f).Build(stairs.Name);
    }

    /// <summary>A steel roof on four posts and a striped bar along each open side, undersides at the ceiling.</summary>
    public static Mesh Overhang(CourseOverhang overhang, Livery livery)
    {
        var model = new MeshBuilder(22);
        const float Roof = CourseOverhang.RoofThickness;
        const float BarDepth = CourseOverhang.BarDepth;
        var (half, ceiling) = (new Vector2(overhang.Width, overhang.Depth) / 2, overhang.Ceiling);
        model.Box(0.2f, ceiling, 0.2f).Paint(Livery.Iron).Rest().At(half.X - 0.1f, 0, half.Y - 0.1f).Mirror().MirrorZ();
        model.Box(0.36f, 0.1f, 0.36f).Paint(livery.Concrete).Rest().At(half.X - 0.1f, 0, half.Y - 0.1f)
            .Mirror().MirrorZ();
        model.Box(overhang.Width, Roof, overhang.Depth).Rest(ceiling).Paint(livery.Roof * 0.75f);
        for (var sheet = 0; sheet < 9; sheet++)
        {
            model.Box(overhang.Width + 0.3f, 0.04f, 0.06f).Paint(livery.Roof)
                .At(0, ceiling + Roof + 0.02f, (sheet - 4) * overhang.Depth / 9);
        }

        const int Stripes = 8;
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var width = overhang.Width / Stripes;
            model.Box(width, Roof, BarDepth).Rest(ceiling).Paint(stripe % 2 == 0 ? Livery.Red : Livery.White)
                .At((stripe + 0.5f) * width - half.X, 0, half.Y + BarDepth / 2).MirrorZ();
        }

        return model.ShadeGround(1).Build("Overhang");
    }

    /// <summary>A wall along x, centred on the origin: panels with grooves between, and a coping on top.</summary>
    public static Mesh Wall(CourseWall wall, Livery livery)
    {
        const float PanelWidth = 2; // metres
        var model = new MeshBuilder((int)(wall.Length * 10));
        var length = wall.Length + CourseWall.Thickness;
        model.Box(length - 0.04f, wall.Height - 0.02f, CourseWall.Thickness - 0.02f).Rest()
            .Paint(livery.Concrete * 0.7f);
        var panels = Math.Max(1, (int)MathF.Round(length / PanelWidth));
        for (var panel = 0; panel < panels; panel++)
        {
            model.Box(length / panels, wall.Height, CourseWall.Thickness, bevel: 0.025f).Rest()
                .At((panel + 0.5f) * length / panels - length / 2, 0, 0)
                .Paint(livery.Concrete).Vary(0.04f).Mottle(0.04f);
        }

        model.Box(length, 0.08f, CourseWall.Thickness + 0.02f, 0.01f).Rest(wall.Height).Paint(livery.Concrete * 0.9f);
        return model.ShadeGround(1.4f, 0.3f).Build("Wall");
    }

    /// <summary>A long bank of earth along x, with a level top, heaped unevenly and strewn with stones.</summary>
    public static Mesh Berm(CourseBlock berm, Livery livery)
    {
        const float RingSpacing = 1.6f; // metres
        const float LumpSize = 5; // metres
        var model = new MeshBuilder(38);
        var outline = BermOutline(berm);
        var count = (int)(berm.Size.X / RingSpacing);
        var rings = new Vector3[count + 1][];
        for (var ring = 0; ring <= count; ring++)
        {
            var x = berm.Size.X * ((float)ring / count - 0.5f);
            var isEnd = ring == 0 || ring == count;
            rings[ring] = new Vector3[outline.Length];
            for (var corner = 0; corner < outline.Length; corner++)
            {
                var (z, y) = (outline[corner].X, outline[corner].Y);
                var lump = isEnd || y == 0 ? 0 : Noise.Layered(x / LumpSize, corner, seed: 38, layers: 2);
                rings[ring][corner] = new Vector3(x, y * (1 + 0.12f * lump), z + 0.5f * lump);
            }
        }

        model.Loft(rings).PaintVertices(point =>
        {
            var share = point.Y / berm.Size.Y + 0.3f * Noise.Layered(point.X, point.Z, 5);
            return Color.Blend(Color.Hex(0xC08E5A), Color.Hex(0xDDB77E), share);
        });
        for (var stone = 0; stone < 14; stone++)
        {
            var x = model.Random.Range(-0.45f, 0.45f) * berm.Size.X;
            var z = model.Random.Range(-0.5f, -0.3f) * berm.Size.Z;
            var size = model.Random.Range(0.3f, 0.8f);
            model.Rock(size * 1.3f, size * 0.6f, size, detail: 0).Paint(livery.Rock).Mottle(0.06f).At(x, 0, z);
        }

        return model.ShadeGround(1.5f, 0.2f).Build(berm.Name);
    }

    /// <summary>The solid of the berm without its lumps, which its collider is the hull of.</summary>
    public static Mesh BermHull(CourseBlock berm)
    {
        var model = new MeshBuilder();
        var outline = Array.ConvertAll(BermOutline(berm), corner => (corner.X, corner.Y));
        Array.Reverse(outline);
        model.Profile(outline, berm.Size.X);
        return model.Build(berm.Name);
    }

    /// <summary>The berm's cross-section, as (z, y), from its front foot over its top to its back foot.</summary>
    public static Vector2[] BermOutline(CourseBlock berm)
    {
        var (half, height) = (berm.Size.Z / 2, berm.Size.Y);
        return [new(-half, 0), new(-half * 0.55f, height * 0.62f), new(-half * 0.25f, height),
            new(half * 0.25f, height), new(half * 0.55f, height * 0.62f), new(half, 0)];
    }

    /// <summary>A round target on a board between two posts, facing -z.</summary>
    public static Mesh TargetBoard(Livery livery)
    {
        var model = new MeshBuilder(5);
        model.Box(0.09f, 2.1f, 0.09f).Paint(livery.Wood * 0.8f).Rest().At(0.58f, 0, 0.05f).Mirror();
        model.Box(1.1f, 1.25f, 0.03f).Paint(0xE4D9BE).Mottle(0.05f).At(0, 1.45f, 0);
        (float Radius, Paint Paint)[] rings =
            [(0.5f, Livery.Rubber), (0.38f, 0xF2EEE2), (0.24f, Livery.Rubber), (0.1f, Livery.Red)];
        for (var ring = 0; ring < rings.Length; ring++)
        {
            model.Cylinder(rings[ring].Radius, 0.01f, 20).Paint(rings[ring].Paint).Pitch(90)
                .At(0, 1.45f, -0.02f - ring * 0.004f);
        }

        return model.ShadeGround(0.6f).Build("Target board");
    }

    /// <summary>Flat marks drawn a little above the ground: the paving, and the lines of the lanes.</summary>
    public static Mesh Markings(Livery livery)
    {
        const float Height = 0.015f; // metres
        const float LineWidth = 0.12f;
        var model = new MeshBuilder();
        var west = RangeLayout.Lanes[0] - RangeLayout.LaneWidth / 2;
        var east = RangeLayout.Lanes[^1] + RangeLayout.LaneWidth / 2;
        var firingLine = RangeLayout.FiringLine;
        foreach (var area in RangeLayout.Paving)
        {
            Paving(model, area, livery.Concrete, Height);
        }

        var far = RangeLayout.Berm.At.Z - RangeLayout.Berm.Size.Z / 2;
        for (var line = 0; line <= RangeLayout.Lanes.Count; line++)
        {
            var x = west + line * RangeLayout.LaneWidth;
            Flat(model, (x - LineWidth / 2, firingLine + 1.5f), (x + LineWidth / 2, far), Height).Paint(Livery.White);
        }

        for (var distance = 10; firingLine + distance < far; distance += 10)
        {
            var z = firingLine + distance;
            Flat(model, (west, z - LineWidth / 2), (east, z + LineWidth / 2), Height + 0.001f)
                .Paint(Livery.White * 0.9f);
        }

        return model.Build("Markings");
    }

    /// <summary>Slabs of concrete, each of its own shade, with dark joints between.</summary>
    private static void Paving(MeshBuilder model, RangeArea area, Paint concrete, float height)
    {
        const float Slab = 3; // metres
        const float Joint = 0.04f; // metres
        var (half, columns, rows) = (new Vector2(area.Size.Width, area.Size.Depth) / 2,
            (int)MathF.Ceiling(area.Size.Width / Slab), (int)MathF.Ceiling(area.Size.Depth / Slab));
        var (west, south) = (area.At.X - half.X, area.At.Z - half.Y);
        Flat(model, (west, south), (area.At.X + half.X, area.At.Z + half.Y), height).Paint(concrete * 0.72f);
        var size = new Vector2(area.Size.Width / columns, area.Size.Depth / rows);
        for (var column = 0; column < columns; column++)
        {
            for (var row = 0; row < rows; row++)
            {
                var corner = (X: west + column * size.X, Z: south + row * size.Y);
                var from = (corner.X + Joint, corner.Z + Joint);
                var to = (corner.X + size.X - Joint, corner.Z + size.Y - Joint);
                Flat(model, from, to, height + 0.002f).Paint(concrete).Vary(0.04f).Mottle(0.05f);
            }
        }
    }

    /// <summary>A level rectangle between two corners, facing up.</summary>
    private static Shape Flat(MeshBuilder model, (float X, float Z) from, (float X, float Z) to, float height)
    {
        const float Cell = 4; // metres, so that the fog and light vary across it
        var (width, depth) = (to.X - from.X, to.Z - from.Z);
        return model.Grid(width, depth, (int)MathF.Ceiling(width / Cell), (int)MathF.Ceiling(depth / Cell))
            .At((from.X + to.X) / 2, height, (from.Z + to.Z) / 2);
    }

    private static Shape Wedge(MeshBuilder model, CourseSlope slope) =>
        model.Profile([(-slope.Run, 0), (0, 0), (0, slope.Rise)], slope.Width);

    private static void Rail(MeshBuilder model, Vector3 from, Vector3 to, float height)
    {
        var posts = Math.Max(2, (int)MathF.Ceiling(Vector3.Distance(from, to) / 1.5f) + 1);
        for (var post = 0; post < posts; post++)
        {
            var foot = Vector3.Lerp(from, to, (float)post / (posts - 1));
            Fittings.Rod(model, foot, foot + Vector3.Up * height, 0.035f).Paint(Livery.Yellow * 0.9f);
        }

        model.Tube(0.04f, 6, from + Vector3.Up * height, to + Vector3.Up * height).Paint(Livery.Yellow);
        var middle = Vector3.Up * (height / 2);
        model.Tube(0.025f, 4, from + middle, to + middle).Paint(Livery.Yellow * 0.9f);
    }
}
