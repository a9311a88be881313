/*
 * Shapes landforms by turning a profile or adding rough rocks, then distorting and painting the
 * result. Table serves Mesa and Butte, and Mountain serves Peak and Horn, which hand its finished
 * shape to Snowcap. These and Ridge pass their points through Buttressed, so the ribs follow one
 * noise pattern. Undersides are removed while the base is still flat, because the test on the
 * normal could miss faces that roughening has tilted.
 */
namespace Backblast.Content;

/// <summary>Stone and snow, from pebbles to mountains. The large ones reach below their origin, to sit on slopes.</summary>
internal static class LandformModels
{
    /// <summary>
    /// The lowest profile point of the tables, mountains and ridge, and the lower edge of the scree
    /// band in Table.
    /// </summary>
    private const float Roots = -14; // metres

    public static void Pebble(MeshBuilder model, Livery livery) =>
        model.Lathe(5, (0.15f, 0), (0.09f, 0.1f)).Without(face => face.Normal.Y < -0.9f).Roughen(0.025f)
            .Scale(1.2f, 1, 0.9f).Paint(livery.Rock, livery.Rock * 1.25f);

    public static void Drift(MeshBuilder model, Livery livery) =>
        model.Lathe(7, (2.2f, -0.08f), (1.2f, 0.34f), (0, 0.5f)).Without(face => face.Normal.Y < -0.9f)
            .Roughen(0.08f).Scale(1, 1, 0.6f).Paint(Livery.Snow);

    public static void Crag(MeshBuilder model, Livery livery)
    {
        model.Rock(7, 8.5f, 6, detail: 1).Paint(livery.Rock * 0.9f, livery.Rock * 1.12f).At(-1, -1.5f, 0);
        model.Rock(7, 5, 6, detail: 0).Paint(livery.Rock * 0.85f, livery.Rock).At(2.6f, -1.5f, 1);
    }

    public static void Mesa(MeshBuilder model, Livery livery) => Table(model, livery, 13, 36, 36).Scale(1.2f, 1, 0.8f);

    public static void Butte(MeshBuilder model, Livery livery)
    {
        Table(model, livery, 8, 14, 48);
        // At 21 m apart the feet, with radii of 48.2 and 39.1 m, run into each other, so the two
        // towers rise from one skirt.
        Table(model, livery, 6, 7, 33).At(21, 0, 4);
    }

    /// <summary>
    /// Mountain and Snowcap must be given the same height, as the snow test divides by it. The test
    /// is strictest at 0.35 of the height, where Normal.Y must pass 0.72, a slope of about 44
    /// degrees; at 0.95 it need only pass 0.42, about 65 degrees.
    /// </summary>
    public static void Peak(MeshBuilder model, Livery livery) => Snowcap(Mountain(model, 100, 80), livery, 80);

    public static void Horn(MeshBuilder model, Livery livery) => Snowcap(Mountain(model, 80, 100), livery, 100);

    public static void Ridge(MeshBuilder model, Livery livery) =>
        model.Lathe(12, (130, Roots), (100, 14), (66, 34), (30, 50), (0, 55)).Without(face => face.Normal.Y < -0.9f)
            .Warp(point => Buttressed(point, 0.22f)).Roughen(6).Scale(1.15f, 1, 0.8f)
            .Paint(livery.Leaf * 0.75f, livery.Leaf * 1.05f).Mottle(0.1f);

    /// <summary>A flat top on banded cliffs, above a skirt of scree.</summary>
    private static Shape Table(MeshBuilder model, Livery livery, int sides, float radius, float height)
    {
        var rock = livery.Rock;
        // The bands end at profile heights, so they colour whole rows of faces; the last goes to
        // height + 1 to include the flat top. Between 0.72 and 0.93 the plain rock remains.
        // Painting comes before Roughen, which would blur the edges by shifting faces across them.
        return model.Lathe(sides, (radius * 1.3f + 30, Roots), (radius * 1.2f, height * 0.36f), (radius * 1.1f, height * 0.58f),
                (radius * 1.03f, height * 0.61f), (radius, height * 0.72f), (radius * 0.98f, height * 0.93f),
                (radius * 0.86f, height), (0, height))
            .Without(face => face.Normal.Y < -0.9f)
            .Paint(rock).PaintBand(Roots, height * 0.36f, 0xD29A62).PaintBand(height * 0.36f, height * 0.58f, rock * 0.9f)
            .PaintBand(height * 0.58f, height * 0.72f, 0xDCA878).PaintBand(height * 0.93f, height + 1, rock * 1.1f)
            .Warp(point => Buttressed(point, 0.24f)).Roughen(0.9f);
    }

    private static Shape Mountain(MeshBuilder model, float radius, float height) => model
        .Lathe(12, (radius * 1.1f, Roots), (radius * 0.74f, height * 0.2f), (radius * 0.52f, height * 0.4f),
            (radius * 0.33f, height * 0.62f), (radius * 0.16f, height * 0.8f), (0, height))
        .Without(face => face.Normal.Y < -0.9f).Warp(point => Buttressed(point, 0.28f)).Roughen(height * 0.06f);

    /// <summary>Snow lies on all but the steepest faces, and on those too near the summit.</summary>
    private static void Snowcap(Shape mountain, Livery livery, float height) => mountain.Paint(livery.Rock * 1.1f)
        .PaintWhere(face => face.Normal.Y + 0.5f * MathF.Abs(face.Centre.Y / height - 0.35f) > 0.72f, Livery.Snow);

    /// <summary>Moves a point in or out by an amount that depends on its bearing alone, which raises ribs.</summary>
    private static Vector3 Buttressed(Vector3 point, float share)
    {
        // Height plays no part in the noise lookup, so points above one another swell alike and
        // the ribs run from foot to top. Y is left as it is, which keeps the painted bands level.
        var swell = 1 + share * Noise.Offset(point.Flat.Normalized * 0.02f, seed: 7).X;
        return point * new Vector3(swell, 1, swell);
    }
}
