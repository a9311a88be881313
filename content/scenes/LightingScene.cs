/*
 * Builds a renderer test scene in code. Build sets up the sky and camera, calls the private
 * builders in turn, and adds a button whose press runs Blast. The land and the sample cubes are
 * modelled with MeshBuilder and placed through Show, while soldiers and targets come from their
 * own builder classes. BuildSoldiers must run before BuildTargets, which finds the player by name.
 */
namespace Backblast.Content;

/// <summary>
/// A development scene for the renderer. It holds as much as a large level does, and one of everything that can be
/// drawn; its button sets off a blast.
/// </summary>
public static class LightingScene
{
    public const string Name = "lighting";

    private const float TileSize = 30;
    private const int Soldiers = 15;

    /// <summary>
    /// Over the ground, the tower, crates and wall of BuildTargets stand about 4.5, 2.8 and 6.3
    /// metres from here, so move them together with this point.
    /// </summary>
    private static readonly Vector3 BlastPoint = new(3, 0.1f, 14);

    public static void Build()
    {
        new SceneObject("Atmosphere").Add<Atmosphere>();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag, Position = new Vector3(0.7f, 1.8f, -2.4f) };
        camera.Rotation = Quaternion.Euler(5, 0, 0);
        camera.Add<Camera>();

        BuildLand();
        BuildSoldiers();
        BuildSamples();
        BuildTargets();
        Widgets.Canvas("Controls")
            .Button("Blast", "Blast", Icons.Rocket, Place.TopLeft(24, 24, 200, 64), Palette.Orange, Blast);
    }

    private static void BuildLand()
    {
        var ground = new MeshBuilder();
        ground.Grid(900, 900, 60, 60).Paint(0xB9A06E).Mottle(0.08f);
        // Forty rocks at steps of 9 degrees close a full circle of hills, 170 to 260 metres out
        // and so well inside the ground's edge at 450.
        for (var i = 0; i < 40; i++)
        {
            var foot = Quaternion.Euler(0, i * 9, 0) * Vector3.Forward * ground.Random.Range(170f, 260f);
            ground.Rock(110, ground.Random.Range(20f, 55f), 90).Paint(0xA8805A).At(foot);
        }

        Show("Ground", ground, Vector3.Zero).IsStatic = true;
        for (var tile = 0; tile < 16; tile++)
        {
            // The integer division picks the row and the remainder the column: tile 5 lands at x =
            // -15, z = 39. The tile number also seeds its grove, so the layouts differ but repeat
            // from run to run.
            Show("Grove", Grove(tile), new Vector3(tile % 4 - 1.5f, 0, tile / 4 + 0.3f) * TileSize).IsStatic = true;
        }
    }

    private static MeshBuilder Grove(int seed)
    {
        var grove = new MeshBuilder(seed);
        Vector3 Anywhere() =>
            new Vector3(grove.Random.Range(-0.5f, 0.5f), 0, grove.Random.Range(-0.5f, 0.5f)) * TileSize;
        for (var i = 0; i < 4; i++)
        {
            // Drawn once and kept, because each call to Anywhere gives a new place and the crown
            // must sit above its own trunk.
            var foot = Anywhere();
            grove.Cylinder(0.2f, 3.5f).Paint(0x6B4A32).Rest().At(foot);
            grove.Blob(1.7f, detail: 2).Paint(0x4F7F3A, 0x7FAE4C).At(foot + Vector3.Up * 4);
        }

        for (var i = 0; i < 35; i++)
        {
            var size = grove.Random.Range(0.15f, 0.9f);
            grove.Rock(size * 1.4f, size * 0.7f, size).Paint(0x9A948A).At(Anywhere());
        }

        return grove.ShadeGround();
    }

    private static void BuildSoldiers()
    {
        SoldierModel.Build(new SceneObject("Player"), SoldierKind.Player);
        // Starts at 1 because the player counts as the first of the fifteen. Soldier 7, for
        // example, stands at x = -1, z = 16.5 with a yaw of 185 degrees.
        for (var i = 1; i < Soldiers; i++)
        {
            var soldier = new SceneObject("Soldier") { Position = new Vector3(i % 5 * 2.5f - 6, 0, 6 + i * 1.5f) };
            soldier.Rotation = Quaternion.Euler(0, 150 + i * 5, 0);
            SoldierModel.Build(soldier, SoldierKind.Rifleman);
        }
    }

    /// <summary>Something of each kind for the blast to break, all within its reach.</summary>
    private static void BuildTargets()
    {
        var player = Scenes.Find("Player");
        Targets.Tower(Setting.Desert, new Vector3(7, 0, 16), -15, gunners: 3, player);
        Targets.CrateStack(Setting.Desert, new Vector3(0.3f, 0, 13.4f), 20);
        Targets.Wall(Setting.Desert, new Vector3(0, 0, 19.5f), -5, width: 4);
    }

    private static void BuildSamples()
    {
        var check = Texture.Paint(
            "Check", 4, 4, (x, y) => Color.Hex((x + y) % 2 == 0 ? 0xE8E2D0 : 0xC8452F), TextureSampling.Sharp);
        Material[] materials =
        [
            new("Textured") { Texture = check },
            new("Glossy") { Color = Color.Hex(0x3A6EA8), Gloss = 1 },
            new("Fading") { Color = Color.Hex(0x4FC44A), Opacity = 0.5f },
            new("Glowing") { Color = Color.Black, Emission = Color.Hex(0xFFB040) },
        ];
        var cube = new MeshBuilder();
        // Adding X and Z makes the texture run across the sides that face either axis; with X
        // alone, the sides facing along x would show a single stretched column.
        cube.Box(0.8f, 0.8f, 0.8f, bevel: 0.08f).Rest().Map(point => new Vector2(point.X + point.Z, point.Y));
        for (var i = 0; i < materials.Length; i++)
        {
            Show(materials[i].Name, cube, new Vector3(2 + i * 1.1f, 0, 2.5f + i)).Material = materials[i];
        }

        new SceneObject("Beam").Add(new Line
        {
            Points = [new(-6, 1.4f, 8), new(-1, 4, 40)],
            ColorAlong = Gradient.Fading(Color.Hex(0xFF4030)),
            Blend = BlendMode.Additive,
        });
    }

    /// <summary>
    /// Returns the renderer, not the object, so that callers can go on to set IsStatic or Material.
    /// </summary>
    private static MeshRenderer Show(string name, MeshBuilder model, Vector3 position) =>
        new SceneObject(name) { Position = position }.Add(new MeshRenderer { Mesh = model.Build(name) });

    private static void Blast()
    {
        Log.Info("Blast");
        Rockets.Blast(null).Copy(BlastPoint, Quaternion.Identity);
    }
}
