/*
 * Describes the harbour to the Landscape base class. The seed puts the sea on the left or right,
 * and Seaward carries that choice as a sign, from which the quay's edge and nearly every position
 * and turn are derived, so one layout serves both hands. Dress lays the paving, the quay and the
 * bay before it adds buildings and clutter. Heights are measured from the paving at zero, with the
 * water below it and the sea bed lower still.
 */
namespace Backblast.Content;

/// <summary>
/// A container quay with the sea ahead and on one side, ships under its cranes, and hills across the bay.
/// </summary>
internal sealed class HarbourLandscape(Site site) : Landscape(site)
{
    public static readonly Livery Colors = new(
        Vehicle: 0x54708A, Canvas: 0x7D9088, Sacking: 0xB5A47E, Wall: 0xCBD2D0, Roof: 0x41708F, Concrete: 0xC2C0B8,
        Wood: 0xB48A56, Rock: 0x8D9092, Leaf: 0x5A9450, Grass: 0x7F9E4E, Window: Livery.Glass);

    /// <summary>
    /// The order follows TimeOfDay, whose value is the index.
    /// </summary>
    public static readonly Daylight[] Lights =
    [
        new((122, 26, 0xFFEACC, 1.2f), (0x96A8CA, 0x8A8884), (0x4A8CD4, 0xE6E6E0), (0xFFF8EE, 0.5f), FogEnd: 850),
        new((222, 48, 0xFFF4DE, 1.05f), (0x92A6C8, 0x8E8C86), (0x2878DA, 0xC8E2F0), (0xFFFFFF, 0.45f), FogEnd: 950),
        new((282, 17, 0xFFC080, 1.5f), (0x9498C4, 0x84746C), (0x3E62A8, 0xF8C8A0), (0xFFD0B0, 0.5f), FogEnd: 850),
    ];

    private const float SeaLevel = -1.4f;
    private const float SeaBed = -4;
    private const float Wharf = 4; // metres between the field and the water
    private const float Yard = 34; // metres of paving on the landward sides
    private const float SlabSize = 6;

    private static readonly Color Paving = Color.Hex(0xB4B2AA);
    private static readonly Color Stained = Color.Hex(0x96989A);
    private static readonly Color Turf = Color.Hex(0x6F9650);

    /// <summary>
    /// Widens the field by 34 on the landward sides and by 4 towards the water. A field 100 wide
    /// gives a level 138 wide, whichever side the sea is on.
    /// </summary>
    protected override Rect Level => Rect.Between(
        Field.Min - new Vector2(Seaward > 0 ? Yard : Wharf, Yard),
        Field.Max + new Vector2(Seaward > 0 ? Wharf : Yard, Wharf));

    /// <summary>1 when the sea is on the right, -1 when on the left.</summary>
    private float Seaward => Site.Seed % 2 == 0 ? -1 : 1;

    /// <summary>
    /// The x of the quay's edge on the seaward side: the level's right edge or its left.
    /// </summary>
    private float QuayX => Seaward > 0 ? Level.Max.X : Level.X;

    private float QuayZ => Level.Max.Y;

    /// <summary>
    /// The sign makes the first test count metres inland on either hand. With the sea on the left
    /// and the edge at -54, x = -52 gives (-54 + 52) * -1 = 2, which is land. Ground stops a metre
    /// short of the edge, behind the quay wall.
    /// </summary>
    protected override bool IsLand(Vector2 spot) => (QuayX - spot.X) * Seaward > 1 && spot.Y < QuayZ - 1;

    protected override float Relief(Vector2 spot, float beyond) =>
        IsLand(spot) ? Maths.Clamp01(beyond / 110) * (6 + 30 * Rolling(spot.X, spot.Y, 70)) : SeaBed;

    /// <summary>
    /// Height itself is the weight of the turf, so paving at 0 is bare and ground at 0.5 is half
    /// green.
    /// </summary>
    protected override Color GroundColor(Vector3 point) =>
        Color.Blend(Color.Blend(Paving, Stained, Rolling(point.X, point.Z, 12, 3)), Turf, point.Y);

    protected override void Surface(Road road)
    {
        Strip(road, -0.5f, -0.47f, Livery.Yellow);
        Strip(road, -0.47f, 0.47f, 0x62666E);
        Strip(road, 0.47f, 0.5f, Livery.Yellow);
        // Laid last, over the grey strip; the other strips only meet at their edges.
        Strip(road, -0.015f, 0.015f, Livery.White, isDashed: true);
    }

    protected override void Dress()
    {
        Pave();
        BuildQuay();
        BuildBay();
        // Counting from the water, Level.Width - 12 is 12 short of the landward edge. The yaw
        // changes sign with the sea, so the sheds are mirrored too.
        Fit(Props.Warehouse.Row((Inland(Level.Width - 12), Field.Y), (Inland(Level.Width - 12), QuayZ), step: 34)
            .Select(shed => shed with { Yaw = -90 * Seaward }));
        Fit([Props.Warehouse.At(Field.Center.X + 18, Field.Y - 22, 180)]);
        Fit(Props.LampPost.Row((Inland(3), Field.Y), (Inland(3), QuayZ), step: 22));
        Settle((Inside, 20), Compounds.FuelDepot, Compounds.MotorPool);
        Settle((Inside, 14), [.. Enumerable.Repeat(Compounds.ContainerStack, 6)]);
        Settle((Inside, 6), [.. Enumerable.Repeat(Compounds.ContainerPair, 5), Compounds.Stores, Compounds.Stores]);
        Scatter(14, (Inside, 2), (1, 1), Props.Pallets, Props.Tyres, Props.CableReel, Props.Barrels, Props.Cone);
        Skyline(60, (48, 120), (1, 1.5f), Props.TownHouse, Props.FarTree, Props.FarTree);
        Patches(36, (0.5f, 2), 0x6A6E74, strength: 0.25f);
        Patches(14, (0.7f, 1.8f), 0x8FB4CE, strength: 0.7f);
        Strew(45, 3, (0.4f, 0.9f), Props.Tuft);
        Strew(35, 3, (0.3f, 0.7f), Props.Pebble);
    }

    /// <summary>
    /// Turns a distance from the seaward edge into an x. Negative distances lie out on the water:
    /// with the edge at 54 on the right, 6 gives 48 and -4 gives 58.
    /// </summary>
    private float Inland(float distance) => QuayX - Seaward * distance;

    private void Pave()
    {
        const float Joint = 0.07f;
        var (middle, seam) = (Level.Center, Stained.Shaded(0.82f));
        // One seam fewer than there are slabs, as the outer edges need none: a width of 138 holds
        // 23 slabs and gets 22 seams.
        Marks.Grid(Joint, Level.Height).Paint(seam).At(Level.X + SlabSize, 0.015f, middle.Y)
            .Row((int)(Level.Width / SlabSize) - 1, SlabSize, 0, 0);
        Marks.Grid(Level.Width, Joint).Paint(seam).At(middle.X, 0.015f, Level.Y + SlabSize)
            .Row((int)(Level.Height / SlabSize) - 1, 0, 0, SlabSize);
        for (var z = Level.Y + SlabSize / 2; z < Level.Max.Y - SlabSize; z += SlabSize)
        {
            for (var x = Level.X + SlabSize / 2; x < Level.Max.X - SlabSize; x += SlabSize)
            {
                if (Random.Chance(0.3f))
                {
                    // Moved before it is painted, so GroundColor sees the slab's real position;
                    // otherwise every slab would be coloured as if at the origin. It lies at
                    // 0.002, under the seams at 0.015, as surfaces at one height would flicker.
                    Marks.Grid(SlabSize, SlabSize).At(x, 0.002f, z).PaintVertices(at => GroundColor(at)).Vary(0.09f);
                }
            }
        }

        Marks.Grid(0.25f, Level.Height).Paint(Livery.Yellow).At(Inland(2.2f), LineHeight, middle.Y);
        Marks.Grid(Level.Width, 0.25f).Paint(Livery.Yellow).At(middle.X, LineHeight, QuayZ - 2.2f);
    }

    private void BuildQuay()
    {
        // A box 4 high centred at -2 reaches from the sea bed up to the paving. Without its top
        // and bottom only the four walls remain.
        Marks.Box(Level.Width, -SeaBed, Level.Height).Paint(0x3F4A48, Stained).Without(face => face.Normal.Y != 0)
            .At(Level.Center.X, SeaBed / 2, Level.Center.Y);
        Put(Props.Bollard.Row((Inland(0.8f), Field.Y), (Inland(0.8f), QuayZ), step: 9));
        Put(Props.Bollard.Row((Field.X, QuayZ - 0.8f), (Field.Max.X, QuayZ - 0.8f), step: 9));
        // Faces the water on either hand, since a yaw of 90 degrees turns +z to +x and Seaward
        // flips it.
        Fit([Props.Crane.At(Inland(6), Field.Y + Field.Height * Random.Range(0.55f, 0.7f), 90 * Seaward)]);
        Fit([Props.Crane.At(Inland(Random.Range(22f, 32f)), QuayZ - 6), Props.Crane.At(Inland(62), QuayZ - 6)]);
    }

    private void BuildBay()
    {
        const float Reach = 1800;
        Marks.Grid(Reach, Reach, 30, 30).Paint(0x2B86A8).Mottle(0.1f).At(0, SeaLevel, 0);
        for (var i = 0; i < 160; i++)
        {
            // Bearings run from 40 degrees on the landward side of straight ahead to 170 on the
            // seaward side, so the glints keep mostly to open water.
            var spot = OnBearing(Seaward * Random.Range(-40f, 170f), Random.Range(8f, 130f));
            Marks.Grid(Random.Range(2f, 7f), Random.Range(0.4f, 1.4f)).Paint(0x8CCBDC).Vary(0.15f)
                .At(spot.X, SeaLevel + 0.05f, spot.Y);
        }

        PlacedProp[] afloat =
        [
            Props.Freighter.At(Inland(Random.Range(35f, 60f)), QuayZ + 12, 90 * Seaward),
            Props.Freighter.At(Inland(-Random.Range(90f, 120f)), QuayZ + Random.Range(20f, 70f), -50 * Seaward),
            Props.Tug.At(Inland(-4), Field.Y + Random.Range(35f, 55f)),
            Props.Tug.At(Inland(-38), QuayZ - 10, 140),
            Props.Boat.At(Inland(-2.2f), Field.Y + 18, 4),
            Props.Lighthouse.At(Inland(-45), QuayZ + 75),
            .. Props.Buoy.Row((Inland(-24), Field.Y), (Inland(-18), QuayZ + 50), step: 36),
        ];
        // The heights of these props are counted from zero, so all are lowered together to the
        // water.
        Put(afloat.Select(placed => placed.Raised(SeaLevel)));
        // Bearings are mirrored with the sea. The widest gap between neighbours, from 2 to 62
        // degrees, leaves a stretch of open horizon.
        foreach (var bearing in (ReadOnlySpan<float>)[-75, -48, -24, 2, 62, 88, 120, 150])
        {
            var spot = OnBearing(bearing * Seaward, Random.Range(300f, 380f));
            // Sunk to the sea bed, so that the water hides the foot of the hill.
            Put(Props.Ridge.At(spot.X, spot.Y, Random.Range(0f, 360f), Random.Range(0.8f, 1.3f)).Raised(SeaBed));
        }
    }
}
