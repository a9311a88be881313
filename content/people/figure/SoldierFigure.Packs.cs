/*
 * Models the loads a figure carries on its back. The public methods hand a delegate to OnBack,
 * which runs it as one group, ties that group to the chest bone and returns the figure for further
 * chaining. Places are in the standing figure's coordinates: heights from the floor, the back at
 * negative z, the left at negative x. Spare rockets, bedroll and climbing kit fit beside or below
 * a rucksack, while the radio fills the rucksack's own place.
 */
using static Backblast.Content.Tones;
using static Backblast.Platform.HumanBone;

namespace Backblast.Content;

// Whatever rises above the shoulders stands left of the spine: the launcher lies over the right one.
internal sealed partial class SoldierFigure
{
    public SoldierFigure Rucksack() => OnBack(() =>
    {
        // Slices give height, width, depth and a shift in z. At height 1.3 the pack is 0.15 deep
        // about z -0.205, so its front lies at -0.13, just behind the trunk's back at -0.125.
        _model.Loft(Sides, 0.6f,
                new(1.11f, 0.22f, 0.09f), new(1.14f, 0.275f, 0.14f, -0.005f), new(1.3f, 0.28f, 0.15f, -0.01f),
                new(1.42f, 0.25f, 0.13f))
            .Paint(Pouch * 0.92f).At(0f, 0f, -0.195f);
        _model.Box(0.275f, 0.1f, 0.165f, bevel: 0.028f).Paint(Pouch * 1.08f).Pitch(-6f).At(0f, 1.405f, -0.202f);
        _model.Box(0.125f, 0.11f, 0.05f, bevel: 0.014f).Paint(Pouch).At(0f, 1.205f, -0.283f);
        // The outline is drawn in z and height, then given its width across x. It passes over the
        // lid, whose top is near 1.455, and down the outer face.
        _model.Profile(
                [(-0.14f, 1.465f), (-0.268f, 1.453f), (-0.293f, 1.42f), (-0.283f, 1.27f), (-0.14f, 1.27f)], 0.026f)
            .Paint(Strap).At(0.072f, 0f, 0f).Mirror();
        _model.Box(0.038f, 0.026f, 0.012f).Paint(Metal).At(0.072f, 1.325f, -0.288f).Mirror();
        _model.Extrude(
                [(0f, 0.012f), (0.03f, -0.01f), (0.03f, -0.026f), (0f, -0.004f), (-0.03f, -0.026f), (-0.03f, -0.01f)],
                0.008f)
            .Paint(Accent).At(0f, 1.2f, -0.308f).Row(2, 0f, 0.025f, 0f);
        // This pocket has no mirrored twin, because the left side is where the rockets or rope go.
        Pocket(0.09f, 0.14f, 0.045f).Yaw(90f).At(0.152f, 1.22f, -0.205f);
    });

    public SoldierFigure SpareRockets() => OnBack(() =>
    {
        SpareRocket().Roll(7f).At(-0.17f, 1.14f, -0.175f);
        SpareRocket().Roll(4f).Pitch(-7f).At(-0.158f, 1.1f, -0.245f);
        // The holster spans z -0.288 to -0.138, enough to hold both tubes, and its roll of 5 lies
        // between their 7 and 4.
        _model.Box(0.075f, 0.19f, 0.15f, bevel: 0.018f).Paint(Strap).Roll(5f).At(-0.168f, 1.2f, -0.213f);
    });

    public SoldierFigure Bedroll() => OnBack(() =>
    {
        // The profile has rings at 0.08 and 0.11, where the ivory bands begin and end. Bands are
        // painted before the roll, while the length still runs along y.
        _model.Lathe(Sides,
                (0.03f, -0.17f), (0.05f, -0.19f), (0.062f, -0.18f), (0.06f, -0.11f), (0.06f, -0.08f), (0.064f, 0f),
                (0.06f, 0.08f), (0.06f, 0.11f), (0.062f, 0.18f), (0.05f, 0.19f), (0.03f, 0.17f))
            .Paint(Accent).PaintBand(0.08f, 0.11f, Ivory).PaintBand(-0.11f, -0.08f, Ivory).Roll(90f)
            .At(0f, 1.07f, -0.235f);
        SpareRocket().Roll(8f).At(-0.165f, 1.14f, -0.2f);
    });

    /// <summary>A coil of rope and an ice axe.</summary>
    public SoldierFigure ClimbingKit() => OnBack(() =>
    {
        // The profile ends on its first point, which closes it into a ring instead of a solid.
        _model.Lathe(Sides, (0.055f, 0f), (0.07f, -0.018f), (0.09f, 0f), (0.07f, 0.018f), (0.055f, 0f))
            .Paint(Accent).Roll(90f).Scale(1f, 1.35f, 0.9f).At(-0.155f, 1.24f, -0.21f).Row(2, -0.028f, -0.01f, 0f);
        // The axe head is modelled about the group's origin, so the whole tool is tilted and
        // placed by its head.
        _model.Group(() =>
        {
            _model.Cylinder(0.012f, 0.42f, 5).Paint(Accent).At(0f, -0.2f, 0f);
            _model.Extrude(
                    [(0.05f, 0.018f), (0.05f, -0.015f), (-0.03f, -0.012f), (-0.12f, -0.04f), (-0.05f, 0.018f)], 0.014f)
                .Paint(Metal);
        }).Roll(8f).At(-0.17f, 1.58f, -0.25f);
    });

    public SoldierFigure Radio() => OnBack(() =>
    {
        _model.Box(0.22f, 0.3f, 0.12f, bevel: 0.028f).Taper(1.2f, 1f).Paint(Pouch).At(0f, 1.3f, -0.19f);
        _model.Box(0.16f, 0.085f, 0.02f, bevel: 0.008f).Paint(Strap).At(0f, 1.365f, -0.252f);
        // Four lamps from -0.045 in steps of 0.03 end at 0.045, centred on the panel.
        _model.Box(0.018f, 0.04f, 0.01f).Paint(Lens).At(-0.045f, 1.365f, -0.26f).Row(4, 0.03f, 0f, 0f);
        _model.Box(0.15f, 0.016f, 0.014f).Paint(Accent).At(0f, 1.21f, -0.252f).Row(3, 0f, 0.032f, 0f);
        _model.Cylinder(0.016f, 0.08f, 6).Paint(Accent).At(-0.09f, 1.48f, -0.2f);
        // The aerial starts inside its socket and leans further left as it rises, away from the
        // launcher.
        _model.Tube(0.007f, 0.003f, 4, new(-0.09f, 1.5f, -0.2f), new(-0.11f, 1.72f, -0.21f), new(-0.15f, 1.9f, -0.24f))
            .Paint(Ink);
        _model.Cylinder(0.034f, 0.2f, 6, bevel: 0.012f).Paint(Metal).At(0.145f, 1.26f, -0.19f).Mirror();
    });

    /// <summary>Two tall tanks that widen the back and stand above the shoulders.</summary>
    public SoldierFigure Canisters() => OnBack(() =>
        _model.Lathe(Sides, (0.09f, 0f), (0.09f, 0.3f), (0.09f, 0.38f), (0.09f, 0.5f), (0.035f, 0.57f))
            .Paint(Accent).PaintBand(0.3f, 0.38f, Strap).Roll(-6f).At(0.095f, 1.1f, -0.24f).Mirror());

    /// <summary>
    /// The tail is at the origin and the tip 0.46 above it, so callers place a rocket by its tail.
    /// Call it inside an OnBack delegate, or the rocket misses the group and its bone.
    /// </summary>
    private Shape SpareRocket() =>
        _model.Lathe(Sides, (0.018f, 0f), (0.018f, 0.22f), (0.04f, 0.29f), (0.04f, 0.33f), (0.022f, 0.4f), (0f, 0.46f))
            .Paint(Hat).PaintBand(0f, 0.22f, Metal * 0.6f).PaintBand(0.29f, 0.33f, Accent);

    private SoldierFigure OnBack(Action build)
    {
        _model.Group(build).On(Chest);
        return this;
    }
}
