/*
 * Builds the head and what is worn on the face, in rest pose coordinates. The methods pass their
 * shapes to `OnHead`, which groups them and ties the group to the head bone, so nothing here
 * blends with the neck. Pieces are layered by small steps in z or by slightly larger rings, and
 * their order of calls does not matter for that.
 */
using static Backblast.Content.Tones;
using static Backblast.Platform.HumanBone;

namespace Backblast.Content;

internal sealed partial class SoldierFigure
{
    /// <summary>
    /// Shared by the skull and the beard, glasses and gas mask that wrap it, so that their corners
    /// line up.
    /// </summary>
    private const float HeadSquareness = 0.55f;
    /// <summary>
    /// Depth of the plane that the features are set on. The gas mask has its own numbers and does
    /// not follow this or the eye position.
    /// </summary>
    private const float FaceZ = 0.11f;
    private const float EyeY = 1.672f;
    private const float EyeX = 0.037f;

    /// <summary>Eyes, brows, nose, mouth and ears.</summary>
    public SoldierFigure Face() => OnHead(() =>
    {
        Decal(0.036f, 0.022f, Ivory).At(EyeX, EyeY, 0f).Mirror();
        // Set 0.001 in front of the white, since two marks at the same depth would flicker.
        Decal(0.017f, 0.022f, Ink).At(EyeX - 0.003f, EyeY, 0.001f).Mirror();
        Decal(0.046f, 0.007f, Flesh * 0.55f).At(0f, 1.598f, 0.001f);
        _model.Box(0.048f, 0.014f, 0.012f).Paint(Hair).Roll(11f).At(EyeX, EyeY + 0.019f, FaceZ).Mirror();
        _model.Box(0.034f, 0.052f, 0.05f).Taper(0.45f, 0.2f).Paint(Flesh * 0.96f).At(0f, 1.652f, FaceZ - 0.002f);
        _model.Box(0.02f, 0.046f, 0.03f).Paint(Flesh * 0.92f).Yaw(-20f).At(0.096f, 1.655f, 0f).Mirror();
    });

    public SoldierFigure Beard() => OnHead(() =>
    {
        // The rings are shifted forward so that only the front and sides show. At y 1.622 the
        // beard runs from about -0.05 to 0.12 in z and the skull from about -0.09 to 0.11, which
        // hides the beard's back.
        _model.Loft(Sides, HeadSquareness,
                new(1.537f, 0.11f, 0.12f, 0.045f) { Tilt = -0.012f },
                new(1.577f, 0.174f, 0.17f, 0.034f) { Tilt = -0.012f },
                new(1.622f, 0.193f, 0.17f, 0.033f) { Tilt = -0.035f })
            .Paint(Hair);
        // Already part of the beard, so an outfit needs only one of the two calls. The nested
        // group is tied to the same bone twice, with the same result.
        Moustache();
    });

    public SoldierFigure Moustache() =>
        OnHead(() => _model.Box(0.044f, 0.015f, 0.016f)
            .Paint(Hair).Roll(-14f).At(0.02f, 1.613f, FaceZ + 0.002f).Mirror());

    /// <summary>A cloth over the nose and mouth.</summary>
    public SoldierFigure Mask(Paint paint) => OnHead(() =>
        _model.Loft(Sides, 0.35f,
                new(1.52f, 0.145f, 0.16f, 0.012f), new(1.58f, 0.195f, 0.235f, 0.02f),
                new(1.635f, 0.212f, 0.255f, 0.016f) { Tilt = 0.014f })
            .Paint(paint));

    public SoldierFigure Sunglasses() => OnHead(() =>
    {
        _model.Box(0.046f, 0.034f, 0.012f).Taper(1.3f, 1f)
            .Paint(Lens).At(EyeX + 0.001f, EyeY - 0.002f, FaceZ + 0.005f).Mirror();
        // A thin ring round the whole head, built at height zero and then lifted, serves as frame
        // and temples.
        _model.Loft(Sides, HeadSquareness, new(0f, 0.203f, 0.228f), new(0.009f, 0.203f, 0.228f))
            .Paint(Ink).At(0f, EyeY + 0.006f, 0.005f);
    });

    public SoldierFigure GasMask() => OnHead(() =>
    {
        _model.Loft(Sides, HeadSquareness,
                new(1.52f, 0.14f, 0.16f, 0.015f), new(1.59f, 0.195f, 0.215f, 0.015f),
                new(1.72f, 0.205f, 0.225f, 0.008f))
                .Paint(Strap);
        // The lens is painted while the cylinder still stands upright, when its cap is the top.
        // The pitch then turns that cap to the front and the yaw turns it slightly outwards.
        _model.Cylinder(0.031f, 0.03f, 6)
            .Paint(Metal).PaintTop(Lens).Pitch(90f).Yaw(12f).At(0.045f, 1.665f, 0.117f).Mirror();
        // A pitch of 90 would point the filter straight ahead; 115 tips it 25 degrees downwards.
        _model.Lathe(6, (0.04f, 0f), (0.05f, 0.05f), (0.05f, 0.09f))
            .Paint(Metal).PaintTop(Ink).Pitch(115f).At(0f, 1.6f, 0.1f);
    });

    /// <summary>
    /// Hair covers faces centred above 1.73, and from 1.63 up those that look backwards. At 1.68 a
    /// rear face is hair, while a side face with a normal z of 0 stays flesh.
    /// </summary>
    private void Skull() => OnHead(() =>
        _model.Loft(Sides, HeadSquareness,
                new(1.548f, 0.1f, 0.12f, 0.038f) { Tilt = -0.008f }, new(1.59f, 0.165f, 0.18f, 0.023f),
                new(1.63f, 0.188f, 0.212f, 0.008f), new(1.73f, 0.195f, 0.218f, 0.005f), new(1.785f, 0.14f, 0.16f))
            .Paint(Flesh)
            .PaintWhere(face => face.Centre.Y > 1.73f || (face.Centre.Y > 1.63f && face.Normal.Z < -0.3f), Hair));

    private SoldierFigure OnHead(Action build)
    {
        _model.Group(build).On(Head);
        return this;
    }

    /// <summary>A flat mark on the front of the face.</summary>
    private Shape Decal(float width, float height, Paint paint) =>
        _model.Grid(width, height).Pitch(90f).Paint(paint).At(0f, 0f, FaceZ + 0.001f);
}
