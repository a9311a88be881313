namespace Backblast.Content;

/// <summary>
/// The base around the range: its fence and gate, its road, the huts and stores inside the wire, the sandbags of the
/// firing line and the tall grass. The land keeps out of the fence and dresses everything beyond it.
/// </summary>
internal static class RangeSite
{
    private const float FenceHeight = 2.1f; // metres that the fence stops a player at
    private const float FenceThickness = 0.2f; // metres
    private const float GateX = 2; // the middle of the gate in the southern fence
    private const float GateHalfWidth = 4; // metres of open ground either side of the gate's middle
    private const float KeptInset = 2.5f; // metres inside the fence where the land may add its own props
    private const float GrassSpacing = 0.55f; // metres between clumps of tall grass
    private const float GrassFringe = 1.2f; // metres of thinner, lower grass outside the stealth zone

    public static Site Site => new(RangeLayout.Setting, TimeOfDay.Morning, Seed: 19)
    {
        Field = RangeLayout.Fence,
        Roads = [new((GateX, RangeLayout.Fence.Y - 50), (GateX, RangeLayout.Fence.Y), (1, -21)) { Width = 5 }],
        Clearings = Inside(RangeLayout.Fence, KeptInset),
        Paved = [.. BuiltOver()],
        Props = [.. Fence(), .. Base(), .. FiringLine(), .. Grass(RangeLayout.StealthZone)],
    };

    /// <summary>Walls along the wire, as high as it is, that leave the gate open.</summary>
    public static void BuildFence(SceneObject parent)
    {
        var fence = new SceneObject("Fence", parent);
        foreach (var (from, to) in FenceLines())
        {
            var run = Vector2.Max(Vector2.Abs(to - from), new Vector2(FenceThickness));
            fence.Add(new BoxCollider
            {
                Center = new Vector3((from.X + to.X) / 2, FenceHeight / 2, (from.Y + to.Y) / 2),
                Size = new Vector3(run.X, FenceHeight, run.Y),
            });
        }
    }

    /// <summary>The fence's straight runs, anticlockwise from the gate's east post.</summary>
    private static (Vector2 From, Vector2 To)[] FenceLines()
    {
        var area = RangeLayout.Fence;
        var (southWest, northEast) = (area.Min, area.Max);
        var (southEast, northWest) = (new Vector2(northEast.X, southWest.Y), new Vector2(southWest.X, northEast.Y));
        return
        [
            (new(GateX + GateHalfWidth, southWest.Y), southEast), (southEast, northEast), (northEast, northWest),
            (northWest, southWest), (southWest, new(GateX - GateHalfWidth, southWest.Y)),
        ];
    }

    private static IEnumerable<PlacedProp> Fence()
    {
        foreach (var (from, to) in FenceLines())
        {
            foreach (var panel in Props.WireFence.Row((from.X, from.Y), (to.X, to.Y)))
            {
                yield return panel;
            }
        }

        yield return Props.Gate.At(GateX, RangeLayout.Fence.Y);
    }

    /// <summary>What a base keeps about its range, all clear of the course, the lanes and the kept areas.</summary>
    private static IEnumerable<PlacedProp> Base() =>
    [
        Props.Hut.At(39, -18, yaw: 90), Props.TealContainer.At(16, -22), Props.YellowContainer.At(23, -22.5f, yaw: 3),
        Props.AmmoBoxes.At(12, -13, yaw: 15), Props.Jeep.At(30, -19, yaw: 75), Props.Flag.At(-5, -24),
        Props.LampPost.At(5, -23, yaw: 90), Props.LampPost.At(-2, -1, yaw: 180), Props.LampPost.At(10, 30, yaw: 200),
        Props.Barrels.At(-3, -8), Props.Pallets.At(-36, -10, yaw: 20), Props.Bunker.At(-33, 50, yaw: 90),
        Props.Hangar.At(34, 53, yaw: 180), Props.Palm.At(-36, 4), Props.Palm.At(40, 10), Props.LeaningPalm.At(14, 50),
        Props.Barrier.At(3, 19, yaw: -10), Props.CrateRow.At(-12, 31, yaw: 5), Props.Tyres.At(-9.5f, -1),
        Props.Sandbags.At(-20, 30, yaw: 180), Props.Cone.At(-16, -14), Props.Cone.At(-16, -24),
        Props.Flag.At(-29.4f, 22.4f).Raised(RangeLayout.Deck.Size.Y), Props.LampPost.At(-14, 2, yaw: 90),
        Props.AmmoBoxes.At(-31, 8.5f, yaw: 80).Raised(RangeLayout.Bank.Size.Y),
        Props.Crate.At(-16, 9.3f, yaw: 10).Raised(RangeLayout.Bank.Size.Y),
    ];

    /// <summary>Sandbags across the head of each lane, whose sheltered side faces the firing point.</summary>
    private static IEnumerable<PlacedProp> FiringLine()
    {
        foreach (var lane in RangeLayout.Lanes)
        {
            yield return Props.Sandbags.At(lane, RangeLayout.FiringLine);
        }
    }

    /// <summary>Tall grass that fills the stealth zone, and thinner, lower grass just outside it.</summary>
    private static IEnumerable<PlacedProp> Grass(RangeArea zone)
    {
        var random = new RandomSource(zone.Name.Length);
        var (half, reach) = (new Vector2(zone.Size.Width, zone.Size.Depth) / 2, new Vector2(GrassFringe));
        for (var x = -half.X - reach.X; x <= half.X + reach.X; x += GrassSpacing)
        {
            for (var z = -half.Y - reach.Y; z <= half.Y + reach.Y; z += GrassSpacing)
            {
                var spot = new Vector2(x, z) + random.InsideUnitCircle() * (GrassSpacing * 0.45f);
                var outside = Vector2.Max(Vector2.Abs(spot) - half, Vector2.Zero).Length() / GrassFringe;
                if (outside < 1 && random.Value > outside)
                {
                    var scale = random.Range(0.85f, 1.15f) * (1 - 0.45f * outside);
                    var yaw = random.Range(0f, 360f);
                    yield return Props.TallGrass.At(zone.At.X + spot.X, zone.At.Z + spot.Y, yaw, scale);
                }
            }
        }
    }

    /// <summary>The ground under the paving and the course, where not even grass may grow through.</summary>
    private static IEnumerable<Clearing> BuiltOver()
    {
        foreach (var area in RangeLayout.Paving)
        {
            yield return Under(area.At, new(area.Size.Width, area.Size.Depth));
        }

        foreach (var block in (CourseBlock[])
            [RangeLayout.FairStep, RangeLayout.HighStep, RangeLayout.Bank, RangeLayout.Deck, RangeLayout.Berm])
        {
            yield return Under(block.At, new(block.Size.X, block.Size.Z));
        }

        foreach (var slope in RangeLayout.Slopes)
        {
            yield return Under((slope.Crest.X, slope.Crest.Z - slope.Run / 2), new(slope.Width, slope.Run));
        }

        foreach (var stairs in (CourseStairs[])[RangeLayout.BankStairs, RangeLayout.DeckStairs])
        {
            var middle = new Vector3(stairs.Foot.X, 0, stairs.Foot.Z)
                + Vector3.FromYaw(stairs.Heading) * (stairs.Run / 2);
            var size = Vector3.Abs(Quaternion.Euler(0, stairs.Heading, 0) * new Vector3(stairs.Width, 0, stairs.Run));
            yield return Under((middle.X, middle.Z), new(size.X, size.Z));
        }

        var overhang = RangeLayout.Overhang;
        yield return Under(overhang.At, new(overhang.Width, overhang.Depth));
        foreach (var wall in RangeLayout.Walls)
        {
            yield return Clearing.Between(wall.From, wall.To, CourseWall.Thickness);
        }
    }

    /// <summary>The ground that a rectangle covers, as a rounded strip along its longer side.</summary>
    private static Clearing Under((float X, float Z) middle, Vector2 size)
    {
        var half = (size.X > size.Y ? new Vector2(size.X - size.Y, 0) : new Vector2(0, size.Y - size.X)) / 2;
        var radius = MathF.Min(size.X, size.Y) / 2;
        return Clearing.Between((middle.X - half.X, middle.Z - half.Y), (middle.X + half.X, middle.Z + half.Y), radius);
    }

    /// <summary>Strips that cover a rectangle but a margin inside its edges.</summary>
    private static Clearing[] Inside(Rect area, float margin)
    {
        const float Radius = 6; // metres
        var (from, to) = (area.Min + new Vector2(margin + Radius), area.Max - new Vector2(margin + Radius));
        var strips = (int)MathF.Ceiling((to.Y - from.Y) / (Radius * 1.4f)) + 1;
        var clearings = new Clearing[strips];
        for (var strip = 0; strip < strips; strip++)
        {
            var z = float.Lerp(from.Y, to.Y, (float)strip / (strips - 1));
            clearings[strip] = Clearing.Between((from.X, z), (to.X, z), Radius);
        }

        return clearings;
    }
}
