/*
 * Assembles the standing fixtures from primitives and from the rods, panels, windows and lattices
 * of Fittings, adding them to the caller's MeshBuilder and keeping no state. The methods are
 * independent of one another. Within a chain the order matters: painting and transforms act on the
 * shape as it stands at that moment, and Row, Mirror and Ring copy what has been set up before
 * them. Most parts are therefore shaped and painted about the origin, then turned and moved into
 * place.
 */
namespace Backblast.Content;

/// <summary>What is planted in the ground of a base: tanks, masts, lamps and fences.</summary>
internal static class FixtureModels
{
    public static void FuelTank(MeshBuilder model, Livery livery)
    {
        // The profile is turned about y, so the yellow band is chosen by y and has to be painted
        // before Pitch lays the tank along z. The extra points at ±0.35 give the band faces of its
        // own.
        model.Lathe(12, (0.5f, -2.5f), (1.1f, -2.15f), (1.1f, -0.35f), (1.1f, 0.35f), (1.1f, 2.15f), (0.5f, 2.5f))
            .Paint(Livery.White).PaintBand(-0.35f, 0.35f, Livery.Yellow).Pitch(90).At(0, 1.55f, 0);
        model.Box(2, 1, 0.4f).Taper(0.8f, 1).Paint(livery.Concrete).Rest().At(0, 0, 1.4f).MirrorZ();
        model.Cylinder(0.3f, 0.25f).Paint(Livery.Iron).At(0, 2.7f, 0.9f);
        model.Tube(0.07f, 5, new(0, 2.6f, -1), new(0.9f, 2.6f, -1), new(1.2f, 2, -1), new(1.2f, 0, -1)).Paint(Livery.Iron);
    }

    public static void Silo(MeshBuilder model, Livery livery)
    {
        // Two points at y = 0.4 make the ledge of the plinth, and the lower band ends at 0.41 to
        // take that ledge in. The points at 4.2 and 5.1 match the edges of the roof-coloured band.
        model.Lathe(14, (3, 0), (3, 0.4f), (2.9f, 0.4f), (2.9f, 4.2f), (2.9f, 5.1f), (2.9f, 6.1f), (3, 6.2f), (0.4f, 7))
            .Paint(Livery.White).PaintBand(4.2f, 5.1f, livery.Roof).PaintBand(-1, 0.41f, livery.Concrete * 0.8f);
        Fittings.Rod(model, new(0.25f, 0, -3), new(0.25f, 6.9f, -3), 0.05f).Paint(Livery.Iron).Mirror();
        Fittings.Panel(model, 0.5f, 0.06f, Livery.Iron).At(0, 0.6f, -3).Row(13, 0, 0.48f, 0);
    }

    /// <summary>
    /// The beam runs 9 cm to one side of the axis, so the three copies cross beside each other
    /// instead of through a single point.
    /// </summary>
    public static void TankTrap(MeshBuilder model, Livery livery) =>
        model.Beam(new(-0.62f, -0.05f, 0.09f), new(0.62f, 1.1f, 0.09f), 0.13f, 0.13f).Paint(Livery.Rust * 0.8f, Livery.Iron).Ring(3);

    public static void LampPost(MeshBuilder model, Livery livery)
    {
        model.Cylinder(0.2f, 0.6f, 6).Paint(livery.Concrete).Rest();
        model.Tube(0.09f, 0.05f, 5, new(0, 0.5f, 0), new(0, 5.5f, 0), new(0, 5.95f, -0.4f), new(0, 6, -1.1f))
            .Paint(Livery.Iron * 1.3f);
        model.Box(0.4f, 0.14f, 0.75f).Taper(0.6f, 0.8f).Paint(Livery.Iron).At(0, 6, -1.3f);
        model.Box(0.3f, 0.14f, 0.55f).Paint(Livery.Lamplight).At(0, 5.87f, -1.3f);
    }

    public static void PowerPole(MeshBuilder model, Livery livery)
    {
        model.Tube(0.15f, 0.1f, 6, Vector3.Zero, new(0.08f, 7.5f, 0)).Paint(Livery.Bark);
        model.Box(0.12f, 0.14f, 2.2f).Paint(Livery.Bark).At(0.1f, 6.9f, 0);
        model.Cone(0.08f, 0.25f, 4).Paint(Livery.White).At(0.1f, 6.97f, 0.5f).Row(2, 0, 0, 0.5f).MirrorZ();
        model.Cylinder(0.24f, 0.7f, 6).Paint(Livery.Steel).At(0.36f, 5.9f, 0);
    }

    public static void Flag(MeshBuilder model, Livery livery)
    {
        model.Cylinder(0.3f, 0.3f, 6).Paint(livery.Concrete).Rest();
        model.Tube(0.06f, 0.04f, 5, Vector3.Zero, new(0, 7, 0)).Paint(Livery.White);
        // The middle of the three rows is picked by Z while the cloth still lies flat; after Pitch
        // that test would no longer tell the rows apart. Warp follows At because it needs x
        // measured from the pole: the offset is nearly nil at the hoist (x = 0.03) and the droop
        // is 0.06 × 2.13² = 0.27 m at the fly.
        model.Grid(2.1f, 1.3f, 6, 3).Paint(Livery.Red).PaintWhere(face => MathF.Abs(face.Centre.Z) < 0.22f, Livery.Rubber)
            .Pitch(-90).At(1.08f, 6.25f, 0)
            .Warp(point => point + new Vector3(0, -0.06f * point.X, 0.14f * MathF.Sin(point.X * 4.5f + point.Y)) * point.X)
            .TwoSided();
    }

    public static void Mast(MeshBuilder model, Livery livery)
    {
        model.Box(2.2f, 0.3f, 2.2f).Paint(livery.Concrete).Rest();
        // Ten bays over 16 m are 1.6 m each, so 3.2 spans two bays. Braces centred at 0.8 and 2.4
        // give 0 and turn red, those at 4.0 and 5.6 give 1 and stay white.
        Fittings.Lattice(model, 1.8f, 0.35f, 16, 10, 0.09f).Paint(Livery.White)
            .PaintWhere(face => (int)(face.Centre.Y / 3.2f) % 2 == 0, Livery.Red);
        Fittings.Rod(model, new(0, 16, 0), new(0, 19, 0), 0.06f).Paint(Livery.White);
        model.Cylinder(0.55f, 0.35f).Paint(Livery.White).Pitch(90).At(0.3f, 13, -0.6f);
        model.Box(0.25f, 1.5f, 0.15f).Paint(Livery.White).At(0, 15.2f, 0.5f).Ring(3);
        model.Ball(0.18f, 4, 2).Paint(Livery.Glowing(0xFF5040)).At(0, 19, 0);
    }

    public static void Radar(MeshBuilder model, Livery livery)
    {
        model.Box(3, 1.6f, 3, 0.1f).Paint(livery.Concrete).Rest();
        model.Lathe(8, (1, 1.6f), (0.6f, 4.2f), (0.85f, 4.3f), (0.85f, 5.2f)).Paint(livery.Vehicle);
        model.Group(() =>
        {
            // The profile climbs the back of the dish, rounds the rim at 3 m and returns down the
            // inside, which gives it thickness. The dish is built facing up, then the whole group
            // is tilted toward -z and set on the pedestal.
            model.Lathe(12, (0.5f, 0), (1.9f, 0.4f), (3, 1.15f), (2.92f, 1.2f), (1.8f, 0.55f), (0, 0.25f)).Paint(Livery.White);
            Fittings.Rod(model, new(2.5f, 0.95f, 0), new(0, 2.7f, 0), 0.06f).Paint(Livery.Iron).Ring(3);
            model.Cylinder(0.22f, 0.45f, 6).Paint(Livery.Red).At(0, 2.7f, 0);
        }).Pitch(-58).At(0, 5.3f, -0.5f);
    }

    public static void WireFence(MeshBuilder model, Livery livery)
    {
        model.Tube(0.06f, 4, new(-2, 0, 0), new(-2, 1.7f, 0), new(-2, 2.05f, -0.25f)).Paint(Livery.Steel * 0.8f).Row(3, 2, 0, 0);
        Fittings.Rod(model, new(-2, 0.3f, 0), new(2, 0.3f, 0), 0.016f).Paint(Livery.Steel).Row(4, 0, 0.45f, 0);
        // This strand hangs on the bent tip of the posts, whose arm is at about z = -0.21 when y =
        // 2; the four below follow the upright part, the highest at 0.3 + 3 × 0.45 = 1.65.
        Fittings.Rod(model, new(-2, 2, -0.22f), new(2, 2, -0.22f), 0.016f).Paint(Livery.Steel);
        Fittings.Rod(model, new(0, 0.3f, 0), new(2, 1.65f, 0), 0.016f).Paint(Livery.Steel).Mirror();
    }

    public static void RailFence(MeshBuilder model, Livery livery)
    {
        model.Box(0.14f, 1.1f, 0.14f).Paint(livery.Wood * 0.7f).Rest().At(1.3f, 0, 0).Mirror();
        model.Box(3, 0.14f, 0.05f).Paint(livery.Wood).At(0, 0.45f, -0.09f).Row(2, 0, 0.43f, 0).Roughen(0.025f);
    }

    public static void BlastWall(MeshBuilder model, Livery livery)
    {
        for (var slab = -1; slab <= 1; slab++)
        {
            // Slabs 1.29 long at steps of 1.333 leave joints of about 4 cm and make a wall just
            // under 4 m long.
            model.Profile([(-0.45f, 0), (0.45f, 0), (0.45f, 0.25f), (0.16f, 0.5f), (0.13f, 3), (-0.13f, 3), (-0.16f, 0.5f),
                (-0.45f, 0.25f)], 1.29f).Paint(livery.Concrete).Vary(0.07f).Mottle(0.04f).At(slab * 1.333f, 0, 0);
        }
    }

    public static void Gate(MeshBuilder model, Livery livery)
    {
        model.Group(() =>
        {
            model.Box(1.6f, 2.5f, 1.6f, 0.04f).Paint(livery.Wall).Rest();
            model.Box(2, 0.2f, 2, 0.05f).Paint(livery.Roof).Rest(2.5f);
            // Ring runs inside the group, while the hut is still centred on the origin, so the
            // windows land on its four walls. Moving the hut first would swing them round the
            // whole gate.
            Fittings.Window(model, 1, 0.7f, livery.Roof, livery.Window).At(0, 1.7f, -0.8f).Ring(4);
        }).At(-4, 0, 0);
        model.Box(0.4f, 1.1f, 0.4f, 0.04f).Paint(Livery.Yellow).Rest().At(3.2f, 0, 0);
        for (var band = 0; band < 7; band++)
        {
            // The bands are stacked into a straight pole first, then rolled about the origin and
            // only then moved to the post, so the arm leans as one piece and pivots 1 m up.
            model.Box(0.14f, 0.75f, 0.1f).Paint(band % 2 == 0 ? Livery.Red : Livery.White).At(0, band * 0.75f, 0)
                .Roll(35).At(3.2f, 1, -0.25f);
        }
    }
}
