/*
 * Builds hats, helmets and the goggles worn on them, each tied to the head through `OnHead`.
 * Pieces are mostly shaped and painted about their own origin, then tilted and lifted into place,
 * so that paint bands and caps are chosen before the turn. Parts fitted to a hat have their own
 * numbers and must be moved by hand when the hat changes.
 */
using static Backblast.Content.Tones;

namespace Backblast.Content;

internal sealed partial class SoldierFigure
{
    /// <summary>
    /// `FurCollar` uses this too, so a change also alters the collar.
    /// </summary>
    private const int HatSides = 10;
    private const float HatSquareness = 0.25f;

    public SoldierFigure Helmet(Paint paint) => OnHead(() =>
    {
        // Faces that look down are painted at half brightness, which darkens the helmet's
        // underside.
        _model.Loft(HatSides, HatSquareness,
                new(1.672f, 0.256f, 0.295f, 0.003f) { Tilt = 0.04f }, new(1.695f, 0.24f, 0.272f) { Tilt = 0.034f },
                new(1.762f, 0.23f, 0.258f) { Tilt = 0.014f }, new(1.812f, 0.175f, 0.198f), new(1.838f, 0.08f, 0.095f))
            .Paint(paint).PaintWhere(face => face.Normal.Y < -0.5f, paint * 0.5f);
        _model.Beam(new(0.098f, 1.68f, 0.025f), new(0.078f, 1.575f, 0.05f), 0.01f, 0.02f).Paint(Strap).Mirror();
    });

    /// <summary>Goggles pushed up on a helmet, with a strap that shows from behind.</summary>
    public SoldierFigure HelmetGoggles() => OnHead(() =>
    {
        // Meant to go over `Helmet`: at y 1.722 the strap is 0.246 wide and the helmet about
        // 0.236, so it stands out 5 mm a side.
        _model.Loft(HatSides, HatSquareness,
                new(1.722f, 0.246f, 0.277f) { Tilt = 0.028f }, new(1.752f, 0.241f, 0.27f) { Tilt = 0.022f })
            .Paint(Strap);
        _model.Box(0.05f, 0.04f, 0.012f).Paint(Accent).Pitch(6f).At(0f, 1.712f, -0.136f);
        Goggles().Pitch(-16f).At(0f, 1.768f, 0.128f);
    });

    public SoldierFigure NightGoggles() => OnHead(() =>
    {
        _model.Box(0.05f, 0.055f, 0.05f, bevel: 0.008f).Paint(Strap).At(0f, 1.765f, 0.135f);
        // Pitched 68 degrees, the tubes point forward and 22 degrees upwards, with the lens on the
        // far end.
        _model.Cylinder(0.021f, 0.085f, 6)
            .Paint(Strap).PaintTop(Lens).Pitch(68f).At(-0.044f, 1.795f, 0.165f).Row(3, 0.044f, 0f, 0f);
        _model.Cylinder(0.045f, 0.035f, bevel: 0.01f)
            .Paint(Strap).PaintTop(Accent, 10f).Roll(-90f).At(0.112f, 1.655f, 0f).Mirror();
        _model.Box(0.1f, 0.055f, 0.035f, bevel: 0.008f).Paint(Strap).Pitch(8f).At(0f, 1.715f, -0.138f);
        _model.Box(0.022f, 0.012f, 0.01f).Paint(Lens).At(0.02f, 1.718f, -0.154f).Mirror();
    });

    public SoldierFigure PeakedCap() => OnHead(() =>
    {
        // The two lowest rings are the same size, so the wall between them is upright and its
        // normals have almost no y: that is what paints it as the band. The crown flares out above
        // it and keeps the hat's colour.
        _model.Loft(HatSides, HatSquareness,
                new(1.71f, 0.215f, 0.24f, 0.005f) { Tilt = 0.012f },
                new(1.76f, 0.215f, 0.24f, 0.005f) { Tilt = 0.012f },
                new(1.815f, 0.31f, 0.33f, 0.015f) { Tilt = 0.042f },
                new(1.84f, 0.26f, 0.28f, 0.012f) { Tilt = 0.036f })
            .Paint(Hat).PaintWhere(face => MathF.Abs(face.Normal.Y) < 0.1f, Strap);
        // The peak is a whole disc whose rear is hidden in the cap; only about 6 cm shows in
        // front.
        _model.Cylinder(0.098f, 0.012f).Paint(Strap).Pitch(14f).At(0f, 1.724f, 0.09f);
        _model.Box(0.036f, 0.036f, 0.01f).Paint(Metal).Roll(45f).Pitch(28f).At(0f, 1.805f, 0.148f);
    });

    /// <summary>
    /// The brim should stay wider than the crown's 0.125, or the profile folds back on itself. The
    /// scale makes the round hat slightly longer than wide, like the head.
    /// </summary>
    public SoldierFigure WideHat(float brim = 0.25f) => OnHead(() =>
        _model.Lathe(HatSides,
                (0.1f, 0.004f), (brim, -0.03f), (brim, -0.018f), (0.125f, 0.012f), (0.121f, 0.045f), (0.105f, 0.105f),
                (0f, 0.115f))
            .Paint(Hat).PaintBand(0.015f, 0.045f, Accent).Scale(0.96f, 1f, 1.08f).Pitch(-9f).At(0f, 1.722f, 0.002f));

    public SoldierFigure WoollyHat() => OnHead(() =>
    {
        // The rings at 0.05 and 0.052 narrow by 0.02 almost at once, which forms the ledge of a
        // turned-up cuff. The ivory stripe starts right above it.
        _model.Loft(HatSides, 0.35f,
                new(0f, 0.225f, 0.255f), new(0.05f, 0.23f, 0.26f), new(0.052f, 0.21f, 0.24f),
                new(0.085f, 0.198f, 0.222f), new(0.125f, 0.155f, 0.17f), new(0.15f, 0.06f, 0.07f))
            .Paint(Hat).PaintBand(0.052f, 0.085f, Ivory).Pitch(-14f).At(0f, 1.685f, 0.006f);
        // Placed where the tilt carries the hat's tip, back to about z -0.03, so it must be moved
        // if the pitch or height changes.
        _model.Blob(0.042f, 0.08f, detail: 0).Paint(Accent).At(0f, 1.855f, -0.036f);
        Goggles().Pitch(-14f).At(0f, 1.745f, 0.128f);
    });

    /// <summary>
    /// Returned centred on the origin for the caller to tilt and place. Only the flat front passes
    /// the 0.9 test; a bevel at 45 degrees has a normal z of about 0.71 and stays frame.
    /// </summary>
    private Shape Goggles() => _model.Group(() =>
        _model.Box(0.07f, 0.052f, 0.036f, bevel: 0.011f).Paint(Strap).PaintWhere(face => face.Normal.Z > 0.9f, Lens)
            .Yaw(14f).At(0.035f, 0f, 0f).Mirror());
}
