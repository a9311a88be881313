/*
 * Makes the yard's meshes out of painted primitives, each method filling a seeded MeshBuilder of
 * its own and returning one finished mesh. The floor and the surroundings are laid flat about the
 * origin. The wall, sandbags and crate receive the same size that YardScene gives their box
 * collider, whose base is at y = 0, so their shapes must keep close to that size and rest on the
 * ground to match what blocks the player.
 */
namespace Backblast.Content;

/// <summary>The yard's scenery. Walls and covers stand on the origin, as wide as they are told along x.</summary>
internal static class YardModels
{
    private const int Concrete = 0xB9B5AB;
    private const int Paving = 0x8F918E;
    private const int Marking = 0xE8C547;
    private const int Sacking = 0xC2A772;
    private const int Timber = 0xB98A52;
    private const int Grass = 0x7C9A52;
    private const int Hills = 0x6C8A66;
    private const int Needles = 0x3F6B45;
    private const int Bark = 0x5E4632;

    private const float SlabSize = 4f; // metres
    private const float PanelWidth = 2f; // metres

    /// <summary>Paving slabs with a painted border, centred on the origin.</summary>
    public static Mesh Floor(float width, float depth)
    {
        var model = new MeshBuilder(seed: 2);
        // This darker sheet lies 1 cm under the slabs and shows through the 6 cm gaps between them
        // as joints.
        model.Grid(width, depth).Paint((Paint)Paving * 0.7f).At(0, -0.01f, 0);
        // Centres start half a slab in from the edge, so a width of 32 gives eight, from -14 to
        // 14. Other than at multiples of SlabSize, the last slab stops short of the far edge or
        // overhangs it.
        for (var x = (SlabSize - width) / 2; x < width / 2; x += SlabSize)
        {
            for (var z = (SlabSize - depth) / 2; z < depth / 2; z += SlabSize)
            {
                model.Grid(SlabSize - 0.06f, SlabSize - 0.06f).Paint(Paving).Vary(0.06f).Mottle(0.04f).At(x, 0, z);
            }
        }

        model.Grid(0.18f, depth - 4).Paint(Marking).At(width / 2 - 2, 0.01f, 0).Mirror();
        model.Grid(width - 4, 0.18f).Paint(Marking).At(0, 0.01f, depth / 2 - 2).MirrorZ();
        // Dashes of 1 m with 1 m gaps along the middle line: a width of 32 gives 14, centred from
        // -13 to 13, which end just inside the border at 14.
        model.Grid(1, 0.18f).Paint(0xE9E6DC).At(3 - width / 2, 0.01f, 0).Row((int)(width / 2) - 2, 2, 0, 0);
        return model.Build("Yard floor");
    }

    /// <summary>Grass, trees and a ring of hills, leaving a clearing of some radius.</summary>
    public static Mesh Surroundings(float clearing)
    {
        var model = new MeshBuilder(seed: 5);
        var random = model.Random;
        model.Grid(700, 700, 14, 14).Paint(Grass).Mottle(0.08f).At(0, -0.1f, 0);

        for (var yaw = 0f; yaw < 360; yaw += 15)
        {
            var (girth, height) = (random.Range(90f, 150f), random.Range(22f, 55f));
            // The hill is first moved out along z and then turned about the origin, which is what
            // makes a ring.
            model.Rock(girth, height, girth).Paint(Hills, 0xA3A79A).At(0, 0, random.Range(190f, 250f)).Yaw(yaw);
        }

        // Uneven steps keep the trees from looking planted in rows. With the yard's clearing of 32
        // the trunks stand 32 to 60 m out, beyond the floor's corners at 28.8 m.
        for (var yaw = 0f; yaw < 360; yaw += random.Range(1.5f, 6f))
        {
            model.Group(() =>
            {
                model.Cone(0.3f, 4, sides: 5).Paint(Bark);
                model.Cone(2.2f, 4.5f, sides: 7).Paint(Needles).Vary(0.15f).At(0, 1.8f, 0);
                model.Cone(1.6f, 4.2f, sides: 7).Paint(Needles).Vary(0.15f).At(0, 4.2f, 0);
            }).Scale(random.Range(0.9f, 1.6f)).At(0, 0, clearing + random.Range(0f, 28f)).Yaw(yaw);
        }

        return model.Build("Yard surroundings");
    }

    /// <summary>Concrete panels under a coping, with a painted band.</summary>
    public static Mesh Wall(Vector3 size)
    {
        var model = new MeshBuilder(seed: 3);
        // PanelWidth is only a target: the panels stretch to fill the wall exactly, so 32.6 m
        // becomes 16 panels of about 2.04 m. At least one is kept, which also avoids dividing by
        // zero.
        var panels = Math.Max(1, (int)MathF.Round(size.X / PanelWidth));
        var width = size.X / panels;
        for (var i = 0; i < panels; i++)
        {
            var x = (i + 0.5f) * width - size.X / 2;
            model.Box(width, size.Y - 0.1f, size.Z - 0.04f, bevel: 0.04f).Paint(Concrete).Vary(0.06f)
                .Rest().At(x, 0, 0);
        }

        model.Box(size.X, 0.12f, size.Z + 0.04f, bevel: 0.03f).Paint((Paint)Concrete * 0.85f).Rest(size.Y - 0.12f);
        // The band is 2 cm thicker than the panels, so it stands 1 cm proud of each face instead
        // of flickering against it.
        model.Box(size.X - 0.1f, 0.22f, size.Z - 0.02f).Paint(0x4F7896).Rest(0.9f);
        return model.ShadeGround(0.8f).Build("Wall");
    }

    /// <summary>Courses of sandbags, each laid over the joints of the one below.</summary>
    public static Mesh Sandbags(Vector3 size)
    {
        var model = new MeshBuilder(seed: 4);
        var (perCourse, courses) = ((int)MathF.Round(size.X / 0.7f), (int)MathF.Round(size.Y / 0.25f));
        var bag = size / new Vector3(perCourse, courses, 1);
        for (var course = 0; course < courses; course++)
        {
            // Odd courses start half a bag early, so six bags to a course become five whole ones
            // with a half at either end.
            for (var from = -0.5f * (course % 2); from < perCourse; from++)
            {
                // Clamping to the course cuts the end bags in half, which keeps the wall's ends
                // flush.
                var (left, right) = (MathF.Max(from, 0) * bag.X, MathF.Min(from + 1, perCourse) * bag.X);
                model.Box(right - left + 0.02f, bag.Y + 0.03f, bag.Z, bevel: 0.08f).Paint(Sacking).Vary(0.09f)
                    .Roughen(0.012f).Askew(2).At((left + right - size.X) / 2, (course + 0.5f) * bag.Y, 0);
            }
        }

        return model.ShadeGround().Build("Sandbags");
    }

    public static Mesh Crate(Vector3 size)
    {
        var model = new MeshBuilder(seed: 6);
        var (batten, frame) = (0.12f, (Paint)Timber * 0.75f);
        // Battens centred here have their outer faces on the crate's full size, while the boards
        // inside are 2.5 cm further in.
        var corner = (size - new Vector3(batten)) / 2;
        // The parts are placed about the crate's centre, so the whole group is rested on the
        // ground together at the end.
        model.Group(() =>
        {
            model.Box(size - new Vector3(0.05f)).Paint(Timber);
            model.Box(batten, size.Y, batten).Paint(frame).At(corner.X, 0, corner.Z).Mirror().MirrorZ();
            // Rails are shortened by a batten at each end to fit between the uprights, and the row
            // repeats the bottom pair at the top.
            model.Box(size.X - 2 * batten, batten, batten).Paint(frame).At(0, -corner.Y, corner.Z).MirrorZ()
                .Row(2, 0, 2 * corner.Y, 0);
            model.Box(batten, batten, size.Z - 2 * batten).Paint(frame).At(corner.X, -corner.Y, 0).Mirror()
                .Row(2, 0, 2 * corner.Y, 0);
        }).Rest();
        return model.ShadeGround().Build("Crate");
    }
}
