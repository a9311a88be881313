/*
 * Shapes weapons in code from boxes, profiles and lathed rounds. Each property runs its recipe
 * through Model on first read and keeps the mesh, so WeaponModel hands one shared mesh to every
 * weapon of a kind, and a change made to it in place would show on them all. WeaponModel also
 * reads the muzzle marker from the mesh's bounds, at the furthest z of a gun or the highest y of a
 * machete or grenade, so a part that reaches further moves that marker too.
 */
namespace Backblast.Content;

/// <summary>The meshes of everything held but the launcher. They are a little stout, to read from far away.</summary>
internal static class SmallArms
{
    /// <summary>
    /// WeaponModel sets the muzzle and eject markers at these heights, so changing one moves more
    /// than the barrel.
    /// </summary>
    public const float PistolBore = 0.07f;
    public const float LongGunBore = 0.09f;

    private const float Butt = -0.27f;

    private static readonly Paint Black = 0x2A2C33;
    private static readonly Paint Steel = 0x565C68;
    private static readonly Paint Bright = 0xC9D1D9;
    private static readonly Paint Wood = 0xA5622F;
    private static readonly Paint Olive = 0x5E7040;
    private static readonly Paint Glass = 0x58D0F0;
    private static readonly Paint Red = 0xD8382C;

    public static Mesh Pistol => field ??= Model("Pistol", model =>
    {
        model.Grip(0.05f).Paint(Wood);
        model.TriggerGuard(0.05f).Paint(Black);
        model.Box(0.034f, 0.024f, 0.17f).Paint(Black).At(0f, 0.048f, 0.055f);
        model.Box(0.038f, 0.04f, 0.21f, bevel: 0.008f).Paint(Bright * 0.8f).At(0f, PistolBore + 0.004f, 0.06f);
        model.Box(0.01f, 0.012f, 0.012f).Paint(Black).At(0f, 0.098f, -0.03f).Row(2, 0f, 0f, 0.18f);
        // Starts inside the slide, which ends at 0.06 + 0.21 / 2 = 0.165, so no gap shows; the far
        // end, 0.178, becomes the muzzle.
        model.Barrel(0.011f, 0.16f, 0.178f, PistolBore).Paint(Black);
    });

    public static Mesh Rifle => field ??= Model("Rifle", model =>
    {
        Receiver(model, Wood);
        model.Box(0.054f, 0.062f, 0.17f, bevel: 0.012f).Paint(Wood).At(0f, 0.082f, 0.27f);
        model.Profile(
                [(0.1f, 0.06f), (0.16f, 0.06f), (0.175f, -0.02f), (0.215f, -0.085f), (0.16f, -0.115f),
                (0.115f, -0.035f)], 0.03f)
            .Paint(Black);
        model.Barrel(0.012f, 0.35f, 0.53f, LongGunBore).Paint(Steel);
        model.Barrel(0.018f, 0.52f, 0.57f, LongGunBore).Paint(Black);
        model.Box(0.012f, 0.05f, 0.03f).Taper(1f, 0.4f).Paint(Black).At(0f, 0.122f, 0.47f);
        model.Box(0.024f, 0.02f, 0.04f).Paint(Black).At(0f, 0.13f, 0.12f);
    });

    public static Mesh Shotgun => field ??= Model("Shotgun", model =>
    {
        Receiver(model, Black);
        // Raised by 0.005 to clear the tube below: this barrel reaches down to 0.095 - 0.019 =
        // 0.076, and the tube up to 0.06 + 0.015 = 0.075.
        model.Barrel(0.019f, 0.18f, 0.54f, LongGunBore + 0.005f).Paint(Steel);
        model.Barrel(0.015f, 0.18f, 0.49f, 0.06f).Paint(Black);
        model.Barrel(0.032f, 0.2f, 0.35f, 0.06f).Paint(Wood);
        model.Box(0.016f, 0.055f, 0.018f).Paint(Red).At(-0.03f, 0.085f, 0.03f).Row(4, 0f, 0f, 0.026f);
    });

    public static Mesh SniperRifle => field ??= Model("Sniper rifle", model =>
    {
        Receiver(model, Olive);
        model.Box(0.052f, 0.05f, 0.26f, bevel: 0.012f).Paint(Olive).At(0f, 0.072f, 0.3f);
        model.Box(0.03f, 0.06f, 0.07f).Paint(Black).At(0f, 0.03f, 0.135f);
        model.Barrel(0.013f, 0.18f, 0.78f, LongGunBore).Paint(Steel);
        model.Box(0.042f, 0.03f, 0.07f).Paint(Black).At(0f, LongGunBore, 0.8f);
        // Lathed upright and then tipped forward, so the top that PaintTop turns to glass ends up
        // as the front lens, at z = 0.23.
        model.Lathe(6, (0.024f, -0.04f), (0.016f, 0.02f), (0.016f, 0.14f), (0.031f, 0.19f), (0.031f, 0.23f))
            .Paint(Black).PaintTop(Glass, 10f).Pitch(90f).At(0f, 0.162f, 0f);
        model.Box(0.016f, 0.035f, 0.02f).Paint(Steel).At(0f, 0.135f, 0.04f).Row(2, 0f, 0f, 0.08f);
        model.Beam(new(0.018f, 0.05f, 0.42f), new(0.024f, 0.055f, 0.62f), 0.01f, 0.01f).Paint(Black).Mirror();
    });

    /// <summary>The blade leaves the fist on the thumb's side, edge forward.</summary>
    public static Mesh Machete => field ??= Model("Machete", model =>
    {
        model.Profile(
                [(-0.018f, 0.07f), (0.018f, 0.07f), (0.016f, -0.055f), (0.032f, -0.085f), (-0.02f, -0.08f)], 0.03f)
            .Paint(Wood);
        model.Box(0.034f, 0.014f, 0.07f).Paint(Black).At(0f, 0.072f, 0.004f);
        // Points are (z, y): the edge lies at positive z, and the highest point, 0.55, is where
        // the tip marker goes. PaintWhere must follow Paint, which would cover the brighter edge.
        model.Profile(
                [(-0.018f, 0.07f), (0.022f, 0.07f), (0.055f, 0.42f), (0.035f, 0.5f), (-0.025f, 0.55f),
                (-0.012f, 0.35f)], 0.014f, bevel: 0.006f)
            .Paint(Bright * 0.75f).PaintWhere(face => face.Normal.Z > 0.3f, Bright * 1.15f);
    });

    public static Mesh Grenade => field ??= Model("Grenade", model =>
    {
        // The band's limits are the heights of two rings of the profile, so it fills exactly the
        // faces between them.
        model.Lathe(8, (0.022f, -0.058f), (0.044f, -0.03f), (0.046f, 0.012f), (0.04f, 0.03f), (0.02f, 0.052f))
            .Paint(Olive).PaintBand(0.012f, 0.03f, 0xFFD23A);
        model.Cylinder(0.016f, 0.03f, 6).Paint(Steel).At(0f, 0.062f, 0f);
        model.Tube(0.007f, 4, new(0f, 0.078f, 0.01f), new(0f, 0.066f, -0.034f), new(0f, -0.015f, -0.054f))
            .Paint(Bright);
        // The profile ends on its first point, which closes the section into a ring with an open
        // hole.
        model.Lathe(6, (0.012f, 0f), (0.018f, -0.003f), (0.018f, 0.003f), (0.012f, 0f))
            .Paint(Bright).Pitch(90f).At(0.03f, 0.064f, 0f);
    });

    /// <summary>The action, grip and stock of a long gun.</summary>
    private static void Receiver(MeshBuilder model, Paint stock)
    {
        model.Box(0.048f, 0.072f, 0.25f, bevel: 0.01f).Paint(Steel).At(0f, 0.086f, 0.065f);
        model.Grip(0.055f).Paint(Black);
        model.TriggerGuard(0.055f).Paint(Black);
        model.Profile(
                [(-0.055f, 0.11f), (-0.055f, 0.06f), (Butt + 0.015f, -0.02f), (Butt + 0.015f, 0.1f)], 0.044f,
                bevel: 0.009f)
            .Paint(stock);
        // Spans z from -0.27 to -0.252, while the stock ends at -0.255, so the two overlap by
        // 0.003 and leave no crack.
        model.Box(0.046f, 0.124f, 0.018f).Paint(Black).At(0f, 0.04f, Butt + 0.009f);
    }

    private static Mesh Model(string name, Action<MeshBuilder> build)
    {
        var model = new MeshBuilder();
        build(model);
        return model.Build(name);
    }
}
