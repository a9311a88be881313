/*
 * Checks how a camera maps between screen, world and clip space, which cameras draw and in what
 * order, and what a camera gathers to draw. New scene objects show up in static state such as
 * Camera.Drawn and Camera.Main, so the tests never hand them to _world. xUnit makes a new instance
 * for each test case, so _world exists before the case's objects and is disposed after them.
 * Gathered turns a camera's renderers, emitters and ribbons into one nested array that can be
 * compared in a single assertion.
 */
namespace Backblast.Platform.Tests;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1280, 720, 640, 360)]
    [InlineData(1280, 720, 100, 650)]
    [InlineData(600, 900, 590, 20)]
    public void RaysScreenPointsAndTheDrawnPictureAgree(int width, int height, float x, float y)
    {
        Screen.Resize(width, height);
        var camera = new SceneObject("Camera") { Position = new(3, 2, 1), Rotation = Quaternion.Euler(20, 130, 5) }
            .Add(new Camera { FieldOfView = 45 });

        var ray = camera.ScreenPointToRay(new Vector2(x, y));
        // A screen point fixes only a direction, so the test picks the point 30 units along the
        // ray and projects it back in two independent ways.
        var point = ray.Origin + ray.Direction * 30;
        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        // Dividing by W gives -1 to 1 across the picture, which is then moved to 0 to 1 and scaled
        // to pixels. At width 1280, a clip x of 0 becomes (0 + 1) / 2 * 1280 = 640.
        var drawn = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;

        Assert.InRange(Vector2.Distance(onScreen.AsVector2(), new Vector2(x, y)), 0, 0.05);
        Assert.InRange(Vector2.Distance(drawn, new Vector2(x, y)), 0, 0.05);
        Assert.True(onScreen.Z > 0);
        // The mirrored point behind the camera must get a negative Z, since its X and Y alone
        // could not tell it from a point in front.
        Assert.True(camera.WorldToScreenPoint(ray.Origin - ray.Direction * 30).Z < 0);
    }

    /// <summary>
    /// Each camera is written as its order and its clear: S for the sky, C a colour, D depth only, N nothing. They
    /// are enabled from left to right.
    /// </summary>
    [Theory]
    [InlineData("0S", "0S")]
    [InlineData("0S 1D", "0S 1D")]
    [InlineData("1D 0S", "0S 1D")]
    [InlineData("0S 1S", "1S")]
    [InlineData("1S 0S 2D", "1S 2D")]
    [InlineData("0S -1C 1N 1D", "0S 1N 1D")]
    [InlineData("0D 0S 0N", "0S 0N")]
    [InlineData("2D 1N", "1N 2D")]
    [InlineData("", "")]
    public void CamerasDrawLowestOrderFirstFromTheLastThatClearsThePicture(string running, string drawn)
    {
        var clears = new Dictionary<char, CameraClear>
        {
            ['S'] = CameraClear.Sky,
            ['C'] = CameraClear.Color,
            ['D'] = CameraClear.Depth,
            ['N'] = CameraClear.Nothing,
        };
        foreach (var (name, index) in running.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select((n, i) => (n, i)))
        {
            // The last character picks the clear and the rest is the order, so "-1C" gives order
            // -1 and a colour clear.
            new SceneObject(name).Add(new Camera { Order = int.Parse(name[..^1]), Clear = clears[name[^1]] });
            // A disabled camera follows each real one. Its name would turn up in the result if
            // Drawn failed to leave it out.
            new SceneObject($"Spare {index}").Add<Camera>().Enabled = false;
        }

        var names = Camera.Drawn.ToArray().Select(camera => camera.Object.Name);

        // Only S and C wipe the picture. "1S 0S 2D" sorts to 0S 1S 2D and starts at 1S, which
        // hides 0S. In "0D 0S 0N" the orders tie, so enabling order decides and 0D is dropped.
        Assert.Equal(drawn, string.Join(' ', names));
        // Topmost is the first camera drawn, the one at the bottom of the stack, and not the last
        // one painted over it.
        Assert.Equal(drawn.Split(' ')[0], Camera.Topmost?.Object.Name ?? "");
    }

    [Fact]
    public void TheTaggedCameraIsMainWhileAnotherIsSeen()
    {
        var chase = new SceneObject("Chase").Add(new Camera { Order = 1 });
        var main = new SceneObject("Main") { Tag = Camera.MainTag }.Add<Camera>();
        var hands = new SceneObject("Hands").Add(new Camera { Order = 2, Clear = CameraClear.Depth });
        // Chase clears the picture above main, so it hides main, yet main keeps its role because
        // that comes from the tag.
        Assert.Equal((main, chase), (Camera.Main, Camera.Topmost));

        chase.Object.SetActive(false);
        Assert.Equal((main, main), (Camera.Main, Camera.Topmost));

        main.Enabled = false;
        // No camera that clears the picture is left, so drawing starts from the lowest one
        // remaining, even though hands clears only depth. A disabled camera also loses its role as
        // main.
        Assert.Equal((null, hands), (Camera.Main, Camera.Topmost));
    }

    /// <summary>
    /// A camera that draws into a texture sees at the texture's size, whatever the screen's, and draws apart from
    /// the screen's cameras.
    /// </summary>
    [Fact]
    public void ACameraWithATargetSeesAtItsSizeAndDrawsApartFromTheScreen()
    {
        Screen.Resize(1280, 720);
        var screen = new SceneObject("Screen").Add<Camera>();
        var scope = new SceneObject("Scope") { Position = new(1, 2, 3), Rotation = Quaternion.Euler(10, 40, 0) }
            .Add(new Camera { Order = 5, Target = Texture.Drawn("Scope", 1024, 1024), FieldOfView = 10 });
        var mirror = new SceneObject("Mirror").Add(new Camera { Target = Texture.Drawn("Mirror", 64, 32) });

        // The far corner of the 1024 by 1024 target must land on clip (1, 1). Measured against the
        // 1280 by 720 screen it would miss.
        var corner = scope.ScreenPointToRay(new Vector2(1024, 1024));
        var clip = Vector4.Transform(corner.Origin + corner.Direction * 50, scope.View * scope.Projection);
        Assert.InRange(Vector2.Distance(clip.AsVector2() / clip.W, Vector2.One), 0, 1e-4f);
        var ahead = scope.WorldToScreenPoint(scope.Object.Position + scope.Object.Forward).AsVector2();
        Assert.InRange(Vector2.Distance(ahead, new(512, 512)), 0, 1e-3f);
        Assert.Equal(new Vector2(64, 32), mirror.PictureSize);
        // Mirror was added last but comes first, because scope's order of 5 puts it later. Neither
        // of them may appear in Drawn or become Topmost.
        Assert.Equal([mirror, scope], Camera.DrawnIntoTextures.ToArray());
        Assert.Equal([screen], Camera.Drawn.ToArray());
        Assert.Equal(screen, Camera.Topmost);

        var painted = new Texture("Painted", 1, 1, [0, 0, 0, 255]);
        // Only a texture made to be drawn into can be a target, and the pixels of such a texture
        // can't be read back with GetPixel.
        Assert.Throws<ArgumentException>(() => screen.Target = painted);
        Assert.Throws<InvalidOperationException>(() => scope.Target!.GetPixel(0, 0));
    }

    [Fact]
    public void ACamerasEffectIsTheRunningOneOnItsObjectThatChangesThePicture()
    {
        var camera = new SceneObject("Eye").Add<Camera>();
        Assert.Null(camera.Effect);

        var effect = camera.Object.Add(new ImageEffect { FrameBlending = 3 });
        // The 3 reads back as 1, so the setter limits the blending at the top.
        Assert.Equal((1f, effect), (effect.FrameBlending, camera.Effect));

        effect.FrameBlending = -1;
        // With no blending and no tint the effect would leave the picture as it is, so the camera
        // reports none although the component is still enabled.
        Assert.Null(camera.Effect);

        // The tint counts through its colour: blue is halved while alpha is 0, and the effect must
        // still be found.
        effect.Tint = new Color(1, 1, 0.5f, 0);
        Assert.Same(effect, camera.Effect);

        effect.Enabled = false;
        Assert.Null(camera.Effect);
    }

    [Fact]
    public void EachCameraGathersWhatIsOnItsLayersAndHasSomethingToShow()
    {
        const int Head = 9;
        const int Hands = 8;
        // The mask has one bit per layer, so this one shows everything except layers 8 and 9,
        // while the overlay's 1 << 8 shows layer 8 alone.
        var world = new SceneObject("World").Add(new Camera { LayerMask = ~(1 << Hands | 1 << Head) });
        var overlay = new SceneObject("Overlay").Add(new Camera { LayerMask = 1 << Hands, Clear = CameraClear.Depth });
        var triangle = new Mesh("Triangle", [new(-1, 0, 0), new(0, 2, 0), new(1, 0, 0)], [0, 1, 2]);
        var ground = Shape("Ground", layer: 0, new MeshRenderer { Mesh = triangle });
        var head = Shape("Head", Head, new SkinRenderer { Mesh = triangle });
        var weapon = Shape("Weapon", Hands, new MeshRenderer { Mesh = triangle });
        var arm = Shape("Arm", Hands, new SkinRenderer { Mesh = triangle });
        Shape("Faded", Hands, new MeshRenderer { Mesh = triangle, Opacity = 0 });
        Shape("Empty", Hands, new MeshRenderer());
        var dust = Shape("Dust", layer: 0, new ParticleEmitter { Effect = new("Dust") { Burst = 3 } });
        var smoke = Shape("Smoke", Hands, new ParticleEmitter { Effect = new("Smoke") { Burst = 3 } });
        Shape("Spent", Hands, new ParticleEmitter { Effect = new("Spent") });
        var tracer = Shape("Tracer", Hands, new Line { Points = [Vector3.Zero, Vector3.UnitZ] });
        Shape("Dot", Hands, new Line { Points = [Vector3.Zero] });
        // The emitters need a step to release their bursts. Spent has no burst and stays empty, so
        // it must be left out, as must the opaque-less Faded, the mesh-less Empty and the
        // one-point Dot.
        _world.Step();

        Assert.Equal([[ground], [dust], []], Gathered(world));
        Assert.Equal([[weapon, arm], [smoke], [tracer]], Gathered(overlay));

        overlay.LayerMask |= 1 << Head;
        head.Object.Layer = Hands;
        // Head now sits on layer 8 and must appear exactly once. It comes before weapon, which was
        // created after it.
        Assert.Equal([[head, weapon, arm], [smoke], [tracer]], Gathered(overlay));

        static T Shape<T>(string name, int layer, T component)
            where T : Component => new SceneObject(name) { Layer = layer }.Add(component);
    }

    private static Component[][] Gathered(Camera camera)
    {
        List<Renderer> renderers = [];
        List<ParticleEmitter> emitters = [];
        // The list starts with a stale line, which must be gone from the result. This shows that
        // Gather empties the list it is given before filling it.
        List<Ribbon> ribbons = [new Line()];
        camera.Gather(renderers);
        camera.Gather(emitters);
        camera.Gather(ribbons);
        return [[.. renderers], [.. emitters], [.. ribbons]];
    }
}
