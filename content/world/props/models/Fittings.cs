namespace Backblast.Content;

/// <summary>Small parts that many props share. Flat ones are centred on the origin and face -z.</summary>
internal static class Fittings
{
    public static Shape Panel(MeshBuilder model, float width, float height, Paint paint) =>
        model.Grid(width, height).Pitch(-90).Paint(paint);

    public static Shape Window(MeshBuilder model, float width, float height, Paint frame, Paint pane) => model.Group(() =>
    {
        Panel(model, width + 0.2f, height + 0.2f, frame).At(0, 0, -0.02f);
        Panel(model, width / 2 - 0.03f, height, pane).At(width / 4 + 0.015f, 0, -0.04f).Mirror();
        model.Box(width + 0.3f, 0.08f, 0.2f).Paint(frame).At(0, -height / 2 - 0.1f, -0.05f);
    });

    /// <summary>A door that stands on the origin.</summary>
    public static Shape Door(MeshBuilder model, Paint frame, Paint leaf) => model.Group(() =>
    {
        model.Box(1.2f, 2.15f, 0.12f).Paint(frame).Rest();
        Panel(model, 0.94f, 2, leaf).At(0, 1.02f, -0.08f);
        Panel(model, 0.07f, 0.16f, Livery.Iron).At(0.34f, 1.05f, -0.1f);
    });

    /// <summary>A wheel on an axle along x, standing on the origin.</summary>
    public static Shape Wheel(MeshBuilder model, float radius, float width, Paint hub) => model.Group(() =>
    {
        model.Cylinder(radius, width, 10).Paint(Livery.Rubber);
        model.Cylinder(radius * 0.5f, width + 0.05f, 6).Paint(hub);
    }).Roll(90).At(0, radius * 0.96f, 0);

    /// <summary>The cheapest of struts: three sides and no ends.</summary>
    public static Shape Rod(MeshBuilder model, Vector3 from, Vector3 to, float radius) =>
        model.Cylinder(radius, Vector3.Distance(from, to), 3).Without(face => MathF.Abs(face.Normal.Y) > 0.9f)
            .Rest().Along(from, to);

    /// <summary>A square lattice that stands on the origin and narrows toward its top.</summary>
    public static Shape Lattice(MeshBuilder model, float foot, float top, float height, int bays, float radius) =>
        model.Group(() =>
        {
            Rod(model, Corner(0, 1), Corner(bays, 1), radius);
            for (var bay = 0; bay < bays; bay++)
            {
                var side = bay % 2 * 2 - 1;
                Rod(model, Corner(bay, side), Corner(bay + 1, -side), radius * 0.65f);
            }

            Vector3 Corner(int level, int side)
            {
                var half = float.Lerp(foot, top, (float)level / bays) / 2;
                return new Vector3(half * side, height * level / bays, half);
            }
        }).Ring(4);

    /// <summary>Two pitches that meet at a ridge along z, with their eaves at y = 0.</summary>
    public static Shape Roof(MeshBuilder model, float width, float rise, float depth, float thickness = 0.16f) =>
        model.Extrude(
            [(-width / 2, 0), (0, rise), (width / 2, 0), (width / 2, thickness), (0, rise + thickness), (-width / 2, thickness)],
            depth);

    /// <summary>Walls with a gable at each end of z.</summary>
    public static Shape Gabled(MeshBuilder model, float width, float eaves, float ridge, float depth) =>
        model.Extrude([(-width / 2, 0), (width / 2, 0), (width / 2, eaves), (0, ridge), (-width / 2, eaves)], depth);
}
