/*
 * Holds the four launcher designs, each a set of colours and two recipes that shape its tube and
 * its warhead. Nothing is modelled when the list is made: LauncherDesign runs a recipe when one of
 * its meshes is first asked for, then lays the upright result along the barrel. Recipes therefore
 * work with height as y, the muzzle end at Front, the breech end at Rear and the top side at -z,
 * while a warhead starts from its own y = 0. Paints such as Shell and Sleeve name colour slots
 * that Colors fills for each launcher; the glow is passed in separately because it uses the second
 * material. Mouth, Collar, Hazard and Halo make the parts that recur.
 */
using static Backblast.Content.LauncherDesign;

namespace Backblast.Content;

/// <summary>The launchers, by their number in the store. Each glows in the colour of its blast.</summary>
internal static class LauncherDesigns
{
    /// <summary>
    /// A launcher's place here is its number, so inserting or reordering entries renumbers those
    /// that follow.
    /// </summary>
    public static IReadOnlyList<LauncherDesign> All { get; } = [Veteran(), Inferno(), Singularity(), Skyhook()];

    /// <summary>Fire: a slim steel pipe with a wooden heat shield and a flared breech.</summary>
    private static LauncherDesign Veteran() => new("Veteran")
    {
        Colors =
            (Shell: 0x5C6670, Sleeve: 0xB8702F, Fitting: 0x30333A, Marking: 0xFFC233, Charge: 0x70904A, Glow: 0xFF9A30),
        ShapeTube = (model, _) =>
        {
            model.Lathe(Sides, (0.042f, -0.5f), (0.042f, Front)).Paint(Shell);
            // Mouth opens upward, so it is turned over to face the rear. Its neck sits at Rear +
            // 0.19, its own length, which puts the rim exactly at Rear.
            Mouth(model, 0.044f, 0.088f, 0.19f, Shell).Pitch(180f).At(0f, Rear + 0.19f, 0f);
            model.Lathe(Sides,
                    (0.045f, -0.42f), (0.062f, -0.39f), (0.062f, -0.12f), (0.052f, -0.08f), (0.052f, 0.1f),
                    (0.044f, 0.12f))
                .Paint(Sleeve);
            // The radius of 0.066 stands just proud of the heat shield's 0.062, so the bands are
            // not buried in it.
            Collar(model, 0.066f, 0.022f, Fitting).At(0f, -0.36f, 0f).Row(2, 0f, 0.21f, 0f);
            Collar(model, 0.05f, 0.03f, Marking).At(0f, -0.46f, 0f);
            Collar(model, 0.053f, 0.05f, Fitting).At(0f, Front - 0.02f, 0f);
            // A small block near the muzzle, on the tube's top side.
            model.Box(0.012f, 0.02f, 0.06f).Paint(Fitting).At(0f, 0.42f, -0.065f);
        },
        ShapeWarhead = (model, _) => model
            .Lathe(Sides,
                (0.03f, 0f), (0.034f, 0.03f), (0.072f, 0.11f), (0.072f, 0.15f), (0.022f, 0.3f), (0.014f, 0.34f))
            .Paint(Charge).PaintBand(0.11f, 0.15f, Marking).PaintBand(0.3f, 1f, Fitting),
    };

    /// <summary>Fire: a fat red cannon with hazard bands, glowing vents and a fuel bottle.</summary>
    private static LauncherDesign Inferno() => new("Inferno")
    {
        Colors =
            (Shell: 0xE03A22, Sleeve: 0xD4D8DC, Fitting: 0x2C2A30, Marking: 0xFFC828, Charge: 0x3A3840, Glow: 0xFFA628),
        ShapeTube = (model, glow) =>
        {
            model.Lathe(Sides, (0.068f, -0.5f), (0.068f, 0.08f), (0.08f, 0.12f), (0.08f, 0.34f)).Paint(Shell);
            // The neck meets the top of the barrel at 0.34, and the rim ends at 0.51, just past
            // Front.
            Mouth(model, 0.085f, 0.108f, 0.17f, Fitting).At(0f, Front - 0.16f, 0f);
            Mouth(model, 0.08f, 0.102f, 0.18f, Fitting).Pitch(180f).At(0f, Rear + 0.18f, 0f);
            Hazard(model, 0.088f).At(0f, -0.46f, 0f);
            Hazard(model, 0.092f).At(0f, 0.32f, 0f);
            // The vents reach 0.071 + 0.01 = 0.081 from the axis, barely past the barrel's radius
            // of 0.08, so only a thin strip of each shows.
            model.Box(0.018f, 0.12f, 0.02f).Paint(glow).At(0f, 0.2f, 0.071f).Ring(Sides);
            model.Cylinder(0.034f, 0.3f, bevel: 0.016f).Paint(Sleeve).At(0.03f, -0.18f, -0.092f);
            model.Box(0.06f, 0.025f, 0.09f).Paint(Fitting).At(0.025f, -0.26f, -0.085f).Row(2, 0f, 0.16f, 0f);
            // The hose starts inside the top of the bottle and ends about 0.073 from the axis,
            // within the barrel's 0.08, so both of its ends are hidden.
            model.Tube(0.011f, 5, new(0.03f, -0.04f, -0.095f), new(0.03f, 0.06f, -0.12f), new(0.02f, 0.14f, -0.07f))
                .Paint(Marking);
        },
        ShapeWarhead = (model, _) => model
            .Lathe(Sides, (0.03f, -0.03f), (0.078f, 0f), (0.082f, 0.07f), (0.076f, 0.11f), (0.055f, 0.17f), (0f, 0.24f))
            .Paint(Charge).PaintBand(0.07f, 0.11f, Marking).PaintBand(0.11f, 1f, Shell),
    };

    /// <summary>Implosion: dark and angular, wound with violet coils, holding its charge in three claws.</summary>
    private static LauncherDesign Singularity() => new("Singularity")
    {
        Colors =
            (Shell: 0x40345E, Sleeve: 0x7A4CD0, Fitting: 0x201C2C, Marking: 0xD0C4EC, Charge: 0x2C2440, Glow: 0xD060FF),
        ShapeTube = (model, glow) =>
        {
            // Six sides instead of the usual ten give the angular look. The slim neck above 0.14
            // leaves room for the coils.
            model.Lathe(6,
                    (0.05f, -0.52f), (0.072f, -0.46f), (0.068f, -0.1f), (0.08f, -0.04f), (0.08f, 0.1f),
                    (0.045f, 0.14f), (0.045f, Front))
                .Paint(Shell).PaintBand(-0.1f, 0.14f, Sleeve);
            Mouth(model, 0.05f, 0.085f, 0.15f, Fitting, sides: 6).Pitch(180f).At(0f, Rear + 0.15f, 0f);
            model.Cylinder(0.066f, 0.022f, Sides).Paint(glow).At(0f, 0.19f, 0f).Row(4, 0f, 0.055f, 0f);
            // At radius 0.07 the middle of a hexagon's flat is only about 0.061 from the axis, so
            // strips reaching 0.064 break the surface there.
            model.Box(0.02f, 0.3f, 0.02f).Paint(glow).At(0f, -0.28f, 0.054f).Ring(6);
            // The claws reach past Front to hold the loaded warhead. Its ball is centred at Front
            // + 0.11 = 0.61 with a radius of 0.068, and the claws' inner edge is 0.098 out at 0.6,
            // which leaves it clear.
            model.Profile(
                    [(0.04f, 0.38f), (0.125f, 0.48f), (0.13f, 0.62f), (0.06f, 0.76f), (0.098f, 0.6f), (0.04f, 0.48f)],
                    0.026f)
                .Paint(Marking).Yaw(180f).Ring(3);
            model.Profile([(0.05f, -0.44f), (0.12f, -0.6f), (0.125f, -0.72f), (0.06f, -0.6f)], 0.02f)
                .Paint(Sleeve).Yaw(180f).Ring(3);
        },
        ShapeWarhead = (model, glow) =>
        {
            model.Lathe(6, (0.03f, 0f), (0.058f, 0.06f)).Paint(Charge);
            model.Blob(0.068f, lumpiness: 0f).Paint(glow).Mottle(0.18f).At(0f, 0.11f, 0f);
            model.Cone(0.04f, 0.09f, 6).Paint(Charge).At(0f, 0.16f, 0f);
        },
    };

    /// <summary>Gravity: smooth and white, with cyan haloes at both ends.</summary>
    private static LauncherDesign Skyhook() => new("Skyhook")
    {
        Colors =
            (Shell: 0xF0F4F8, Sleeve: 0x1E8CC8, Fitting: 0x2C3A4C, Marking: 0x28C4E0, Charge: 0xF0F4F8, Glow: 0x50F4FF),
        ShapeTube = (model, glow) =>
        {
            // The band limits repeat heights from the profile, so colours change at an edge of the
            // mesh; move the two together. The limit of 1 simply means up to the end.
            model.Lathe(Sides,
                    (0.05f, -0.54f), (0.066f, -0.44f), (0.066f, -0.36f), (0.062f, -0.12f), (0.064f, -0.09f),
                    (0.084f, 0.1f), (0.084f, 0.13f), (0.078f, 0.28f), (0.05f, 0.42f), (0.05f, Front))
                .Paint(Shell).PaintBand(-0.44f, -0.36f, Sleeve).PaintBand(-0.12f, -0.09f, glow)
                .PaintBand(0.1f, 0.13f, glow)
                .PaintBand(0.42f, 1f, Fitting);
            Mouth(model, 0.05f, 0.07f, 0.13f, Fitting).Pitch(180f).At(0f, Rear + 0.13f, 0f);
            Halo(model, 0.115f, glow).At(0f, Rear + 0.04f, 0f);
            Halo(model, 0.125f, glow).At(0f, Front - 0.03f, 0f);
            model.Profile([(0.06f, -0.34f), (0.115f, -0.26f), (0.115f, -0.18f), (0.06f, 0.02f)], 0.016f)
                .Paint(Sleeve).Yaw(180f);
        },
        ShapeWarhead = (model, glow) => model
            .Lathe(Sides, (0.03f, 0f), (0.056f, 0.05f), (0.058f, 0.09f), (0.052f, 0.13f), (0.034f, 0.21f), (0f, 0.3f))
            .Paint(Charge).PaintBand(0.09f, 0.13f, Sleeve).PaintBand(0.21f, 1f, glow),
    };

    /// <summary>A hollow bell opening upward from the origin, sooty inside.</summary>
    private static Shape Mouth(MeshBuilder model, float neck, float rim, float length, Paint paint, int sides = Sides)
    {
        const float Wall = 0.012f;
        // The sooty paint goes to faces that look upward below the rim, which are those of the
        // inner wall. This needs a rim wider than the neck, so that the outer wall looks slightly
        // downward and keeps its own paint.
        return model.Lathe(sides,
                (neck, 0f), (rim, length - 0.025f), (rim, length), (rim - Wall, length), (neck - Wall, length * 0.3f))
            .Paint(paint)
            .PaintWhere(face => face.Normal.Y > 0f && face.Centre.Y < length - 0.001f, Fitting * 0.5f);
    }

    private static Shape Collar(MeshBuilder model, float radius, float length, Paint paint) =>
        model.Cylinder(radius, length, Sides).Paint(paint);

    /// <summary>
    /// Splitting a side of the 0.06 long band into two triangles puts their centres at y = -0.01
    /// and 0.01. The range catches only the lower one, which makes slanting stripes, so it must
    /// change if the length does.
    /// </summary>
    private static Shape Hazard(MeshBuilder model, float radius) =>
        Collar(model, radius, 0.06f, Marking).PaintWhere(face => face.Centre.Y is < -0.005f and > -0.02f, Fitting);

    /// <summary>A ring that glows on its faces, held off the tube by three vanes.</summary>
    private static Shape Halo(MeshBuilder model, float radius, Paint glow) => model.Group(() =>
    {
        var inner = radius - 0.018f;
        // The profile returns to its first point to close the ring. Only the outer wall has a
        // normal pointing along its distance from the axis, so it alone passes the test and turns
        // Shell. The test measures from the origin and must run before the halo is moved into
        // place.
        model.Lathe(12, (inner, -0.018f), (radius, -0.018f), (radius, 0.018f), (inner, 0.018f), (inner, -0.018f))
            .Paint(glow).PaintWhere(face => Vector3.Dot(face.Normal, face.Centre) > inner / 2f, Shell);
        // Half the vane's depth is 0.025, so its outer end lies exactly on the ring's inner edge.
        model.Box(0.012f, 0.03f, 0.05f).Paint(Sleeve).At(0f, 0f, 0.025f - inner).Ring(3);
    });
}
