namespace Backblast.Content;

/// <summary>
/// One launcher and its rocket: colours, and the shapes of tube and warhead. Both are modelled upright about the y
/// axis, muzzle up, with -z as their top side, and then laid along the barrel's line.
/// </summary>
internal sealed class LauncherDesign(string name)
{
    /// <summary>The height of the tube's middle above the grip.</summary>
    public const float Axis = 0.15f;
    public const float Front = 0.5f;
    public const float Rear = -0.66f;
    public const float RocketHalfLength = 0.33f;
    public const int Sides = 10;

    public static readonly Paint Shell = Swatches.Pick(0);
    public static readonly Paint Sleeve = Swatches.Pick(1);
    public static readonly Paint Fitting = Swatches.Pick(2);
    public static readonly Paint Marking = Swatches.Pick(3);
    public static readonly Paint Charge = Swatches.Pick(4);

    private const int GlowSlot = 1;

    /// <summary>The second material of every launcher mesh: lamps and coils, in their vertex colours.</summary>
    public static Material GlowMaterial { get; } = new("Launcher glow") { IsUnlit = true };

    public string Name { get; } = name;

    public required (int Shell, int Sleeve, int Fitting, int Marking, int Charge, int Glow) Colors { get; init; }

    public required Action<MeshBuilder, Paint> ShapeTube { get; init; }

    /// <summary>Shapes the warhead, from y = 0 where it leaves the muzzle.</summary>
    public required Action<MeshBuilder, Paint> ShapeWarhead { get; init; }

    public Texture Texture => field ??= Swatches.Strip(
        Name, Colors.Shell, Colors.Sleeve, Colors.Fitting, Colors.Marking, Colors.Charge);

    public Mesh Tube => field ??= Model("tube", model =>
    {
        Lay(model.Group(() => ShapeTube(model, Glow)), Axis, 0f);
        Furniture(model);
    });

    public Mesh LoadedHead => field ??= Model("warhead", model => Lay(Warhead(model), Axis, Front));

    public Mesh LoadedTail => field ??= Model("tail", model => Lay(Tail(model, span: 0.05f), Axis, Rear + 0.005f));

    public Mesh Rocket => field ??= Model("rocket", model =>
    {
        Lay(Warhead(model), 0f, 0.03f);
        model.Barrel(0.03f, 0.05f - RocketHalfLength, 0.04f, 0f, Sides).Paint(Sleeve);
        Lay(Tail(model, span: 0.1f), 0f, -RocketHalfLength);
    });

    private Paint Glow => (Paint)Colors.Glow with { Material = GlowSlot };

    private static void Lay(Shape upright, float y, float z) => upright.Pitch(90f).At(0f, y, z);

    private Shape Warhead(MeshBuilder model) => model.Group(() => ShapeWarhead(model, Glow));

    private Shape Tail(MeshBuilder model, float span) => model.Group(() =>
    {
        model.Lathe(8, (0.032f, 0f), (0.022f, 0.04f), (0.03f, 0.07f))
            .Paint(Fitting).PaintWhere(face => face.Normal.Y < -0.9f, Glow);
        model.Extrude([(0.02f, 0.02f), (span, 0f), (span, span * 0.6f), (0.02f, span * 1.7f)], 0.008f)
            .Paint(Marking).Yaw(45f).Ring(4);
    });

    /// <summary>
    /// The grips, shoulder rest and sight, which sit alike on every launcher so that one pose fits all.
    /// </summary>
    private void Furniture(MeshBuilder model)
    {
        model.Grip(0.1f).Paint(Fitting);
        model.Grip(0.1f).Paint(Fitting).At(WeaponGrip.Launcher.LeftFist);
        model.TriggerGuard(0.08f).Paint(Fitting);
        model.Box(0.044f, 0.04f, 0.34f, bevel: 0.01f).Paint(Fitting).At(0f, 0.09f, 0.11f);
        model.Box(0.07f, 0.03f, 0.22f, bevel: 0.01f).Paint(Fitting).At(0f, 0.088f, -0.27f);
        model.Box(0.07f, 0.025f, 0.05f).Paint(Fitting).Roll(-25f).At(-0.07f, Axis + 0.035f, 0.06f);
        model.Lathe(8, (0.026f, -0.06f), (0.019f, -0.02f), (0.019f, 0.07f), (0.028f, 0.1f), (0.028f, 0.13f))
            .Paint(Fitting).PaintWhere(face => MathF.Abs(face.Normal.Y) > 0.9f, Glow).Pitch(90f)
            .At(-0.108f, Axis + 0.055f, 0.03f);
    }

    private Mesh Model(string part, Action<MeshBuilder> build)
    {
        var model = new MeshBuilder();
        build(model);
        return model.Build($"{Name} {part}");
    }
}
