/*
 * Builds undergrowth into the caller's MeshBuilder, with colours mostly from the Livery. Grass,
 * scrub and flowers share one private maker of blades, while ferns share a public leaf with the
 * palms in TreeModels. Transforms apply in the order they are chained, about the origin: a part is
 * tilted, moved outward and only then yawed, which swings it round the plant.
 */
namespace Backblast.Content;

/// <summary>Undergrowth, in very few triangles, for it is strewn by the hundred.</summary>
internal static class PlantModels
{
    public static void Tuft(MeshBuilder model, Livery livery) => Blades(model, livery.Grass, 5, 0.34f, 0.035f);

    /// <summary>Grass as high as a crouching man's head, which stands nearly upright.</summary>
    public static void TallGrass(MeshBuilder model, Livery livery) =>
        Blades(model, livery.Grass, 9, 1.2f, 0.055f, lean: 24);

    public static void Scrub(MeshBuilder model, Livery livery) => Blades(model, 0x6F9670, 13, 0.62f, 0.075f);

    public static void Flowers(MeshBuilder model, Livery livery)
    {
        Blades(model, livery.Leaf, 3, 0.25f, 0.035f);
        for (var i = 0; i < 4; i++)
        {
            // Heads turn 100 degrees and climb 0.04 at each step, to heights of 0.14, 0.18, 0.22
            // and 0.26.
            var head = Vector3.FromYaw(i * 100) * model.Random.Range(0.05f, 0.2f) + Vector3.Up * (0.14f + i * 0.04f);
            model.Cone(0.05f, 0.04f, 4).Paint(i % 2 == 0 ? 0xF6EEDC : 0xF2C84A).At(head);
        }
    }

    public static void Fern(MeshBuilder model, Livery livery)
    {
        for (var i = 0; i < 5; i++)
        {
            Frond(model, livery.Leaf * 1.15f, 0.7f).Pitch(-38).Askew(10).Yaw(i * 72);
        }
    }

    public static void Bush(MeshBuilder model, Livery livery)
    {
        for (var i = 0; i < 3; i++)
        {
            // Blobs shrink from 0.78 to 0.65 to 0.52 and sink as they go round, which keeps the
            // bush lopsided.
            model.Blob(0.78f - i * 0.13f, detail: 0).Paint(livery.Leaf * 0.7f, livery.Leaf * 1.3f)
                .At(0.45f, 0.4f - i * 0.06f, 0).Yaw(i * 120);
        }
    }

    /// <summary>A leaf that arches along +z from the origin, folded along its rib.</summary>
    public static Shape Frond(MeshBuilder model, Paint leaf, float length) => model.Group(() =>
    {
        // Drawn at unit length with the tip at z = 1, and only on the +x side, since Mirror adds
        // the other half. Painting comes before Scale, so brightness runs from 0.8 to 1.25 for a
        // leaf of any length.
        var (rise, droop, tip) = (new Vector3(0, 0.14f, 0.33f), new Vector3(0, 0.1f, 0.7f), new Vector3(0, -0.16f, 1));
        var edge = new Vector3(0.14f, -0.07f, 0);
        model.Polygon(Vector3.Zero, rise, rise + edge);
        model.Polygon(rise, droop, droop + edge * 0.85f, rise + edge);
        model.Polygon(droop, tip, droop + edge * 0.85f);
    }).Mirror().TwoSided().PaintVertices(point => leaf * (0.8f + 0.45f * point.Z)).Vary(0.1f).Scale(length);

    private static void Blades(
        MeshBuilder model, Paint paint, int count, float height, float halfWidth, float lean = 48)
    {
        for (var i = 0; i < count; i++)
        {
            var tip = new Vector3(0, height * model.Random.Range(0.65f, 1.1f), 0);
            // A blade is a single triangle. Steps of 137 degrees do not soon repeat: 0, 137, 274,
            // then 51.
            model.Polygon(new(-halfWidth, 0, 0), tip, new(halfWidth, 0, 0)).TwoSided().Paint(paint * 0.9f, paint * 1.3f)
                .Pitch(model.Random.Range(10f, lean)).At(0, 0, 0.04f).Yaw(i * 137);
        }
    }
}
