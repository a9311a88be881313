/*
 * Adds belts, vests, coats and other clothing to the figure as painted shapes tied to bones. Each
 * public method builds on the shared `_model` and returns the figure, so that calls can be chained
 * into an outfit. Positions are those of the rest pose, with y up from the feet, +z to the front
 * and the right side at positive x. A paired piece is made on the right and mirrored before it is
 * tied, and each point then takes the bone of its own side.
 */
using static Backblast.Content.Tones;
using static Backblast.Platform.HumanBone;

namespace Backblast.Content;

internal sealed partial class SoldierFigure
{
    public SoldierFigure Belt()
    {
        _model.Loft(Sides, TrunkSquareness, new(0.995f, 0.36f, 0.255f), new(1.05f, 0.352f, 0.247f))
            .Paint(Strap).On(Hips);
        // The buckle's front is at 0.123 + 0.007 = 0.13, a few millimetres proud of the belt,
        // whose half depth here is about 0.126.
        _model.Box(0.06f, 0.046f, 0.014f).Paint(Metal).At(0f, 1.022f, 0.123f).On(Hips);
        return this;
    }

    /// <summary>A canteen and pouches round the belt, and pockets on the thighs.</summary>
    public SoldierFigure BeltKit()
    {
        Pocket(0.1f, 0.1f, 0.055f).Yaw(170f).At(0.07f, 0.995f, -0.143f).On(Hips);
        // The band is given in the canteen's own heights, so it is painted before the move. It
        // colours the neck from 0.06 up; the limit of 1 is simply above the top.
        _model.Lathe(6, (0.035f, -0.065f), (0.048f, -0.05f), (0.048f, 0.035f), (0.018f, 0.06f), (0.018f, 0.08f))
            .Paint(Vest).PaintBand(0.06f, 1f, Metal).At(-0.115f, 0.98f, -0.148f).On(Hips);
        Pocket(0.11f, 0.13f, 0.035f, Cloth * 0.8f).Yaw(90f).At(0.192f, 0.73f, 0f).Mirror().On(RightUpperLeg);
        return this;
    }

    public SoldierFigure KneePads(Paint? paint = null)
    {
        // The pad is lofted upwards and then pitched to face forward. Its weights blend across the
        // knee: at its centre, (0.515 - 0.38) / (0.7 - 0.38) gives the thigh about 42% and the
        // shin the rest.
        _model.Loft(6, 0.3f, new(-0.025f, 0.14f, 0.16f), new(0.02f, 0.09f, 0.105f)).Pitch(90f)
            .Paint(paint ?? Strap).At(LegX, 0.515f, 0.1f).Mirror().On((0.38f, RightLowerLeg), (0.7f, RightUpperLeg));
        return this;
    }

    /// <summary>Light webbing that leaves most of the shirt showing.</summary>
    public SoldierFigure ChestRig()
    {
        _model.Loft(Sides, TrunkSquareness, new(1.14f, 0.345f, 0.245f), new(1.27f, 0.395f, 0.27f))
            .Paint(Vest).OnTrunk();
        ShoulderStraps(Vest, 0.132f);
        // Three pouches at steps of 0.082 from -0.082 stand at -0.082, 0 and 0.082, centred on the
        // chest. Change the start together with the step.
        Pocket(0.075f, 0.115f, 0.045f).At(-0.082f, 1.2f, 0.14f).Row(3, 0.082f, 0f, 0f).OnTrunk();
        Pocket(0.2f, 0.12f, 0.07f).Yaw(180f).At(0f, 0.99f, -0.15f).On(Hips);
        return this;
    }

    public SoldierFigure PlateCarrier()
    {
        _model.Loft(Sides, TrunkSquareness,
                new(1.09f, 0.352f, 0.258f), new(1.14f, 0.365f, 0.275f), new(1.3f, 0.405f, 0.295f),
                new(1.43f, 0.33f, 0.28f))
            .Paint(Vest).OnTrunk();
        // The straps' depth follows the vest: at y 1.26 this one is about 0.145 deep from the
        // middle, so straps at 0.143 start just inside it. `ChestRig` pairs 0.132 with about 0.134
        // in the same way.
        ShoulderStraps(Strap, 0.143f);
        Pocket(0.075f, 0.115f, 0.045f).At(-0.082f, 1.19f, 0.153f).Row(3, 0.082f, 0f, 0f).OnTrunk();
        _model.Box(0.07f, 0.035f, 0.012f).Paint(Accent).At(0f, 1.35f, 0.139f).On(Chest);
        return this;
    }

    public SoldierFigure HeavyArmour()
    {
        // A ring's fourth number shifts it along z. The one at 1.14 is 0.34 deep and shifted by
        // 0.015, so it reaches 0.185 in front but only 0.155 behind.
        _model.Loft(Sides, TrunkSquareness,
                new(1.05f, 0.39f, 0.3f, 0.01f), new(1.14f, 0.42f, 0.34f, 0.015f), new(1.3f, 0.44f, 0.35f, 0.01f),
                new(1.45f, 0.38f, 0.29f), new(1.51f, 0.27f, 0.24f), new(1.56f, 0.28f, 0.26f) { Tilt = -0.025f })
            .Paint(Vest).PaintTop(Strap, 15f).OnTrunk();
        _model.Box(0.12f, 0.15f, 0.03f).Taper(1.6f, 1f).Paint(Vest * 0.9f).At(0f, 0.935f, 0.135f).On(Hips);
        _model.Box(0.25f, 0.035f, 0.014f).Paint(Strap).At(0f, 1.27f, 0.178f).OnTrunk();
        _model.Lathe(5, (0.018f, -0.045f), (0.034f, -0.01f), (0.014f, 0.05f))
            .Paint(Accent).At(-0.078f, 1.23f, 0.2f).Row(3, 0.078f, 0f, 0f).OnTrunk();
        // The shoulder plates are included, so an outfit that also calls `ShoulderPlates` gets a
        // second pair.
        return ShoulderPlates(Vest, 1.25f);
    }

    public SoldierFigure ShoulderPlates(Paint paint, float size = 1f)
    {
        // Scaled and rolled about its own origin first, then moved to the joint, so that `size`
        // enlarges the plate without shifting it off the shoulder. The two moves add up.
        _model.Loft(Sides, 0.3f, new(-0.06f, 0.17f, 0.18f), new(0.035f, 0.16f, 0.17f), new(0.08f, 0.08f, 0.1f))
            .Paint(paint).Scale(size).Roll(ArmSlant + 12f).At(HumanSkeleton.Joint(RightUpperArm)).At(0.008f, 0f, 0f)
            .Mirror().On(RightUpperArm);
        return this;
    }

    /// <summary>Coat tails, split so that each swings with its leg, and a collar, buttons and epaulettes.</summary>
    public SoldierFigure Greatcoat()
    {
        // The fifth number shifts a ring sideways by just over half its width, 0.128 against 0.125
        // at the hem, so the mirrored tails almost meet in the middle. Below 0.82 the leg alone
        // carries them, above 1.02 the hips do, and at 0.92 they share equally.
        _model.Loft(Sides, TrunkSquareness,
                new(0.62f, 0.25f, 0.32f, -0.01f, 0.128f), new(0.66f, 0.246f, 0.314f, -0.01f, 0.125f),
                new(0.86f, 0.22f, 0.28f, -0.005f, 0.111f), new(1.02f, 0.17f, 0.23f, 0f, 0.086f))
            .Paint(Cloth).PaintBand(0f, 0.625f, Pouch * 0.7f).PaintBand(0.625f, 0.66f, Cloth * 0.75f)
            .Mirror().On((0.82f, RightUpperLeg), (1.02f, Hips));
        _model.Loft(Sides, 0.3f, new(1.49f, 0.2f, 0.19f), new(1.57f, 0.215f, 0.215f) { Tilt = -0.035f })
            .Paint(Vest).On(Chest);
        _model.Box(0.13f, 0.022f, 0.085f).Paint(Accent).Roll(-16f).At(0.185f, 1.515f, 0f).Mirror().On(Chest);
        // Each button steps up 0.11 and slightly out and forward, following the widening chest.
        _model.Box(0.022f, 0.022f, 0.03f)
            .Paint(Metal).Row(3, 0.008f, 0.11f, 0.006f).At(0.045f, 1.15f, 0.1f).Mirror().OnTrunk();
        Pocket(0.09f, 0.12f, 0.05f).Yaw(-90f).At(-0.205f, 0.97f, 0f).On(Hips);
        // The coat brings its own belt, so `Belt` should not be called as well.
        return Belt();
    }

    /// <summary>Two belts of cartridges, crossed on chest and back.</summary>
    public SoldierFigure Bandoliers()
    {
        _model.Group(() =>
        {
            // One strap runs from low on the left to high on the right. `MirrorZ` repeats it on
            // the back, and mirroring the whole group makes the crossing pair.
            _model.Beam(new(-0.1f, 1.06f, 0.108f), new(0.105f, 1.44f, 0.122f), 0.06f, 0.025f).Paint(Strap).MirrorZ();
            // The row climbs 0.02 across for 0.037 up, an angle of about 28 degrees, which matches
            // both the roll and the strap's slope.
            _model.Box(0.07f, 0.02f, 0.018f)
                .Paint(Metal).Roll(-28f).At(0.03f, 1.3f, 0.134f).Row(4, 0.02f, 0.037f, 0.001f);
            _model.Tube(0.028f, 4,
                    new(0.105f, 1.43f, 0.112f), new(0.12f, 1.5f, 0.05f), new(0.12f, 1.5f, -0.05f),
                    new(0.105f, 1.43f, -0.112f))
                .Paint(Strap);
        }).Mirror().OnTrunk();
        Pocket(0.11f, 0.13f, 0.06f).Yaw(90f).At(0.2f, 0.96f, 0f).Mirror().On(Hips);
        return this;
    }

    public SoldierFigure Scarf()
    {
        _model.Loft(Sides, 0.1f,
                new(1.48f, 0.2f, 0.21f) { Tilt = -0.015f }, new(1.525f, 0.225f, 0.235f) { Tilt = -0.02f },
                new(1.565f, 0.165f, 0.18f, -0.005f) { Tilt = -0.025f })
            .Paint(Accent).Roughen(0.005f).On(Chest);
        _model.Extrude([(-0.085f, 0f), (0.085f, 0f), (0.01f, -0.11f)], 0.02f)
            .Paint(Accent * 0.92f).Pitch(-24f).At(0f, 1.5f, 0.108f).On(Chest);
        return this;
    }

    public SoldierFigure FurCollar()
    {
        // The profile starts and ends at radius 0.07 instead of 0, which leaves a hole for the
        // neck.
        _model.Lathe(HatSides, (0.07f, -0.03f), (0.125f, -0.035f), (0.15f, 0.005f), (0.125f, 0.05f), (0.07f, 0.035f))
            .Paint(Ivory).Roughen(0.009f).Mottle(0.06f).Pitch(20f).At(0f, 1.53f, -0.012f).On(Chest);
        return this;
    }

    private void ShoulderStraps(Paint paint, float depth)
    {
        const float Thickness = 0.03f;
        var inner = depth - Thickness;
        // Points are z and y, going up the front, over the shoulder and down the back. `0.004f -
        // depth` is the front's `depth - 0.004f` with its sign turned.
        _model.Profile(
                [(depth, 1.26f), (depth - 0.004f, 1.435f), (0.06f, 1.528f), (-0.07f, 1.528f), (0.004f - depth, 1.435f),
                (-depth, 1.26f), (-inner, 1.26f), (inner, 1.26f)], 0.055f)
            .Paint(paint).At(0.098f, 0f, 0f).Mirror().OnTrunk();
    }

    /// <summary>A pouch with a flap, facing +z.</summary>
    private Shape Pocket(float width, float height, float depth, Paint? paint = null) => _model.Group(() =>
    {
        var colour = paint ?? Pouch;
        _model.Box(width * 0.86f, height, depth * 0.85f).Taper(1.1f, 1.15f).Paint(colour * 0.88f);
        // The flap spans 0.17 to 0.53 of the height from the centre, so it closes over the top
        // edge at 0.5. It is also wider and deeper than the pouch, which keeps their faces apart.
        _model.Box(width, height * 0.36f, depth + 0.012f).Paint(colour * 1.06f).At(0f, height * 0.35f, 0f);
    });
}
