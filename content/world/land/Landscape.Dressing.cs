namespace Backblast.Content;

internal abstract partial class Landscape
{
    /// <summary>As a least distance beyond the field: the field itself may be used too, where it is free.</summary>
    protected const float Inside = 0;

    private const int Attempts = 30;
    private const float Foreground = 15; // metres around a cover in which small things can be made out
    private const float SlopeBedding = 0.3f; // metres that props sink into a hillside

    private readonly List<PlacedProp> _props = [];
    private readonly List<Clearing> _taken = [];
    private readonly List<Clearing> _bare = [];
    private readonly List<Vector2> _viewpoints = [Vector2.Zero];

    /// <summary>Whether things may stand at a spot at all.</summary>
    protected virtual bool IsLand(Vector2 spot) => true;

    /// <summary>Stands props exactly where they say, come what may.</summary>
    protected void Put(params IEnumerable<PlacedProp> props)
    {
        foreach (var placed in props)
        {
            _props.Add(placed);
            _taken.Add(placed.Footing);
        }
    }

    /// <summary>Stands those of some props that find their place free, so a fence leaves a gap for a road.</summary>
    protected void Fit(IEnumerable<PlacedProp> props) =>
        Put([.. props.Where(placed => IsFree(placed.Spot, placed.Prop.Radius * placed.Scale * 0.7f))]);

    /// <summary>Sets each compound down on level ground, squarely, with its best side to the field.</summary>
    protected void Settle((float From, float To) beyond, params ReadOnlySpan<Compound> compounds)
    {
        foreach (var compound in compounds)
        {
            var inset = new Vector2(compound.Radius * 0.8f);
            var room = Rect.Between(Level.Min + inset, Level.Max - inset);
            if (Find(() => InView(beyond), spot => room.Contains(spot) && IsFree(spot, compound.Radius)) is { } spot)
            {
                var outward = spot - new Vector2(Field.Center.X, Field.Y);
                Put(compound.At(spot.X, spot.Y, MathF.Round(Maths.Atan2(outward.X, outward.Y) / 90) * 90));
            }
        }
    }

    /// <summary>Scatters props one by one, at some distance beyond the field's edge.</summary>
    protected void Scatter(int count, (float From, float To) beyond, (float, float) scale, params Prop[] kinds) =>
        Clumps(count, 1, 0, beyond, scale, kinds);

    /// <summary>Scatters groups of props, each within a spread of its middle: groves, outcrops.</summary>
    protected void Clumps(
        int count, int members, float spread, (float From, float To) beyond, (float Min, float Max) scale,
        params Prop[] kinds)
    {
        const float Crowding = 0.7f;
        for (var clump = 0; clump < count; clump++)
        {
            var middle = Find(() => InView(beyond), spot => IsFree(spot, kinds[0].Radius * scale.Max));
            for (var i = 0; i < members && middle is not null; i++)
            {
                var (prop, size) = (Random.Pick(kinds), Random.Range(scale.Min, scale.Max));
                var spot = middle.Value + Random.InsideUnitCircle() * spread;
                if (IsFree(spot, prop.Radius * size * Crowding))
                {
                    Put(Grounded(prop, spot, size));
                }
            }
        }
    }

    /// <summary>Rings the field with props that overlap freely, at even bearings: ridges, lines of trees.</summary>
    protected void Skyline(int count, (float From, float To) beyond, (float Min, float Max) scale, params Prop[] kinds)
    {
        for (var i = 0; i < count; i++)
        {
            var spot = OnBearing((i + Random.Value * 0.8f) * 360 / count, Random.Range(beyond.From, beyond.To));
            if (IsLand(spot))
            {
                _props.Add(Grounded(Random.Pick(kinds), spot, Random.Range(scale.Min, scale.Max)));
            }
        }
    }

    /// <summary>
    /// Strews things that can be walked through, in small drifts, most thickly about the covers, but not on roads or
    /// paving.
    /// </summary>
    protected void Strew(int drifts, int members, (float Min, float Max) scale, params Prop[] kinds)
    {
        for (var drift = 0; drift < drifts; drift++)
        {
            var middle = Underfoot();
            for (var i = Random.Range(0, members); i < members; i++)
            {
                var spot = middle + Random.InsideUnitCircle() * 1.1f;
                if (Level.Contains(spot) && !Touches(_bare, spot, -0.2f))
                {
                    _props.Add(Grounded(Random.Pick(kinds), spot, Random.Range(scale.Min, scale.Max)));
                }
            }
        }
    }

    /// <summary>The spot on a bearing from the field's middle that lies some way beyond its edge.</summary>
    protected Vector2 OnBearing(float bearing, float beyond)
    {
        var way = new Vector2(Maths.Sin(bearing), Maths.Cos(bearing));
        var toEdges = Field.Size / 2 / Vector2.Abs(way);
        return Field.Center + way * (MathF.Min(toEdges.X, toEdges.Y) + beyond);
    }

    private void Reserve()
    {
        Put(Site.Props);
        _bare.AddRange([.. Site.Roads.SelectMany(StretchesOf), .. Site.Paved]);
        _taken.AddRange([.. Site.Clearings, .. _bare]);
        _viewpoints.AddRange(Site.Props.Where(placed => placed.Prop.IsCover).Select(placed => placed.Spot));
    }

    private IEnumerable<Clearing> StretchesOf(Road road)
    {
        var course = CourseOf(road);
        return course.Zip(course.Skip(1), (from, to) => new Clearing(from, to, road.Width / 2));
    }

    /// <summary>A spot within a band about the field, likelier ahead of the player than behind.</summary>
    private Vector2 InView((float From, float To) beyond)
    {
        if (beyond.From == Inside)
        {
            var across = Random.Range(Field.X - beyond.To, Field.Max.X + beyond.To);
            return new Vector2(across, Random.Range(Field.Y - beyond.To, Field.Max.Y + beyond.To));
        }

        var bearing = Random.Chance(0.3f) ? Random.Range(-60f, 60f) : Random.Range(0f, 360f);
        return OnBearing(bearing, Random.Range(beyond.From, beyond.To));
    }

    private Vector2 Underfoot() => Random.Chance(0.55f)
        ? Random.Pick(_viewpoints) + (Random.InsideUnitCircle() + Vector2.UnitY * 0.4f) * Foreground
        : InView((Inside, 5));

    private PlacedProp Grounded(Prop prop, Vector2 spot, float scale)
    {
        var height = Level.Contains(spot) ? 0 : Terrain.HeightAt(spot) - SlopeBedding * scale;
        return prop.At(spot.X, spot.Y, Random.Range(0f, 360f), scale).Raised(height);
    }

    private bool IsFree(Vector2 spot, float radius) => IsLand(spot) && !Touches(_taken, spot, radius);

    private static bool Touches(List<Clearing> areas, Vector2 spot, float radius)
    {
        foreach (var area in areas)
        {
            if (area.Touches(spot, radius))
            {
                return true;
            }
        }

        return false;
    }

    private static Vector2? Find(Func<Vector2> draw, Func<Vector2, bool> suits)
    {
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            if (draw() is var spot && suits(spot))
            {
                return spot;
            }
        }

        return null;
    }
}
