/*
 * Builds a clothed person as a single skinned mesh. Model makes a figure, lets the caller's
 * delegate dress it, then lays camouflage over the cloth, shades the result and builds it with the
 * skeleton's bind poses. The dressing methods share one mesh builder and return the figure, so a
 * costume is a chain of calls that starts with Body. Parts are placed in rest-pose coordinates and
 * tied to bones by fixed heights, so sizes, joints and those heights must be changed together.
 */
using static Backblast.Content.Tones;
using static Backblast.Platform.HumanBone;

namespace Backblast.Content;

/// <summary>
/// A person being modelled over the skeleton's rest pose: first the clothed body, then each thing worn. Limbs are
/// modelled on the right and mirrored.
/// </summary>
internal sealed partial class SoldierFigure
{
    private const int Sides = 8;
    private const float TrunkSquareness = 0.5f;
    private const float LimbSquareness = 0.15f;
    private const float ArmSlant = 15f; // degrees out from hanging straight
    private const float Brawn = 1.09f; // limbs a little stouter than life read better from afar
    private const float BeltHeight = 1.05f;
    private const float SoleHeight = 0.03f;
    private const float TrouserShade = 0.88f;

    private readonly MeshBuilder _model = new();

    /// <summary>
    /// Arms and hands hang from the skeleton's own joints, but the heights passed to On are plain
    /// numbers and do not follow if the rest pose changes.
    /// </summary>
    private static Vector3 Elbow => HumanSkeleton.Joint(RightLowerArm);

    private static Vector3 Wrist => HumanSkeleton.Joint(RightHand);

    private static float LegX => HumanSkeleton.Joint(RightUpperLeg).X;

    public static Mesh Model(string name, Action<SoldierFigure> dress)
    {
        var figure = new SoldierFigure();
        dress(figure);
        // This waits until dressing is done, since the pattern is taken from final positions. The
        // corners are taken by reference, so the paint is changed in the mesh itself.
        foreach (ref var corner in figure._model.All().Corners)
        {
            if (corner.Paint.Material == ClothMaterial)
            {
                // A corner at (0.24, 1.2, 0) gets (0.32, 2.18); its mirror image at x -0.24 gets
                // (-0.32, 1.82), so left and right differ. Values outside 0 to 1 repeat, as the
                // texture is tiled.
                corner.Paint = corner.Paint with { Uv = Camouflage.Uv(corner.Position) };
            }
        }

        return figure._model
            .ShadeGround(height: 0.9f, strength: 0.12f)
            .ShadeCreases(reach: 0.1f, strength: 0.22f)
            .Build(name, HumanSkinning.BindPoses);
    }

    /// <summary>The trunk, limbs and bare head, in fatigues, gloves and boots.</summary>
    public SoldierFigure Body(Sleeves sleeves = Sleeves.Long, Paint? trousers = null)
    {
        Trunk();
        Skull();
        Arms(sleeves);
        Fists();
        // The trousers paint reaches the legs alone. The trunk below the belt keeps its shaded
        // cloth.
        Legs(trousers ?? Cloth * TrouserShade);
        Boots();
        return this;
    }

    private void Trunk()
    {
        _model.Loft(Sides, TrunkSquareness,
                new(0.84f, 0.16f, 0.15f), new(0.92f, 0.35f, 0.245f, -0.008f), new(1.03f, 0.33f, 0.225f),
                new(1.14f, 0.32f, 0.22f), new(1.3f, 0.38f, 0.25f), new(1.42f, 0.41f, 0.24f),
                new(1.49f, 0.34f, 0.18f, -0.005f), new(1.525f, 0.15f, 0.13f, -0.005f))
            .Paint(Cloth).Shade(point => point.Y < BeltHeight ? TrouserShade : 1f).OnTrunk();
        // The neck starts at 1.49, inside the trunk that ends at 1.525, which hides the join. It
        // bends between chest and head.
        _model.Loft(6, 0f, new(1.49f, 0.135f, 0.125f, -0.005f), new(1.62f, 0.12f, 0.11f))
            .Paint(Flesh * 0.85f).On((1.5f, Chest), (1.6f, Head));
    }

    /// <summary>
    /// Slices of an arm are measured along it from the elbow. Its top is a ball about the shoulder joint.
    /// </summary>
    private void Arms(Sleeves sleeves)
    {
        Section[] shoulder =
            [new(0.23f, 0.15f, 0.155f), new(0.31f, 0.142f, 0.15f), new(0.352f, 0.085f, 0.1f, X: -0.01f)];
        Section[] forearm = [new(-0.27f, 0.07f, 0.075f), new(-0.11f, 0.105f, 0.11f), new(-0.045f, 0.1f, 0.105f)];
        // Negative distances run towards the hand. The shared slices keep shoulder and forearm
        // alike between the sleeve styles.
        switch (sleeves)
        {
            case Sleeves.Long:
                Arm(Cloth, [new(-0.22f, 0.092f, 0.097f), new(-0.05f, 0.122f, 0.125f), new(0f, 0.12f, 0.13f),
                    new(0.05f, 0.122f, 0.13f), .. shoulder]);
                break;
            case Sleeves.Rolled:
                // Skin ends at 0.06 and the sleeve starts at 0.1; the wider cuff, from 0.05 to
                // 0.105, covers the gap.
                Arm(Flesh, [.. forearm, new(0f, 0.1f, 0.11f), new(0.06f, 0.1f, 0.11f)]);
                Arm(Cloth, [new(0.1f, 0.125f, 0.135f), .. shoulder]);
                Arm(Cloth * 1.2f, [new(0.05f, 0.135f, 0.143f), new(0.105f, 0.145f, 0.153f)]);
                break;
            case Sleeves.Short:
                // Skin runs on to 0.18 inside the wider sleeve that starts at 0.16, so no gap
                // shows at the hem.
                Arm(Flesh, [.. forearm, new(0f, 0.1f, 0.11f), new(0.05f, 0.102f, 0.112f), new(0.18f, 0.128f, 0.14f)]);
                Arm(Cloth, [new(0.16f, 0.148f, 0.158f), .. shoulder]);
                break;
        }
    }

    /// <summary>
    /// Thickening comes first, about the arm's own axis, and leaves its length alone; then the arm
    /// is slanted about the elbow and moved there. The elbow bends between heights 1.115 and 1.205,
    /// and the stretch from 0.95 to 1.115 stays stiff.
    /// </summary>
    private void Arm(Paint paint, Section[] sections) =>
        _model.Loft(Sides, LimbSquareness, sections).Paint(paint)
            .Scale(Brawn, 1f, Brawn).Roll(ArmSlant).At(Elbow).Mirror()
            .On((0.9f, RightHand), (0.95f, RightLowerArm), (1.115f, RightLowerArm), (1.205f, RightUpperArm));

    private void Fists()
    {
        // The cuff reaches up to -0.21 and is wider than the long sleeve's end at -0.22, which
        // tucks into it.
        _model.Loft(6, 0f, new(-0.295f, 0.075f, 0.08f), new(-0.21f, 0.118f, 0.12f))
            .Paint(Glove).Roll(ArmSlant).At(Elbow).Mirror().On((0.89f, RightHand), (0.94f, RightLowerArm));
        _model.Group(() =>
        {
            _model.Box(0.082f, 0.115f, 0.1f, bevel: 0.02f).Paint(Glove).At(0.002f, -0.068f, 0f);
            _model.Box(0.034f, 0.07f, 0.034f).Paint(Glove * 1.15f).Pitch(-20f).At(-0.026f, -0.066f, 0.048f);
        }).At(Wrist).Mirror().On(RightHand);
    }

    /// <summary>
    /// Heights are from the floor, as the leg is only moved sideways. Scaling after that move would
    /// also push the legs apart. The top slice, at 1.01, is 0.16 into the 0.55 between thigh and
    /// hips, so it still follows the thigh for the most part.
    /// </summary>
    private void Legs(Paint paint) =>
        _model.Loft(Sides, LimbSquareness,
                new(0.22f, 0.115f, 0.12f), new(0.28f, 0.155f, 0.17f, -0.005f), new(0.45f, 0.15f, 0.165f),
                new(0.52f, 0.155f, 0.19f, 0.014f), new(0.59f, 0.165f, 0.18f, 0.003f), new(0.85f, 0.182f, 0.225f),
                new(0.95f, 0.165f, 0.21f, X: -0.008f), new(1.01f, 0.11f, 0.14f, X: -0.015f))
            .Paint(paint).Scale(Brawn, 1f, Brawn).At(LegX, 0f, 0f).Mirror()
            .On((0.45f, RightLowerLeg), (0.59f, RightUpperLeg), (0.85f, RightUpperLeg), (1.4f, Hips));

    /// <summary>The toecap is a piece of its own that overlaps the boot, so the heel can lift about the ball.</summary>
    private void Boots()
    {
        // The leg ends at 0.22, inside the boot's top at 0.25.
        Boot(new(0f, 0.13f, 0.23f, 0.038f), new(SoleHeight, 0.134f, 0.236f, 0.038f), new(0.085f, 0.122f, 0.22f, 0.036f),
                new(0.14f, 0.11f, 0.145f, 0.008f), new(0.25f, 0.13f, 0.14f))
            .On((0.1f, RightFoot), (0.2f, RightLowerLeg));
        // At the sole the toecap begins at z 0.078 and the boot ends at 0.156, an overlap that
        // keeps the sole closed when the toes bend.
        Boot(new(0f, 0.128f, 0.135f, 0.148f), new(SoleHeight, 0.132f, 0.14f, 0.148f),
                new(0.08f, 0.105f, 0.115f, 0.145f))
            .On(RightToes);

        // Inside this method Boot means the local function, so the paint has to be written
        // Tones.Boot.
        Shape Boot(params ReadOnlySpan<Section> sections) => _model.Loft(Sides, 0.55f, sections)
            .Paint(Tones.Boot).PaintBand(-1f, SoleHeight, Tones.Boot * 0.55f).At(LegX, 0f, 0f).Mirror();
    }
}
