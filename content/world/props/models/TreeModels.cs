/*
 * Builds trees, a cactus and timber into the caller's MeshBuilder. Both near pines come from one
 * tiered maker, which adds snow on request, and the palm borrows its leaves from PlantModels. The
 * far trees drop boughs, trunks and hidden faces to stay cheap. Selections by a face's direction
 * or height are made before the shape is turned or moved, because they read the coordinates of
 * that moment.
 */
namespace Backblast.Content;

/// <summary>Trees and timber. Those for the far hills have a dozen or two triangles.</summary>
internal static class TreeModels
{
    private static readonly Paint Heartwood = 0xD9B47C;

    public static void Palm(MeshBuilder model, Livery livery, float height, float lean)
    {
        const int Fronds = 11;
        // Sideways drift grows with the square of the height, so the trunk leaves the ground
        // upright and bends more towards the top. With a lean of 2 the points lie at x = 0, 0.08,
        // 0.32, 0.72, 1.28 and 2; the last one, at full height, carries the crown.
        var trunk = Enumerable.Range(0, 6).Select(i => new Vector3(lean * i * i / 25, height * i / 5, 0)).ToArray();
        // The cast numbers five equal bands from 0 at the foot, and the even ones are darkened.
        // This divides by height, which must not be zero.
        model.Tube(0.25f, 0.14f, 5, trunk).Paint(0x94704A)
            .PaintWhere(face => (int)(face.Centre.Y / height * 5) % 2 == 0, 0x826040);
        model.Ball(0.34f, 5, 3).Paint(Livery.Bark).At(trunk[^1]);
        for (var i = 0; i < Fronds; i++)
        {
            // Even leaves are pitched 6 degrees, a slight droop, and odd ones -30, which lifts
            // them, so the crown has two layers. The float 360f keeps the spacing at 32.7 degrees.
            PlantModels.Frond(model, livery.Leaf, model.Random.Range(2.5f, 3.1f)).Pitch(i % 2 * -36 + 6).Askew(8)
                .Yaw(i * 360f / Fronds).At(trunk[^1]);
        }
    }

    public static void Pine(MeshBuilder model, Livery livery) => Conifer(model, livery.Leaf, isLaden: false);

    public static void SnowyPine(MeshBuilder model, Livery livery) => Conifer(model, livery.Leaf, isLaden: true);

    public static void FarPine(MeshBuilder model, Livery livery)
    {
        var tip = livery.IsSnowy ? Livery.Snow * 0.92f : livery.Leaf * 1.1f;
        for (var tier = 0; tier < 3; tier++)
        {
            // Five sides span 72 degrees each, so a yaw of 36 sets the corners of one tier over
            // the flats of the tier below. The undersides are removed to save triangles.
            model.Cone(2.3f - tier * 0.55f, 4.6f - tier * 0.3f, 5).Without(face => face.Normal.Y < -0.9f)
                .Paint(livery.Leaf * 0.75f, tip).Yaw(tier * 36).At(0, tier * 2.5f, 0);
        }
    }

    public static void FarTree(MeshBuilder model, Livery livery) =>
        model.Blob(3.4f, detail: 0).Paint(livery.Leaf * 0.7f, livery.Leaf * 1.1f).At(0, 2.4f, 0);

    public static void Broadleaf(MeshBuilder model, Livery livery)
    {
        Paint leaf = Color.Blend(livery.Leaf.Color, livery.Grass.Color, 0.7f);
        model.Tube(0.36f, 0.18f, 5, Vector3.Zero, new(0.12f, 2, 0), new(-0.1f, 4.4f, 0.1f)).Paint(Livery.Bark);
        model.Blob(2.2f, 0.1f).Scale(1, 0.85f, 1).Paint(leaf * 0.7f, leaf * 1.15f).At(0, 5.6f, 0);
        for (var bough = 0; bough < 3; bough++)
        {
            // A bough's end serves twice, for its rod and for its clump of leaves, so the two stay
            // joined. The ends rise from 4 to 4.6 as they go round.
            var end = Vector3.FromYaw(bough * 125) * 1.7f + Vector3.Up * (4 + bough * 0.3f);
            Fittings.Rod(model, new(0.1f, 2.1f, 0), end, 0.14f).Paint(Livery.Bark);
            model.Blob(1.5f, detail: 0).Paint(leaf * 0.62f, leaf).At(end);
        }
    }

    public static void Birch(MeshBuilder model, Livery livery)
    {
        model.Tube(0.18f, 0.09f, 5, Vector3.Zero, new(-0.1f, 2.2f, 0), new(0.1f, 5, 0)).Paint(Livery.White).Mottle(0.2f);
        model.Blob(1.6f, 0.12f).Scale(1, 1.35f, 1).Paint(0xB8702C, 0xE8B440).At(0, 5.5f, 0);
        model.Blob(1.1f, detail: 0).Paint(0xA8602A, 0xD89A38).At(0.9f, 3.9f, 0.3f);
    }

    public static void Cactus(MeshBuilder model, Livery livery)
    {
        model.Lathe(6, (0.22f, 0), (0.28f, 1.6f), (0.24f, 3), (0.08f, 3.2f));
        model.Tube(0.17f, 0.14f, 5, new(0, 1.2f, 0), new(0.6f, 1.3f, 0), new(0.76f, 1.6f, 0), new(0.76f, 2.4f, 0));
        model.Tube(0.16f, 0.13f, 5, new(0, 1.7f, 0), new(-0.52f, 1.8f, 0), new(-0.66f, 2.1f, 0), new(-0.66f, 2.7f, 0));
        // All() takes in whatever the builder holds, so column and arms are coloured together. A
        // part that needs its own paint has to be painted after this.
        model.All().Paint(0x4F8450, 0x74A85C);
    }

    public static void Stump(MeshBuilder model, Livery livery) =>
        model.Lathe(7, (0.5f, 0), (0.34f, 0.18f), (0.31f, 0.5f)).Paint(Livery.Bark).PaintTop(Heartwood, 10).Roughen(0.03f);

    public static void FallenLog(MeshBuilder model, Livery livery)
    {
        // A radius of 0.29 at a height of 0.25 beds the log about 0.04 into the ground.
        Log(model, 0.29f, 3.6f, 6).At(0, 0.25f, 0);
        Fittings.Rod(model, new(0.6f, 0.4f, 0), new(0.9f, 0.9f, 0.2f), 0.08f).Paint(Livery.Bark);
    }

    /// <summary>A sawn log that lies along x.</summary>
    public static Shape Log(MeshBuilder model, float radius, float length, int sides) => model
        .Lathe(sides, (radius, -length / 2), (radius, -length / 6), (radius * 0.96f, length / 6), (radius * 0.94f, length / 2))
        .Paint(Livery.Bark * 1.25f).Mottle(0.14f).PaintWhere(face => MathF.Abs(face.Normal.Y) > 0.9f, Heartwood)
        .Roughen(radius * 0.07f).Yaw(model.Random.Range(0f, 45f)).Roll(90);

    private static void Conifer(MeshBuilder model, Paint leaf, bool isLaden)
    {
        const int Tiers = 5;
        model.Cone(0.32f, 5, 5).Paint(Livery.Bark);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Radii fall from 2.2 to 0.76 and heights from 2.6 to 2.12. Tiers are only 1.36 apart,
            // so each overlaps the next and leaves no gap.
            var (radius, height) = (2.2f - tier * 0.36f, 2.6f - tier * 0.12f);
            // Holds the tier's position for the leaf and its snow alike, and is disposed at the
            // end of each pass, before the next tier is placed.
            using var place = model.Place(0, 1.4f + tier * 1.36f, 0, yaw: tier * 23);
            model.Cone(radius, height, 7).Paint(leaf * (0.8f + tier * 0.06f), leaf * 1.25f).Roughen(isLaden ? 0.04f : 0.17f);
            if (isLaden)
            {
                // The snow is a little narrower than the leaf but raised by a fifth of its height,
                // so a green rim shows below and the white tip ends higher, at 0.2 + 0.84 = 1.04
                // of the height. Leaf under snow is roughened less, as deep bumps could poke
                // through.
                model.Cone(radius * 0.93f, height * 0.84f, 7).Without(face => face.Normal.Y < -0.9f).Paint(Livery.Snow)
                    .Warp(point => point with { Y = point.Y + Noise.Offset(point, tier).X * 0.14f })
                    .At(0, height * 0.2f, 0);
            }
        }
    }
}
