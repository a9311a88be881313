/*
 * Builds the covers from painted primitives added to the caller's MeshBuilder, which holds the
 * result, as nothing is stored here. The covers aim at one envelope, x from about -1.5 to 1.5 and
 * a top near y = 1, so the sizes and offsets within a method depend on one another and must change
 * together. Sandbags takes its bags from Sack, which returns a centred shape to be placed, while
 * CrateRow and LogPile fit models from other classes into the same space.
 */
namespace Backblast.Content;

/// <summary>The low covers: 3 m wide and 1 m high, and detailed enough to be seen at arm's length.</summary>
internal static class CoverModels
{
    public static void Sandbags(MeshBuilder model, Livery livery)
    {
        const int Courses = 5;
        const float Rise = 0.195f;
        model.Box(2.7f, 0.85f, 0.3f).Paint(livery.Sacking * 0.4f).Rest();
        for (var course = 0; course < Courses; course++)
        {
            // Both patterns add up to 3 m (5 × 0.6, or 2 × 0.36 + 4 × 0.57) but break at different
            // places, so no joint lies directly above one in the course below.
            float[] lengths = course % 2 == 0 ? [0.6f, 0.6f, 0.6f, 0.6f, 0.6f] : [0.36f, 0.57f, 0.57f, 0.57f, 0.57f, 0.36f];
            var x = -1.5f;
            foreach (var length in lengths)
            {
                // A bag is 5 cm longer than its slot and 0.225 thick against a Rise of 0.195, so
                // neighbours sink into one another and leave no gaps. The top bag is centred at
                // 0.105 + 4 × 0.195 = 0.885, which brings its back to about 1 m.
                Sack(model, livery.Sacking, length + 0.05f, depth: 0.62f - course * 0.035f)
                    .At(x + length / 2, 0.105f + course * Rise, model.Random.Range(-0.015f, 0.015f));
                x += length;
            }
        }
    }

    public static void Barrier(MeshBuilder model, Livery livery)
    {
        foreach (var x in (ReadOnlySpan<float>)[-0.755f, 0.755f])
        {
            using var half = model.Place(x, 0, 0);
            model.Profile(
                [(-0.3f, 0), (0.3f, 0), (0.3f, 0.16f), (0.16f, 0.42f), (0.13f, 1), (-0.13f, 1), (-0.16f, 0.42f), (-0.3f, 0.16f)],
                1.48f,
                bevel: 0.03f).Paint(livery.Concrete).Mottle(0.05f).Vary(0.04f);
            model.Box(0.26f, 0.09f, 0.61f).Paint(Livery.Iron).Rest().At(0.4f, 0, 0).Mirror();
            for (var stripe = 0; stripe < 8; stripe++)
            {
                var left = -0.7f + stripe * 0.16f;
                // The stripes float 3 to 4 mm in front of the sloping face, which is 0.148 deep at
                // y = 0.66 and 0.136 at y = 0.88; a change to the profile above must be followed
                // here.
                model.Polygon(new(left, 0.66f, -0.151f), new(left + 0.12f, 0.88f, -0.14f),
                        new(left + 0.28f, 0.88f, -0.14f), new(left + 0.16f, 0.66f, -0.151f))
                    .Paint(stripe % 2 == 0 ? Livery.Yellow : Livery.Iron).Mottle(0.08f).MirrorZ();
            }

            model.Cylinder(0.028f, 0.33f, 6).Paint(Livery.Iron).Pitch(90).At(0.55f, 0.53f, 0).Mirror();
        }

        // Added after the loop, when neither half's placement is in force any longer, so it sits
        // at the model's centre and bridges the 3 cm gap between the halves.
        model.Box(0.3f, 0.07f, 0.335f, 0.01f).Paint(Livery.Rust).At(0, 0.53f, 0);
    }

    public static void CrateRow(MeshBuilder model, Livery livery)
    {
        model.Group(() => GoodsModels.PlankedCrate(model, livery.Wood)).Scale(0.96f, 1, 0.8f).At(-1.02f, 0, 0);
        model.Group(() => GoodsModels.PlankedCrate(model, livery.Wood * 0.88f)).Scale(0.94f, 1, 0.76f).Yaw(183)
            .At(1.02f, 0, 0);
        for (var level = 0; level < 3; level++)
        {
            // An ammo box is 0.4 high, so 0.84 of that is 0.336, and three at steps of 0.333 end
            // at 1.002. The width of 1.12 × 0.95 = 1.064 just fills the space between the crates.
            model.Group(() => GoodsModels.AmmoBox(model, Livery.Olive)).Scale(0.95f, 0.84f, 1.4f).Vary(0.08f)
                .Yaw(model.Random.Range(-3f, 3f)).At(0, level * 0.333f, 0);
        }
    }

    public static void LogPile(MeshBuilder model, Livery livery)
    {
        for (var course = 0; course < 4; course++)
        {
            foreach (var z in (ReadOnlySpan<float>)[-0.125f, 0.125f])
            {
                TreeModels.Log(model, 0.14f, model.Random.Range(2.8f, 3f), 8).Vary(0.14f)
                    .At(model.Random.Range(-0.04f, 0.04f), 0.13f + course * 0.246f, z);
            }
        }

        model.Cylinder(0.05f, 1, 6, 0.015f).Paint(livery.Wood).Rest().At(1.1f, 0, 0.3f).Mirror().MirrorZ();
        model.Cylinder(0.06f, 0.07f, 6).Paint(livery.Sacking).At(1.1f, 0.86f, 0.3f).Mirror().MirrorZ();
    }

    public static void LowWall(MeshBuilder model, Livery livery)
    {
        const float Rise = 0.22f;
        var stone = Color.Blend(livery.Rock.Color, livery.Concrete.Color, 0.5f);
        model.Box(2.92f, 0.9f, 0.4f).Paint(stone.Shaded(0.55f)).Rest();
        for (var course = 0; course < 4; course++)
        {
            var blocks = 5 + course % 2;
            var left = -1.48f;
            for (var i = 1; i <= blocks; i++)
            {
                // The inner joints wander by up to 8 cm, but the last block gets no offset and so
                // ends at exactly 1.48. Passing right on as the next left keeps the blocks from
                // overlapping.
                var right = -1.48f + 2.96f * i / blocks + (i < blocks ? model.Random.Range(-0.08f, 0.08f) : 0);
                model.Box(right - left - 0.012f, Rise - 0.01f, 0.46f, 0.028f).Paint(stone).Vary(0.12f).Roughen(0.008f)
                    .At((left + right) / 2, (course + 0.5f) * Rise, 0);
                left = right;
            }
        }

        for (var slab = 0; slab < 4; slab++)
        {
            model.Box(0.74f, 0.12f, 0.52f, 0.025f).Paint(livery.Concrete).Vary(0.06f).Roughen(0.005f)
                .At(-1.125f + slab * 0.75f, 0.94f, 0);
        }
    }

    /// <summary>A filled bag that lies along x, pinched at its seams and darker underneath.</summary>
    public static Shape Sack(MeshBuilder model, Paint paint, float length, float depth)
    {
        var end = length / 2;
        // Full thickness is reached 9 cm from either end, so length must exceed 0.18 or the
        // sections cross. Roll comes before Paint, so that the dark-to-light shading runs up the
        // lying bag.
        return model.Loft(8, 0.35f, new(-end, 0.06f, depth * 0.8f), new(0.09f - end, 0.225f, depth),
                new(end - 0.09f, 0.225f, depth), new(end, 0.06f, depth * 0.8f))
            .Roll(90).Roughen(0.012f).Paint(paint * 0.76f, paint * 1.08f).Vary(0.07f).Askew(2.5f);
    }
}
