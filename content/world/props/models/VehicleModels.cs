/*
 * Assembles vehicles from simple solids in the caller's MeshBuilder. The truck is the flatbed with
 * a covered load bed on top, so a change to the flatbed's deck moves what the truck must rest on.
 * Parts off the centre line are modelled on one side and mirrored, and Row comes before Mirror so
 * that a whole row is copied. Profiles list (z, y) points of the side view, followed by the width
 * across x.
 */
namespace Backblast.Content;

/// <summary>Parked and burnt-out vehicles, heading along +z.</summary>
internal static class VehicleModels
{
    public static void Truck(MeshBuilder model, Livery livery)
    {
        Flatbed(model, livery);
        // The flatbed's deck rests at 1.05 and is 0.2 thick, so these sides start at 1.25. They
        // are 0.5 high, which puts the canvas at 1.75.
        model.Box(2.4f, 0.5f, 3.8f).Paint(livery.Vehicle * 0.9f).Rest(1.25f).At(0, 0, -1.3f);
        Tilt(3.7f).Paint(livery.Canvas).Mottle(0.05f).At(0, 1.75f, -1.3f);
        // Three thin slices of the same section make the hoops, at z = -2.5, -1.3 and -0.1. They
        // are scaled by 1.02 before being moved, so they stand just proud of the canvas rather
        // than shifting along it.
        Tilt(0.08f).Scale(1.02f).Paint(livery.Canvas * 0.72f).At(0, 1.75f, -2.5f).Row(3, 0, 0, 1.2f);
        Fittings.Panel(model, 1.6f, 0.95f, Livery.Rubber).At(0, 2.25f, -3.17f);

        Shape Tilt(float length) =>
            model.Extrude([(-1.17f, 0), (1.17f, 0), (1.15f, 0.9f), (0.75f, 1.25f), (-0.75f, 1.25f), (-1.15f, 0.9f)], length);
    }

    public static void Flatbed(MeshBuilder model, Livery livery)
    {
        var paint = livery.Vehicle;
        model.Box(1.3f, 0.4f, 6).Paint(Livery.Iron).At(0, 0.8f, 0);
        model.Box(2.4f, 0.2f, 3.8f).Paint(paint * 0.8f).PaintTop(livery.Wood).Rest(1.05f).At(0, 0, -1.3f);
        model.Profile([(0.7f, 0.85f), (2.05f, 0.85f), (2.05f, 1.75f), (1.85f, 2.5f), (0.7f, 2.5f)], 2.1f, 0.08f).Paint(paint);
        model.Box(1.45f, 0.85f, 1.2f, 0.12f).Paint(paint).At(0, 1.32f, 2.5f);
        model.Profile([(1.7f, 0.85f), (1.95f, 1.25f), (2.85f, 1.25f), (3.1f, 0.95f)], 0.45f).Paint(paint * 0.85f)
            .At(0.93f, 0, 0).Mirror();
        model.Box(2.3f, 0.2f, 0.18f).Paint(Livery.Iron).At(0, 0.8f, 3.15f);
        // A panel faces -z, so those for the front are placed at negative z and turned by 180
        // degrees. The five slats run from x = -0.4 to 0.4 and end up at z = 3.11, just clear of
        // the bonnet's front at 3.1.
        Fittings.Panel(model, 0.1f, 0.55f, Livery.Rubber).At(-0.4f, 1.3f, -3.11f).Row(5, 0.2f, 0, 0).Yaw(180);
        // The cab's front slants back 0.2 over a rise of 0.75, which is about 15 degrees, and the
        // pitch matches it. Change one and the glass cuts into the cab.
        Fittings.Panel(model, 0.82f, 0.52f, Livery.Glass).Pitch(15).At(0.46f, 2.1f, -1.975f).Mirror().Yaw(180);
        // The yaw of 90 degrees carries this point to x = -1.06, z = 1.3, just outside a cab whose
        // side is at 1.05.
        Fittings.Panel(model, 0.8f, 0.5f, Livery.Glass).At(-1.3f, 2.08f, -1.06f).Yaw(90).Mirror();
        model.Cylinder(0.12f, 0.12f, 6).Paint(Livery.White).Pitch(90).At(0.92f, 1.38f, 2.85f).Mirror();
        foreach (var z in (ReadOnlySpan<float>)[2.4f, -1.1f, -2.3f])
        {
            Fittings.Wheel(model, 0.53f, 0.4f, paint * 0.8f).At(0.98f, 0, z).Mirror();
        }
    }

    public static void Jeep(MeshBuilder model, Livery livery)
    {
        var paint = livery.Vehicle;
        model.Profile([(-1.75f, 0.45f), (1.8f, 0.45f), (1.8f, 1.08f), (0.55f, 1.16f), (0.3f, 0.8f), (-0.4f, 0.8f),
            (-0.6f, 1.08f), (-1.75f, 1.08f)], 1.5f, 0.05f).Paint(paint);
        // Spans the full width, so one copy fore and aft covers all four wheels, whereas the
        // wheels need both mirrors.
        model.Box(1.84f, 0.07f, 0.95f).Paint(paint * 0.85f).At(0, 0.88f, 1.15f).MirrorZ();
        model.Box(1.7f, 0.14f, 0.14f).Paint(Livery.Iron).At(0, 0.52f, 1.88f);
        model.Box(1.46f, 0.6f, 0.06f).Paint(paint).Pitch(-12).At(0, 1.44f, 0.55f);
        // The glass is 0.08 thick in a frame of 0.06, with the same pitch, so it shows on both
        // faces.
        model.Box(0.6f, 0.42f, 0.08f).Paint(Livery.Glass * 1.5f).Pitch(-12).At(0.34f, 1.46f, 0.55f).Mirror();
        model.Box(0.5f, 0.6f, 0.15f).Paint(livery.Canvas * 0.7f).Pitch(-10).At(0.36f, 1.12f, -0.42f).Mirror();
        model.Tube(0.04f, 4, new(-0.68f, 1, -0.8f), new(-0.6f, 1.8f, -0.8f), new(0.6f, 1.8f, -0.8f), new(0.68f, 1, -0.8f))
            .Paint(Livery.Iron);
        Fittings.Panel(model, 0.06f, 0.36f, Livery.Rubber).At(-0.26f, 0.82f, -1.81f).Row(5, 0.13f, 0, 0).Yaw(180);
        model.Cylinder(0.1f, 0.06f, 6).Paint(Livery.White).Pitch(90).At(0.52f, 0.88f, 1.82f).Mirror();
        Fittings.Wheel(model, 0.41f, 0.3f, paint * 0.8f).At(0.77f, 0, 1.15f).Mirror().MirrorZ();
        Fittings.Wheel(model, 0.36f, 0.22f, paint * 0.8f).Yaw(90).At(0, 0.6f, -1.86f);
    }

    public static void Wreck(MeshBuilder model, Livery livery)
    {
        // Grouped so that the roughening and the final tilt act on the wreck as one body and its
        // parts stay together.
        model.Group(() =>
        {
            model.Profile([(-2, 0.15f), (2, 0.15f), (2, 0.65f), (0.9f, 0.82f), (-1.9f, 0.82f)], 1.7f, 0.08f)
                .Paint(Livery.Rubber * 1.4f, Livery.Rust).Mottle(0.25f);
            model.Box(1.4f, 0.08f, 1.9f).Paint(Livery.Rubber).At(0, 0.82f, -0.25f);
            model.Box(1.4f, 0.07f, 1.4f).Paint(Livery.Rust * 0.9f).Mottle(0.25f).Roll(6).At(0, 1.3f, -0.35f);
            // The posts are mirrored about the origin first and then moved back 0.35 to stand
            // under the roof; moved first, the front and rear pairs would not line up with it.
            model.Beam(new(0.75f, 0.8f, 1.05f), new(0.64f, 1.3f, 0.62f), 0.09f, 0.12f).Paint(Livery.Rust * 0.6f)
                .Mirror().MirrorZ().At(0, 0, -0.35f);
            // Moving the metre-deep lid forward by 0.5 puts its rear edge on the origin, so the
            // pitch swings it open about that edge as on a hinge. The second move takes the hinge
            // to the hull.
            model.Box(1.4f, 0.05f, 1).Paint(Livery.Rust).Mottle(0.2f).At(0, 0, 0.5f).Pitch(-32).At(0, 0.84f, 0.9f);
            Fittings.Wheel(model, 0.34f, 0.24f, Livery.Rust).At(0.8f, -0.1f, 1.25f).Mirror().MirrorZ();
        }).Roughen(0.03f).Roll(4).Pitch(2);
    }

    public static void Tank(MeshBuilder model, Livery livery)
    {
        var paint = livery.Vehicle;
        model.Profile([(-2.2f, 0), (2.1f, 0), (2.8f, 0.7f), (2.6f, 1), (-2.6f, 1), (-2.8f, 0.65f)], 0.6f, 0.06f)
            .Paint(Livery.Rubber * 1.2f).At(1.28f, 0, 0).Mirror();
        // Wheels are 0.66 wide against 0.6 for the track, so their faces stand out 0.03 on either
        // side.
        model.Cylinder(0.36f, 0.66f, 8).Paint(paint * 0.75f).Roll(90).At(1.28f, 0.45f, -1.8f).Row(5, 0, 0, 0.88f).Mirror();
        model.Box(2, 0.7f, 5).Paint(paint * 0.7f).Rest(0.35f);
        model.Profile([(-2.75f, 0.95f), (2.8f, 0.95f), (1.7f, 1.5f), (-2.5f, 1.5f)], 3.2f, 0.08f).Paint(paint);
        // The lowest ring is at 1.5, level with the hull's roof, so the turret sits on it without
        // a gap.
        model.Loft(8, 0.4f, new(1.5f, 2, 2.4f), new(1.8f, 2.2f, 2.8f, -0.1f), new(2.3f, 1.5f, 1.8f, -0.2f)).Paint(paint * 1.08f);
        model.Tube(0.13f, 0.09f, 6, new(0, 1.9f, 1), new(0, 2.2f, 4.3f)).Paint(paint * 0.8f);
        model.Cylinder(0.34f, 0.2f).Paint(paint * 0.8f).At(0.3f, 2.38f, -0.4f);
    }
}
