/*
 * Builds loose goods at the origin, standing on y = 0, for other models and callers to place.
 * Crate and PlankedCrate put their own filling into the shared Frame, and AmmoBox and Barrel are
 * reused by AmmoBoxes and Barrels, which only arrange copies. Void builders can be moved as a unit
 * by wrapping them in model.Group, whereas Barrel returns its Shape directly. Many parts stand a
 * few millimetres or centimetres proud of what they cover, and those margins must survive any
 * resizing.
 */
namespace Backblast.Content;

/// <summary>What lies about a base: crates, drums, containers and the like.</summary>
internal static class GoodsModels
{
    /// <summary>A metre cube with a frame and a brace on each side.</summary>
    public static void Crate(MeshBuilder model, Paint wood)
    {
        model.Box(0.92f, 0.96f, 0.92f).Paint(wood * 0.82f).At(0, 0.5f, 0);
        Frame(model, wood * 1.1f, bevel: 0);
    }

    public static void PlankedCrate(MeshBuilder model, Paint wood)
    {
        model.Box(0.88f, 0.9f, 0.88f).Paint(wood * 0.35f).At(0, 0.5f, 0);
        for (var plank = 0; plank < 4; plank++)
        {
            // Planks 0.18 high at steps of 0.195 leave 15 mm slits through which the dark core
            // shows. They run from 0.117 to 0.882 and so fit between the frame's rails, which end
            // at 0.11 and begin again at 0.89.
            model.Box(0.93f, 0.18f, 0.93f).Paint(wood * 0.9f).Vary(0.09f).At(0, 0.207f + plank * 0.195f, 0);
            model.Box(0.9f, 0.03f, 0.21f).Paint(wood).Vary(0.09f).At(0, 0.985f, -0.336f + plank * 0.224f);
        }

        Frame(model, wood * 1.12f, bevel: 0.012f);
        // A nail head lies 3 mm in front of the post face at 0.5. Row adds one near the foot,
        // Mirror the other post and Ring the other sides, 16 in all.
        model.Polygon(new(0.435f, 0.9f, -0.503f), new(0.435f, 0.93f, -0.503f), new(0.465f, 0.93f, -0.503f),
            new(0.465f, 0.9f, -0.503f)).Paint(Livery.Iron).Row(2, 0, -0.83f, 0).Mirror().Ring(4);
    }

    public static void AmmoBox(MeshBuilder model, Paint paint)
    {
        // Body and lid together are 0.4 high and the lid is 1.12 wide; AmmoBoxes and
        // CoverModels.CrateRow stack and scale by these sizes.
        model.Box(1.08f, 0.3f, 0.5f).Paint(paint * 0.85f, paint).Rest();
        model.Box(1.12f, 0.1f, 0.54f, 0.02f).Paint(paint * 1.12f).Rest(0.3f);
        model.Box(0.06f, 0.13f, 0.56f).Paint(Livery.Iron).At(0.36f, 0.28f, 0).Mirror();
        model.Box(0.34f, 0.06f, 0.506f).Paint(Livery.Yellow).At(0, 0.17f, 0);
    }

    public static void AmmoBoxes(MeshBuilder model, Livery livery)
    {
        model.Group(() => AmmoBox(model, livery.Vehicle)).At(0, 0, 0.28f).MirrorZ();
        model.Group(() => AmmoBox(model, Livery.Olive)).Yaw(18).At(0, 0.4f, 0);
    }

    public static Shape Barrel(MeshBuilder model, Paint paint, Paint band) =>
        model.Lathe(9, (0.3f, 0), (0.3f, 0.27f), (0.322f, 0.3f), (0.3f, 0.33f), (0.3f, 0.59f), (0.322f, 0.62f),
                (0.3f, 0.65f), (0.31f, 0.92f))
            .Paint(paint).PaintBand(0.34f, 0.58f, band).PaintTop(paint * 0.8f, maxSlope: 10);

    public static void Barrels(MeshBuilder model, Livery livery)
    {
        Barrel(model, Livery.Blue, Livery.Blue * 1.2f).At(-0.35f, 0, -0.28f);
        Barrel(model, livery.Vehicle, livery.Vehicle * 0.85f).At(0.35f, 0, -0.24f);
        Barrel(model, Livery.Rust, Livery.Rust * 0.85f).At(0, 0, 0.34f);
    }

    public static void Pallets(MeshBuilder model, Livery livery)
    {
        model.Box(0.1f, 0.11f, 1.2f).Paint(livery.Wood * 0.7f).Rest().At(-0.58f, 0, 0).Row(3, 0.58f, 0, 0);
        model.Box(1.3f, 0.04f, 0.24f).Paint(livery.Wood).Rest(0.11f).At(0, 0, -0.48f).Row(4, 0, 0, 0.32f);
        model.Box(1.16f, 0.85f, 1.06f, 0.1f).Paint(livery.Canvas).Roughen(0.02f).Rest(0.14f);
        // The straps are as tall as the load but rest 2 cm higher and are 4 cm deeper, so they
        // show on its top and on both z sides.
        model.Box(0.06f, 0.85f, 1.1f).Paint(Livery.Iron).Rest(0.16f).At(0.3f, 0, 0).Mirror();
    }

    public static void Tyres(MeshBuilder model, Livery livery)
    {
        for (var i = 0; i < 3; i++)
        {
            // The profile ends at the point where it began, which makes a closed ring with an open
            // hole instead of a solid disc.
            model.Lathe(9, (0.24f, 0.04f), (0.42f, 0), (0.48f, 0.14f), (0.42f, 0.28f), (0.24f, 0.24f), (0.24f, 0.04f))
                .Paint(Livery.Rubber * 1.25f).Vary(0.15f).At(model.Random.Range(-0.08f, 0.08f), i * 0.28f, 0);
        }
    }

    public static void CableReel(MeshBuilder model, Livery livery)
    {
        model.Cylinder(0.75f, 0.1f, 12).Paint(livery.Wood).Roll(90).At(0.45f, 0.73f, 0).Mirror();
        model.Cylinder(0.5f, 0.8f, 10).Paint(Livery.Iron).Roll(90).At(0, 0.73f, 0);
        model.Cylinder(0.13f, 1.04f, 6).Paint(Livery.Rubber).Roll(90).At(0, 0.73f, 0);
    }

    public static void Cone(MeshBuilder model, Livery livery)
    {
        model.Box(0.45f, 0.05f, 0.45f).Paint(Livery.Rubber).Rest();
        model.Lathe(7, (0.17f, 0.05f), (0.115f, 0.3f), (0.08f, 0.46f), (0.03f, 0.7f)).Paint(0xF07828)
            .PaintBand(0.3f, 0.46f, Livery.White);
    }

    public static void CampFire(MeshBuilder model, Livery livery)
    {
        model.Cylinder(0.55f, 0.08f).Paint(Livery.Rubber);
        model.Cone(0.2f, 0.2f, 4).Paint(livery.Rock).At(0.6f, 0, 0).Ring(9).Roughen(0.04f);
        // The logs lean inward from 0.42 to 0.05 off the axis while rising to 0.4, so the five
        // copies meet in a cone round the flame.
        model.Beam(new(0.42f, 0.04f, 0), new(0.05f, 0.4f, 0), 0.1f, 0.1f).Paint(Livery.Bark * 0.7f).Ring(5);
        model.Lathe(5, (0.12f, 0.05f), (0.26f, 0.28f), (0, 0.9f)).Roughen(0.04f)
            .Paint(Livery.Glowing(0xFFE070), Livery.Glowing(0xFF5A1E));
    }

    public static void Container(MeshBuilder model, Paint paint)
    {
        model.Box(5.9f, 2.56f, 2.24f).Paint(paint * 0.88f).Rest();
        // Pitch stands the rib upright with its raised side toward +z, and Without then drops the
        // back and the ends. This has to happen before MirrorZ, as the copies on the far wall face
        // -z and would fail the same test.
        model.Extrude([(-0.17f, 0), (0.17f, 0), (0.09f, 0.07f), (-0.09f, 0.07f)], 2.3f).Paint(paint).Pitch(90)
            .Without(face => face.Normal.Z < 0.1f).At(-2.5f, 1.3f, 1.12f).Row(11, 0.5f, 0, 0).MirrorZ();
        model.Box(6, 0.16f, 2.4f).Paint(paint * 0.8f).Rest().Row(2, 0, 2.44f, 0);
        // The posts reach from 0.16 to 2.44, exactly the space between the lower and upper frames.
        model.Box(0.16f, 2.28f, 0.16f).Paint(paint * 0.8f).At(2.92f, 1.3f, 1.12f).Mirror().MirrorZ();
        Fittings.Panel(model, 0.05f, 2.3f, Livery.Steel * 1.3f).At(-0.75f, 1.3f, -2.97f).Row(4, 0.5f, 0, 0).Yaw(90)
            .Mirror();
        // The label sits 1 cm in front of the ribs, which stand out to 1.19. Ring(2) turns the
        // copy instead of mirroring it, so it is at the same hand on both sides.
        Fittings.Panel(model, 1.3f, 0.4f, Livery.White).At(-1.75f, 1.95f, -1.2f).Ring(2);
    }

    private static void Frame(MeshBuilder model, Paint wood, float bevel)
    {
        model.Box(0.11f, 1, 0.11f, bevel).Paint(wood).At(0.445f, 0.5f, 0.445f).Ring(4);
        // A rail of 0.78 just fills the space between the posts, whose inner faces are at ±0.39,
        // so its ends are hidden and can be dropped. The normals are tested before Ring turns the
        // copies.
        model.Box(0.78f, 0.11f, 0.06f, bevel).Paint(wood * 0.95f).Without(face => MathF.Abs(face.Normal.X) > 0.9f)
            .At(0, 0.055f, 0.465f).Row(2, 0, 0.89f, 0).Ring(4);
        model.Beam(new(-0.4f, 0.1f, 0.465f), new(0.4f, 0.9f, 0.465f), 0.11f, 0.04f).Paint(wood)
            .Without(face => face.Normal.Z < -0.9f).Ring(4);
    }
}
