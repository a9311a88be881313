/*
 * Builds harbour props on the caller's MeshBuilder, from small quayside pieces to a 76 m ship.
 * Boat, Tug and Freighter start with Hull, which lofts and paints the body with its bow toward +z
 * and its deck at the given height; their fittings are then set by hand against that deck. Hull
 * works from Plan, which gives the outline at one level. The only shared data is the Cargo
 * palette, read by Freighter for its containers.
 */
namespace Backblast.Content;

/// <summary>Ships, cranes and quayside fittings. What floats has its origin at the waterline.</summary>
internal static class HarbourModels
{
    private static readonly Paint[] Cargo = [Livery.Blue, 0xB85F38, Livery.Teal, 0xDFA93A, Livery.White, Livery.Red];

    public static void Bollard(MeshBuilder model, Livery livery) =>
        model.Lathe(7, (0.25f, 0), (0.16f, 0.42f), (0.27f, 0.48f), (0.2f, 0.6f)).Paint(Livery.Iron)
            .PaintBand(0.42f, 1, Livery.Yellow);

    public static void Buoy(MeshBuilder model, Livery livery) =>
        model.Lathe(6, (0.8f, -0.2f), (0.8f, 0.4f), (0.4f, 0.5f), (0.28f, 1.4f), (0.2f, 2), (0.1f, 2.6f)).Paint(Livery.Red)
            .PaintBand(1.4f, 2, Livery.White);

    public static void Boat(MeshBuilder model, Livery livery)
    {
        Hull(model, 1.9f, 0.8f, 5, Livery.White, Livery.Teal, livery.Wood * 0.7f);
        model.Box(1.7f, 0.08f, 0.3f).Paint(livery.Wood).At(0, 0.86f, -1.3f).Row(2, 0, 0, 1.4f);
        model.Box(0.35f, 0.6f, 0.4f, 0.06f).Paint(Livery.Iron).At(0, 0.9f, -2.55f);
    }

    public static void Tug(MeshBuilder model, Livery livery)
    {
        Hull(model, 5, 2, 14, Livery.Red, Livery.Rubber, livery.Wood);
        model.Box(3.4f, 2, 5.5f, 0.2f).Paint(Livery.White).Rest(2);
        model.Box(2.7f, 1.9f, 2.6f, 0.15f).Paint(Livery.White).Rest(4).At(0, 0, 1.1f);
        // The glazing is a box 2 cm larger on every side than the wheelhouse it runs through, so
        // it shows as a continuous strip around it.
        model.Box(2.74f, 0.65f, 2.64f).Paint(livery.Window).At(0, 5.1f, 1.1f);
        model.Cylinder(0.6f, 2.6f).Paint(Livery.Yellow).At(0, 5.2f, -1.6f);
        model.Cylinder(0.63f, 0.5f).Paint(Livery.Rubber).At(0, 6.4f, -1.6f);
        Fittings.Rod(model, new(0, 5.9f, 1), new(0, 9, 0.8f), 0.09f).Paint(Livery.White);
        model.Cylinder(0.45f, 0.3f, 7).Paint(Livery.Rubber).Roll(90).At(2.5f, 1.3f, -4).Row(3, 0, 0, 2.4f).Mirror();
    }

    public static void Freighter(MeshBuilder model, Livery livery)
    {
        Hull(model, 14, 6.5f, 76, 0x27425E, 0x9C3A2E, 0x7A5648);
        model.Box(12, 10, 8, 0.3f).Paint(Livery.White).Rest(6.5f).At(0, 0, -28);
        model.Box(15, 2.6f, 6, 0.3f).Paint(Livery.White).Rest(16.5f).At(0, 0, -27);
        model.Box(15.1f, 0.9f, 5).Paint(livery.Window).At(0, 18, -26.4f);
        // One box spans the full width and shows as a window on both sides. The second Row repeats
        // the first, giving four along z at three heights.
        model.Box(12.1f, 0.7f, 0.9f).Paint(livery.Window).At(0, 9.5f, -30.5f).Row(4, 0, 0, 1.7f).Row(3, 0, 2.4f, 0);
        model.Box(3.4f, 7, 3.4f, 0.6f).Paint(Livery.Red).At(0, 19, -32);
        model.Box(3.5f, 1.2f, 3.5f, 0.3f).Paint(Livery.Rubber).At(0, 22.4f, -32);
        Fittings.Rod(model, new(0, 6.5f, 32), new(0, 16, 32), 0.3f).Paint(Livery.White);
        Fittings.Rod(model, new(0, 19, -26), new(0, 25, -26), 0.2f).Paint(Livery.White);
        for (var stack = 0; stack < 21; stack++)
        {
            for (var tier = model.Random.Range(1, 4); tier > 0; tier--)
            {
                // The 21 stacks stand three abreast in seven rows. stack / 3 is integer division:
                // stack 7 gives x = 0 and z = 2 × 6.3 - 19 = -6.4. Tiers count down to 1, whose
                // container has its underside at 6.55, just above the 6.5 deck.
                model.Box(3.7f, 2.5f, 6).Paint(model.Random.Pick(Cargo)).Vary(0.1f)
                    .At((stack % 3 - 1) * 3.9f, 5.2f + tier * 2.6f, stack / 3 * 6.3f - 19);
            }
        }
    }

    public static void Lighthouse(MeshBuilder model, Livery livery)
    {
        model.Rock(26, 5, 20).Paint(livery.Rock).At(0, -0.5f, 0);
        // The profile has points at 7, 12, 17 and 21, the edges of the red bands, so the colours
        // change cleanly between rows of faces. The tower starts at y = 2 to stand within the
        // rock.
        model.Lathe(10, (3, 2), (2.7f, 7), (2.4f, 12), (2.1f, 17), (1.8f, 21), (2.8f, 21.6f), (2.8f, 22.2f))
            .Paint(Livery.White).PaintBand(7, 12, Livery.Red).PaintBand(17, 21, Livery.Red);
        model.Cylinder(1.4f, 2).Paint(Livery.Lamplight).Rest(22.2f);
        model.Cone(2.1f, 1.8f).Paint(Livery.Red).At(0, 24.2f, 0);
    }

    public static void Crane(MeshBuilder model, Livery livery)
    {
        var paint = Livery.Yellow;
        model.Box(0.8f, 11, 0.8f).Paint(paint).Rest().At(3.4f, 0, 3.4f).Ring(4);
        model.Box(1.2f, 1, 1.8f).Paint(Livery.Iron).Rest().At(3.4f, 0, 3.4f).Mirror().MirrorZ();
        model.Beam(new(3.3f, 6.5f, 3.4f), new(0, 11, 3.4f), 0.4f, 0.4f).Paint(paint * 0.9f).Mirror().Ring(4);
        model.Box(7.8f, 1, 7.8f).Paint(paint).Rest(11);
        model.Cylinder(2, 1).Paint(Livery.Iron).Rest(12);
        model.Box(4.4f, 3.4f, 7, 0.25f).Paint(livery.Roof).Rest(13).At(0, 0, -1.2f);
        model.Box(2, 2.2f, 2, 0.15f).Paint(Livery.White).At(2.4f, 14.2f, 2.6f);
        model.Box(2.06f, 0.9f, 1.5f).Paint(livery.Window).At(2.4f, 14.5f, 2.9f);
        var (tip, crown) = (new Vector3(0, 29, 21), new Vector3(0, 23, -2));
        // The lattice is built upright and then laid from the house to the tip. Its height of 24
        // matches that distance, √(15² + 18.8²) ≈ 24.05, so moving either end calls for a new
        // height.
        Fittings.Lattice(model, 1.9f, 0.7f, 24, 9, 0.19f).Paint(paint).Along(new(0, 14, 2.2f), tip);
        model.Beam(new(1.6f, 16.4f, -1), crown, 0.4f, 0.4f).Paint(paint).Mirror();
        Fittings.Rod(model, crown, tip, 0.08f).Paint(Livery.Iron);
        Fittings.Rod(model, crown, new(0, 16.4f, -4.4f), 0.08f).Paint(Livery.Iron);
        Fittings.Rod(model, tip, tip with { Y = 20 }, 0.08f).Paint(Livery.Iron);
        // The block reaches up to 20.2 and so swallows the end of the rope at 20.
        model.Box(0.7f, 1.2f, 0.7f, 0.2f).Paint(Livery.Red).At(tip with { Y = 19.6f });
    }

    private static void Hull(MeshBuilder model, float beam, float height, float length, Paint side, Paint keel, Paint deck)
    {
        // The bands use the same levels as the plans, 0.35 and 0.88 of the height. They are
        // painted before Warp, which raises the bow, so the colours rise with the hull instead of
        // cutting across it. The lift starts at z = 0.2 × length and reaches 1 + 0.9 × 0.3 = 1.27
        // at the stem, so a 2 m deck ends at 2.54. Because Y is multiplied, the waterline at y = 0
        // stays put.
        model.Loft([Plan(-0.1f, 0.75f, 0.88f), Plan(0.35f, 0.92f, 0.94f), Plan(0.88f, 0.99f, 0.99f), Plan(1, 1, 1)])
            .Paint(side).PaintBand(-height, height * 0.35f, keel).PaintBand(height * 0.88f, height, Livery.White)
            .PaintTop(deck)
            .Warp(point => point with { Y = point.Y * (1 + 0.9f * MathF.Max(0, point.Z / length - 0.2f)) });

        Vector3[] Plan(float level, float width, float reach)
        {
            (float X, float Z)[] starboard = [(0.36f, -0.5f), (0.5f, -0.38f), (0.5f, 0.2f), (0.32f, 0.38f), (0.02f, 0.5f)];
            // The second half is the first with x negated and the order reversed, so the ten
            // points run once round the outline. Every level yields them in the same order, which
            // lets the loft join them one to one.
            return [.. starboard.Concat(starboard.Reverse().Select(point => (X: -point.X, point.Z)))
                .Select(point => new Vector3(point.X * beam * width, level * height, point.Z * length * reach))];
        }
    }
}
