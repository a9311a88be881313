using Backblast.Content;

namespace Backblast.Desktop.Tests;

public sealed class PictureTests
{
    private static readonly Color Grey = new(0.6f, 0.6f, 0.6f);
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// The sun stands 45 degrees up toward -x, so a shadow falls as far toward +x as its caster is high.
    /// </summary>
    private static readonly Vector3 Aloft = new(-2, 2, 0);

    /// <summary>
    /// Drawing on the processor, a frame shows the shadow map of the frame before, so a moving caster's shadow comes
    /// a frame late. A still caster's is drawn anew at once.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void AShadowIsDarkAndCoolAndFollowsItsCaster(bool isStatic, bool alwaysMultisample)
    {
        using var game = new WindowedWorld(alwaysMultisample: alwaysMultisample);
        var framesLate = isStatic || alwaysMultisample ? 0 : 1;
        BuildYard();
        var cube = Cube(Aloft);
        cube.IsStatic = isStatic;
        var (shade, sunlit) = (game.ColorAt(Vector3.Zero), game.ColorAt(new(3, 0, 0)));
        Assert.True(shade.G < 0.7f * sunlit.G && shade.B > shade.R && sunlit.R > sunlit.B, $"{shade} {sunlit}");

        cube.Object.Position += new Vector3(3, 0, 0);
        Skip(framesLate);
        Assert.Equal((sunlit, shade), (game.ColorAt(Vector3.Zero), game.ColorAt(new(3, 0, 0))));

        cube.Enabled = false;
        Skip(framesLate);
        Assert.Equal(sunlit, game.ColorAt(new(3, 0, 0)));

        void Skip(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                game.NextPicture();
            }
        }
    }

    [Fact]
    public void ASkinAndItsShadowGoWhereItsBoneGoes()
    {
        using var game = new WindowedWorld();
        BuildYard();
        var sunlit = game.ColorAt(Vector3.Zero);
        var model = new MeshBuilder();
        model.Box(1, 1, 1).Paint(Red).Skin(_ => new BoneWeight(1));
        var body = new SceneObject("Body") { Position = new(50, 0, 0) };
        var bone = new SceneObject("Bone") { Position = Aloft };
        var mesh = model.Build("Skin", [Matrix4x4.Identity, Matrix4x4.Identity]);
        body.Add(new SkinRenderer { Mesh = mesh, Bones = [body, bone] });

        Assert.True(game.ColorAt(Aloft) is { R: > 0.5f, G: < 0.05f });
        Assert.True(game.ColorAt(Vector3.Zero).G < 0.7f * sunlit.G);
    }

    [Fact]
    public void FadedSurfacesParticlesAndLightsBlendWithWhatIsBehind()
    {
        using var game = new WindowedWorld();
        BuildYard();
        Vector3[] spots = [new(-4, 0.5f, 0), new(0, 1, 0), new(4, 0, 0)];
        var ground = game.ColorAt(Vector3.Zero);

        var cube = Cube(spots[0]);
        cube.Material = new Material("Glass") { Color = Color.Black, Opacity = 0.5f };
        cube.CastsShadow = false;
        var glow = new ParticleEffect("Glow") { Burst = 1, Blend = BlendMode.Additive, ColorOverLife = Red };
        new SceneObject("Glow") { Position = spots[1] }.Add(new ParticleEmitter { Effect = glow });
        new SceneObject("Lamp") { Position = spots[2] + Vector3.Up }.Add(new PointLight { Color = Red, Range = 3 });

        Assert.Equal(ground.G / 2, game.ColorAt(spots[0]).G, 0.02);
        foreach (var reddened in spots[1..].Select(game.ColorAt))
        {
            Assert.True(reddened.R > ground.R + 0.1f);
            Assert.Equal(ground.G, reddened.G, 0.02);
        }
    }

    /// <summary>
    /// A world camera leaves out two layers: the hands, which an overlay camera at its eye draws, and the head.
    /// The hands' cube stands behind a wall, and the head's before it; a chip of the hands floats 5 cm from the eye,
    /// nearer than the world camera could show.
    /// </summary>
    [Theory]
    [InlineData(CameraClear.Depth, true, false)]
    [InlineData(CameraClear.Nothing, false, false)]
    [InlineData(CameraClear.Color, true, true)]
    public void AnOverlayCameraDrawsItsLayerOverTheWorld(CameraClear clear, bool handsShowThroughWall, bool hidesWorld)
    {
        const int Hands = 8;
        const int Head = 9;
        var green = new Color(0, 1, 0);
        using var game = new WindowedWorld();
        new SceneObject("Sky").Add<Atmosphere>();
        var eye = new SceneObject("Eye") { Position = new(0, 1, -6) };
        eye.Add(new Camera { LayerMask = ~(1 << Hands | 1 << Head) });
        var overlay = new SceneObject("Overlay", eye) { LocalPosition = Vector3.Zero }.Add(new Camera
        {
            Order = 1,
            Clear = clear,
            LayerMask = 1 << Hands,
            NearDistance = 0.01f,
            Background = Red,
        });
        Block("Wall", new(0, 1, 0), new(6, 4, 0.2f), Grey, layer: 0);
        Block("Hands", new(1, 1, 3), Vector3.One, green, Hands);
        Block("Head", new(-1, 1, -2), Vector3.One, Red, Head);
        var chip = new Vector3(-0.02f, 0.99f, -5.95f);
        Block("Chip", chip, new Vector3(0.004f), green, Hands);

        var picture = game.NextPicture();
        var (wall, hands, head, near) = (At(new(2, 2, 0)), At(new(1, 1, 3)), At(new(-1, 1, -2)), At(chip));
        var isGrey = wall.R is > 0.3f and < 0.9f && Math.Abs(wall.R - wall.B) < 0.2f;
        Assert.True(hidesWorld ? wall == Red : isGrey, $"{wall}");
        Assert.Equal(handsShowThroughWall, hands is { G: > 0.7f, R: < 0.3f });
        Assert.True(near is { G: > 0.7f, R: < 0.3f }, $"{near}");
        Assert.Equal(wall, head);

        Color At(Vector3 point)
        {
            var pixel = overlay.WorldToScreenPoint(point);
            return picture.GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }

    /// <summary>
    /// A camera far off draws a red block into a square texture, which a panel in the world and an image in the
    /// interface both show in the same frame; when it turns away, both show its background.
    /// </summary>
    [Fact]
    public void ACameraDrawsIntoATextureThatAMaterialAndAnImageShow()
    {
        using var game = new WindowedWorld();
        var scope = Texture.Drawn("Scope", 1024, 1024);
        new SceneObject("Eye") { Position = new(0, 1, -6) }.Add(new Camera { Clear = CameraClear.Color });
        var far = new SceneObject("Far eye") { Position = new(100, 1, -3) };
        var farCamera = far.Add(new Camera { Target = scope, Clear = CameraClear.Color, Background = Grey });
        Block("Target", new(100, 1, 0), new(4, 4, 0.2f), Red, layer: 0);
        Block("Panel", new(0, 1, 0), new(3, 2, 0.2f), Color.White, layer: 0).Material.Texture = scope;
        var canvas = new SceneObject("Canvas");
        canvas.Add<Canvas>();
        var picture = new SceneObject("Picture", canvas);
        picture.Add(new Element
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = Vector2.Zero,
            Pivot = Vector2.Zero,
            Size = new(100, 100),
        });
        picture.Add(new Image { Sprite = new Sprite(scope) });

        var shown = game.NextPicture();
        Assert.Equal(Vector2.One * 1024, farCamera.PictureSize);
        Assert.All([At(new(0, 1, 0)), shown.GetPixel(10, 10)], color => Assert.True(IsNear(Red, color), $"{color}"));

        far.Rotation = Quaternion.Euler(0, 180, 0);
        shown = game.NextPicture();
        Assert.All([At(new(0, 1, 0)), shown.GetPixel(10, 10)], color => Assert.True(IsNear(Grey, color), $"{color}"));

        Color At(Vector3 point)
        {
            var pixel = Camera.Topmost!.WorldToScreenPoint(point);
            return shown.GetPixel((int)pixel.X, (int)pixel.Y);
        }
    }

    /// <summary>
    /// A camera's effect keeps half of the picture it left the frame before and halves the red: a white block that
    /// goes leaves a cyan afterimage that halves each frame, and with no blending or tint the picture is its own.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACamerasEffectBlendsTheFramesBeforeAndTintsThem(bool alwaysMultisample)
    {
        using var game = new WindowedWorld(alwaysMultisample: alwaysMultisample);
        var eye = new SceneObject("Eye") { Position = new(0, 1, -6) };
        eye.Add(new Camera { Clear = CameraClear.Color });
        var effect = eye.Add(new ImageEffect { FrameBlending = 0.5f, Tint = new Color(0.5f, 1, 1) });
        var block = Block("Block", new(0, 1, 0), new(3, 2, 0.2f), Color.White, layer: 0);
        var hands = new SceneObject("Hands", eye)
            .Add(new Camera { Order = 1, Clear = CameraClear.Depth, LayerMask = 0 });
        Color[] seen = [game.ColorAt(new(0, 1, 0)), default, default, default, default];

        block.Enabled = false;
        seen[1] = game.ColorAt(new(0, 1, 0));
        seen[2] = game.ColorAt(new(0, 1, 0));
        (effect.FrameBlending, effect.Tint) = (0, Color.White);
        seen[3] = game.ColorAt(new(0, 1, 0));
        block.Enabled = true;
        seen[4] = game.ColorAt(new(0, 1, 0));

        Color[] expected =
            [new(0.5f, 1, 1), new(0.125f, 0.5f, 0.5f), new(0.03f, 0.25f, 0.25f), Color.Black, Color.White];
        Assert.All(expected.Zip(seen), pair => Assert.True(IsNear(pair.First, pair.Second), $"{pair}"));
        Assert.Null(hands.Effect);
    }

    /// <summary>A hole stays on its wall, and blood on a moving bone goes where the bone goes.</summary>
    [Fact]
    public void DecalsShowTheirOwnPicturesAndMoveWithWhatTheyLieOn()
    {
        var green = new Color(0, 1, 0);
        using var game = new WindowedWorld();
        new SceneObject("Eye") { Position = new(0, 1, -6) }.Add(new Camera { Clear = CameraClear.Color });
        var wall = Block("Wall", new(0, 1, 0), new(6, 4, 0.2f), Grey, layer: 0).Object;
        var bone = Block("Bone", new(1.5f, 1, -1), Vector3.One, Grey, layer: 0).Object;
        var (holeAt, bloodAt) = (new Vector3(-1, 1, -0.1f), new Vector3(1.5f, 1, -1.5f));
        Decal.Stick(Texture.Paint("Hole", 2, 2, (_, _) => Red), new(0.5f), wall, holeAt, -Vector3.UnitZ);
        Decal.Stick(Texture.Paint("Blood", 2, 2, (_, _) => green), new(0.5f), bone, bloodAt, -Vector3.UnitZ);

        var (hole, blood) = (game.ColorAt(holeAt), game.ColorAt(bloodAt));
        bone.Position += Vector3.UnitX;
        var (bloodMoved, bloodLeft) = (game.ColorAt(bloodAt + Vector3.UnitX), game.ColorAt(bloodAt));

        Assert.True(hole is { R: > 0.5f, G: < 0.1f, B: < 0.1f }, $"{hole}");
        Assert.All([blood, bloodMoved], color => Assert.True(color is { G: > 0.5f, R: < 0.1f }, $"{color}"));
        Assert.True(bloodLeft.R > 0.3f && Math.Abs(bloodLeft.R - bloodLeft.G) < 0.1f, $"{bloodLeft}");
    }

    /// <summary>
    /// A cut-out of three columns, of alpha 1, 0.6 and 0.2, cut at a half: the first two are wholly red and hide the
    /// blue glass behind them, and the third is not drawn, so the green wall shows there as if behind nothing red.
    /// </summary>
    [Fact]
    public void ACutOutDrawsOpaqueWhereItsAlphaReachesTheCutoffAndNothingElsewhere()
    {
        var green = new Color(0, 1, 0);
        using var game = new WindowedWorld();
        new SceneObject("Eye") { Position = new(0, 1, -6) }.Add(new Camera { Clear = CameraClear.Color });
        var wall = Block("Wall", new(0, 1, 0), new(6, 4, 0.2f), green, layer: 0).Object;
        var glass = Block("Glass", new(0, 1, -0.6f), new(4, 2, 0.2f), Color.White, layer: 0);
        glass.Material = new Material("Glass") { Color = new Color(0, 0, 1, 0.5f), IsUnlit = true };
        var alphas = new[] { 1, 0.6f, 0.2f };
        var picture = Texture.Paint(
            "Leaves", 3, 1, (x, _) => Red.WithAlpha(alphas[x]), TextureSampling.Sharp);
        var leaves = Decal.Stick(picture, new(3, 1), wall, new(0, 1, -1), -Vector3.UnitZ);
        leaves.Material = new Material("Leaves") { Texture = picture, AlphaCutoff = 0.5f, IsUnlit = true };

        var seen = new[] { game.ColorAt(new(-1, 1, -1)), game.ColorAt(new(0, 1, -1)), game.ColorAt(new(1, 1, -1)) };
        var behindGlass = game.ColorAt(new(1.8f, 1, -1));

        Assert.All(seen[..2], color => Assert.True(IsNear(Red, color), $"{color}"));
        Assert.True(IsNear(behindGlass, seen[2]), $"{seen[2]} {behindGlass}");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASlantedEdgeIsSmoothed(bool alwaysMultisample)
    {
        using var game = new WindowedWorld(alwaysMultisample: alwaysMultisample);
        new SceneObject("Camera") { Position = new(0, 0.5f, -1), Rotation = Quaternion.Euler(0, 0, 8) }.Add<Camera>();
        Cube(Vector3.Zero).Material = new Material("White") { IsUnlit = true };

        var picture = game.NextPicture();

        var columnsWithGrey = Enumerable.Range(220, 200).Count(x =>
            Enumerable.Range(140, 80).Any(y => picture.GetPixel(x, y).G is > 0.1f and < 0.9f));
        Assert.InRange(columnsWithGrey, 120, 200);
    }

    [Theory]
    [InlineData(40)]
    [InlineData(300)]
    public void TextIsCrispAtAnySize(float size)
    {
        using var game = new WindowedWorld();
        Widgets.Canvas("Canvas").Text("HH", size, Place.Fill(), Color.White);

        var picture = game.NextPicture();

        // A line across the letters' four stems meets eight edges, none of them blurred over more than two pixels.
        var row = Enumerable.Range(0, picture.Width).Select(x => picture.GetPixel(x, 180 + (int)(size / 9)).G).ToList();
        Assert.Equal(8, row.Zip(row.Skip(1)).Count(pair => pair.First > 0.5f != pair.Second > 0.5f));
        Assert.InRange(row.Count(value => value is > 0.1f and < 0.9f), 0, 16);
    }

    [Fact]
    public void AnOldScenesMeshesAndTexturesAreFreed()
    {
        using var game = new WindowedWorld([new("Yard", BuildTexturedYard)]);
        for (var load = 0; load < 5; load++)
        {
            Scenes.LoadNow(0);
            game.NextPicture();
        }

        // The one mesh more is the renderer's own, which warms its shaders.
        Assert.InRange(game.Window.Renderer.MeshCount, 1, 2);
        Assert.InRange(game.Window.Renderer.TextureCount, 1, 2);

        static void BuildTexturedYard() =>
            BuildYard().Material = new Material("Paved") { Texture = Texture.Paint("Slab", 2, 2, (_, _) => Grey) };
    }

    [Fact]
    public void FiftyLevelLoadsLeaveNoObjectBodyGpuResourceOrMemoryBehind()
    {
        const int Loads = 50;
        const int Measured = 10;
        using var game = new WindowedWorld(SceneCatalog.All);
        var after = new List<(int Objects, int Bodies, int Meshes, int Textures, long Bytes)>();
        for (var load = 0; load < Loads; load++)
        {
            SceneCatalog.LoadLevel(1 + load % 2);
            game.NextPicture();
            game.NextPicture();
            if (load % 2 == 0 && load >= Loads - 2 * Measured)
            {
                after.Add((World.Current.ObjectCount, Physics.BodyCount, game.Window.Renderer.MeshCount,
                    game.Window.Renderer.TextureCount, GC.GetTotalMemory(forceFullCollection: true)));
            }
        }

        var (first, last) = (after[0], after[^1]);
        Assert.Equal(
            (first.Objects, first.Bodies, first.Meshes, first.Textures),
            (last.Objects, last.Bodies, last.Meshes, last.Textures));
        Assert.InRange(last.Bytes, 0, first.Bytes * 11 / 10);
    }

    /// <summary>
    /// A replaced scene leaves its objects to the collector, and the driver's buffers to the C heap, both of which keep
    /// what they free. What the system counts against the process after the tenth level must come back near the first.
    /// </summary>
    [Fact]
    public void TenLevelsInTurnLeaveTheProcessAtMostATenthLargerThanTheFirstDid()
    {
        const int Levels = 10;
        const int SettlingFrames = 30;
        using var game = new WindowedWorld(SceneCatalog.All);
        var megabytes = new List<long>();
        for (var level = 1; level <= Levels; level++)
        {
            SceneCatalog.LoadLevel(level);
            for (var frame = 0; frame < SettlingFrames; frame++)
            {
                game.World.Step();
                game.Window.Draw();
            }

            megabytes.Add(Environment.WorkingSet >> 20);
        }

        Assert.True(
            megabytes[^1] <= megabytes[0] * 1.1,
            $"Resident after each level, in MB: {string.Join(", ", megabytes)}");
    }

    private static bool IsNear(Color expected, Color actual) =>
        Vector4.Distance(expected.Rgba, actual.Rgba) < 0.05f;

    private static MeshRenderer BuildYard()
    {
        new SceneObject("Sky").Add(new Atmosphere { SunHeading = 270, SunElevation = 45 });
        new SceneObject("Camera") { Position = new(0, 6, -6), Rotation = Quaternion.Euler(45, 0, 0) }.Add<Camera>();
        var ground = new MeshBuilder();
        ground.Grid(40, 40).Paint(Grey);
        return new SceneObject("Ground").Add(new MeshRenderer { Mesh = ground.Build("Ground"), IsStatic = true });
    }

    private static MeshRenderer Block(string name, Vector3 center, Vector3 size, Color color, int layer)
    {
        var block = new MeshBuilder();
        block.Box(size.X, size.Y, size.Z).Paint(color);
        return new SceneObject(name) { Position = center, Layer = layer }.Add(new MeshRenderer
        {
            Mesh = block.Build(name),
            Material = new Material("Unlit") { IsUnlit = true },
            CastsShadow = false,
        });
    }

    private static MeshRenderer Cube(Vector3 center)
    {
        var cube = new MeshBuilder();
        cube.Box(1, 1, 1).Paint(Color.White);
        return new SceneObject("Cube") { Position = center }.Add(new MeshRenderer { Mesh = cube.Build("Cube") });
    }
}
