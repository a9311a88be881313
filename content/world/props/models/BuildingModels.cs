/*
 * Models the buildings of the catalogue by adding painted shapes to the MeshBuilder that Prop
 * passes in. Prop runs a method when a mesh is first needed for a livery, then adds snow and
 * ground shading itself. Threads that race for the same mesh may run it twice, so a method should
 * touch nothing but its builder. Sizes repeat those of the entries in Props, with y = 0 as the
 * ground. Details sit a few centimetres proud of the walls, because surfaces in one plane would
 * flicker.
 */
namespace Backblast.Content;

/// <summary>Huts, halls and tents, with their doors toward -z.</summary>
internal static class BuildingModels
{
    public static void Hut(MeshBuilder model, Livery livery)
    {
        FlatRoofed(model, livery, 5, 2.9f, 4);
        Fittings.Door(model, livery.Wood * 0.8f, livery.Roof).At(-1.1f, 0, -1.95f);
        // FlatRoofed sets the walls in by 0.08, so the front wall lies at z = -1.92 and the side
        // walls at 2.42 from the middle. The side window is placed at that distance in front, then
        // turned by 90 degrees about the origin.
        Window(model, livery).At(1.1f, 1.6f, -1.92f).Ring(2);
        Window(model, livery).At(0, 1.6f, -2.42f).Yaw(90).Mirror();
        Awning(model, livery, 1.9f).At(-1.1f, 2.3f, -1.95f);
    }

    public static void House(MeshBuilder model, Livery livery)
    {
        FlatRoofed(model, livery, 7, 5.6f, 6);
        model.Box(6.96f, 0.16f, 5.96f).Paint(livery.Wall * 0.86f).At(0, 2.95f, 0);
        Fittings.Door(model, livery.Wood * 0.8f, livery.Roof).At(0, 0, -2.95f);
        // Three windows across the upper floor, at x = -2.1, 0 and 2.1; the ground floor has none
        // in the middle, where the door is.
        Window(model, livery).At(-2.1f, 4.1f, -2.92f).Row(3, 2.1f, 0, 0).Ring(2);
        Window(model, livery).At(2.1f, 1.6f, -2.92f).Mirror();
        Window(model, livery).At(0, 1.6f, -3.42f).Row(2, 0, 2.5f, 0).Yaw(90).Mirror();
        Awning(model, livery, 2.6f).At(0, 2.5f, -2.95f);
        // Stands on the roof at 5.6, above the top of the house's collision box, so it does not
        // collide.
        model.Cylinder(0.55f, 1.1f, 8).Paint(livery.Roof).Rest(5.6f).At(2.5f, 0, 2);
    }

    public static void Bunker(MeshBuilder model, Livery livery)
    {
        // The layers overlap slightly so that no gap shows: the base ends at 1.25, the dark band
        // runs from 1.2 to 1.8, and the slab from 1.7 to 2.3, the height that people stand at.
        model.Box(6, 1.3f, 4.6f, 0.12f).Taper(0.93f, 0.92f).Paint(livery.Concrete * 0.92f).Mottle(0.05f).Rest(-0.05f);
        model.Box(5.1f, 0.6f, 3.7f).Paint(Livery.Rubber).Rest(1.2f);
        model.Box(0.9f, 0.6f, 0.9f).Paint(livery.Concrete * 0.85f).Rest(1.2f).At(2.3f, 0, 1.64f).Mirror().MirrorZ();
        model.Box(0.4f, 0.6f, 4.1f).Paint(livery.Concrete * 0.85f).Rest(1.2f);
        model.Box(6, 0.6f, 4.6f, 0.18f).Paint(livery.Concrete).Mottle(0.05f).Rest(1.7f);
        Fittings.Panel(model, 0.9f, 0.35f, Livery.Yellow).At(-1.6f, 0.75f, -2.26f);
        Fittings.Rod(model, new(2.4f, 2.3f, 1.7f), new(2.45f, 4.6f, 1.7f), 0.03f).Paint(Livery.Iron);
    }

    public static void Cabin(MeshBuilder model, Livery livery)
    {
        Fittings.Gabled(model, 4.5f, 2.5f, 3.75f, 4.5f).Paint(livery.Wall);
        // Only the sides of each band are kept, since its top and bottom are dropped. Five bands
        // from 0.7 in steps of 0.42 end at 2.38, just under the eaves at 2.5.
        model.Box(4.56f, 0.05f, 4.56f).Without(face => face.Normal.Y != 0).Paint(livery.Wall * 0.72f)
            .At(0, 0.7f, 0).Row(5, 0, 0.42f, 0);
        model.Box(4.66f, 0.35f, 4.66f).Paint(livery.Rock).Rest();
        model.Box(0.22f, 2.5f, 0.22f).Paint(livery.Wood * 0.7f).Rest().At(2.22f, 0, 2.22f).Ring(4);
        Fittings.Roof(model, 5.3f, 1.45f, 5.3f, 0.22f).Paint(livery.Roof).At(0, 2.28f, 0);
        model.Box(0.5f, 1.3f, 0.5f).Paint(livery.Rock).At(1.1f, 3.6f, 1);
        Fittings.Door(model, Livery.White * 0.85f, livery.Wood * 0.6f).At(-0.95f, 0, -2.3f);
        Fittings.Window(model, 0.9f, 0.8f, Livery.White * 0.85f, livery.Window).At(0.95f, 1.55f, -2.28f).Ring(4);
    }

    public static void Tent(MeshBuilder model, Livery livery)
    {
        Fittings.Gabled(model, 3.9f, 1.45f, 2.6f, 4.8f).Taper(0.85f, 1).Paint(livery.Canvas * 0.92f).Mottle(0.04f);
        Fittings.Roof(model, 3.9f, 1.28f, 5.05f, 0.05f).Paint(livery.Canvas * 1.06f).At(0, 1.36f, 0);
        Fittings.Roof(model, 3.92f, 1.28f, 0.12f, 0.07f).Paint(livery.Canvas * 0.75f).At(0, 1.36f, -1.6f)
            .Row(3, 0, 0, 1.6f);
        // The dark opening lies 2 cm in front of the end wall at z = -2.4, and the flaps start 1
        // cm further out.
        model.Polygon(new(-0.7f, 0, -2.42f), new(0, 2.15f, -2.42f), new(0.7f, 0, -2.42f)).Paint(livery.Window * 0.7f);
        model.Polygon(new(0, 2.15f, -2.43f), new(1.05f, 0.6f, -2.55f), new(0.65f, 0, -2.43f))
            .Paint(livery.Canvas * 1.15f).Mirror();
        // The order matters: the first Mirror pairs the panels along one wall, Yaw turns the pair
        // to the side, and the second Mirror repeats it on the other side.
        Fittings.Panel(model, 0.7f, 0.45f, livery.Window * 0.8f).At(-1, 0.9f, -1.88f).Mirror().Yaw(90).Mirror();
        Fittings.Rod(model, new(0, 0, 2.45f), new(0, 2.9f, 2.45f), 0.05f).Paint(livery.Wood).MirrorZ();
    }

    public static void Hangar(MeshBuilder model, Livery livery)
    {
        // The whole arch is painted first, then the faces that look along z are repainted as end
        // walls.
        Arch(3.95f, 9.8f).Paint(livery.Vehicle * 1.15f).PaintWhere(face => face.Normal.Z is < -0.9f or > 0.9f, livery.Wall);
        // Ribs 0.1 m larger in radius than the shell, five of them from z = -4.9 to 4.9. Their end
        // faces are left out.
        Arch(4.05f, 0.2f).Without(face => MathF.Abs(face.Normal.Z) > 0.9f).Paint(livery.Vehicle * 0.8f)
            .At(0, 0, -4.9f).Row(5, 0, 0, 2.45f);
        model.Box(3.2f, 2.8f, 0.2f).Paint(Livery.Iron).Rest().At(0, 0, -4.92f);
        Fittings.Panel(model, 1.42f, 2.6f, Livery.Steel).At(0.74f, 1.32f, -5.04f).Mirror();
        Fittings.Panel(model, 2.9f, 0.22f, Livery.Yellow).At(0, 1.1f, -5.06f);
        Fittings.Window(model, 0.7f, 0.6f, Livery.Iron, livery.Window).At(2.5f, 1.6f, -4.9f).Mirror().MirrorZ();
        model.Cylinder(0.2f, 0.9f, 6).Paint(Livery.Iron).At(0, 4.2f, -2).MirrorZ();

        // Ten points at 20 degree steps run from 0 to 180 and make a half circle. None falls at
        // 90, so the top is a flat strip at 0.985 of the radius, which is 3.99 for the ribs.
        Shape Arch(float radius, float depth) => model.Extrude(
            [.. Enumerable.Range(0, 10).Select(i => (Maths.Cos(i * 20) * radius, Maths.Sin(i * 20) * radius))], depth);
    }

    public static void Warehouse(MeshBuilder model, Livery livery)
    {
        model.Box(26.1f, 1.5f, 15.1f).Paint(0xA2644A).Rest();
        for (var bay = -1; bay <= 1; bay++)
        {
            // The using ends with each pass, so one bay's offset is gone before the next is set
            // and before the shapes after the loop. Offsets of -8.66, 0 and 8.66 make three bays
            // 25.98 m wide.
            using var place = model.Place(bay * 8.66f, 0, 0);
            Fittings.Gabled(model, 8.66f, 7, 9, 15).Paint(livery.Wall).Vary(0.04f);
            Fittings.Roof(model, 8.9f, 2.05f, 15.8f, 0.35f).Paint(livery.Roof).At(0, 6.95f, 0);
            model.Box(5.2f, 4.8f, 0.3f).Paint(Livery.Iron).Rest().At(0, 0, -7.55f);
            Fittings.Panel(model, 4.7f, 0.82f, bay == 0 ? Livery.Yellow : livery.Roof).At(0, 0.5f, -7.73f)
                .Row(5, 0, 0.9f, 0);
            Fittings.Panel(model, 1.1f, 0.9f, livery.Window).At(-1.95f, 6.1f, -7.54f).Row(4, 1.3f, 0, 0).MirrorZ();
        }

        // Back in whole-building coordinates: the side walls are at 1.5 * 8.66 = 12.99, so 13.04
        // puts the windows 5 cm outside.
        Fittings.Panel(model, 2, 1.3f, livery.Window).At(-5.2f, 5, -13.04f).Row(5, 2.6f, 0, 0).Yaw(90).Mirror();
        // Covers the seams between the bays, which lie at half a bay, 4.33, to either side.
        model.Box(0.4f, 7, 15.3f).Paint(livery.Wall * 0.8f).Rest().At(4.33f, 0, 0).Mirror();
    }

    public static void TownHouse(MeshBuilder model, Livery livery)
    {
        // Lowered by 2 m, so the eaves at 8 and the ridge at 10 come to 6 and 8. The roof is set
        // to match: 5.8 + 2.2 = 8.
        Fittings.Gabled(model, 7, 8, 10, 9).Paint(0xEFE2C8).At(0, -2, 0);
        Fittings.Roof(model, 7.8f, 2.2f, 9.6f, 0.3f).Paint(0xB8603F).At(0, 5.8f, 0);
        Fittings.Panel(model, 1, 1.3f, livery.Window).At(1.6f, 1.8f, -4.6f).Row(2, 0, 2.6f, 0).Mirror().MirrorZ();
        Fittings.Panel(model, 1, 1.3f, livery.Window).At(-2.6f, 4.2f, -3.6f).Row(3, 2.6f, 0, 0).Yaw(90).Mirror();
    }

    /// <summary>
    /// Walls are 0.08 inside the given size on each side, the skirting 0.04, and the rim fills it
    /// exactly and ends at the given height, which Props also uses as the standing height.
    /// </summary>
    private static void FlatRoofed(MeshBuilder model, Livery livery, float width, float height, float depth)
    {
        model.Box(width - 0.16f, height - 0.1f, depth - 0.16f, 0.06f).Paint(livery.Wall).Mottle(0.03f).Rest();
        model.Box(width - 0.08f, 0.55f, depth - 0.08f).Paint(livery.Wall * 0.8f).Rest();
        model.Box(width, 0.26f, depth, 0.05f).Paint(livery.Wall * 1.04f).Rest(height - 0.26f);
        // Beams stick out 0.25 m in front and behind. Five are spread evenly, 0.6 m in from the
        // sides: for a width of 5, from x = -1.9 in steps of 0.95 to 1.9.
        model.Box(0.14f, 0.14f, depth + 0.5f).Paint(livery.Wood * 0.7f).At(0.6f - width / 2, height - 0.4f, 0)
            .Row(5, (width - 1.2f) / 4, 0, 0);
    }

    private static Shape Window(MeshBuilder model, Livery livery) =>
        Fittings.Window(model, 0.8f, 0.85f, livery.Roof, livery.Window);

    /// <summary>
    /// Seven stripes, numbered 0 to 6 from the face's x; even ones take the roof colour, so both
    /// edges do. Painting comes before any move, as the rule counts on x being centred on 0. The
    /// shift by half the 1.1 m depth puts the back edge at the origin, so Pitch tilts the awning
    /// about the wall and not about its middle.
    /// </summary>
    private static Shape Awning(MeshBuilder model, Livery livery, float width) => model.Grid(width, 1.1f, 7)
        .Paint(Livery.White).PaintWhere(face => (int)((face.Centre.X / width + 0.5f) * 7) % 2 == 0, livery.Roof)
        .TwoSided().At(0, 0, -0.55f).Pitch(-20).At(0, 0.15f, 0);
}
