/*
 * Sets up a range for trying out grenades. The scene definition holds Build as a delegate, which
 * lays out the ground, crates and dummies, then a walker with the main camera, a second flying
 * camera and the interface. The game manager sits on the walker's eye and ties these together: it
 * receives the grenade templates, the text to write to and the reset button's call. Templates and
 * the crate mesh are made on first use and kept in static properties for later builds.
 */
using StockTemplateProjects;

namespace Backblast.Content;

/// <summary>
/// A development scene for the test grenades: a first-person walker, crates, dummies and a flying camera.
/// </summary>
public static class GrenadesScene
{
    /// <summary>
    /// Mesh, collider and stacking distance derive from this size, so they stay in step. The slats'
    /// heights in ModelCrate are fixed numbers and do not.
    /// </summary>
    private const float CrateSize = 0.8f;
    private const float GroundSize = 600;
    private const float EyeHeight = 1.65f;

    public static SceneDefinition Definition { get; } = new("grenades", Build) { Layers = GameLayers.Cover };

    /// <summary>
    /// Built once and kept, so the two reads in Build get the same array.
    /// </summary>
    private static SceneObject[] Grenades => field ??=
    [
        GrenadeTemplate(grenadeType.explosion, Palette.Orange, isSticky: false),
        GrenadeTemplate(grenadeType.gravity, Palette.Cyan, isSticky: true),
        GrenadeTemplate(grenadeType.implosion, Palette.Violet, isSticky: true),
    ];

    private static Mesh Crate => field ??= ModelCrate();

    private static void Build()
    {
        BuildRange();
        var walker = new SceneObject("Walker") { Position = new(0, 0.05f, -9) };
        var eye = new SceneObject("Eye", walker) { LocalPosition = Vector3.Up * EyeHeight, Tag = Camera.MainTag };
        eye.Add<Camera>();
        eye.Add<SoundListener>();
        walker.Add<CapsuleMover>();
        walker.Add(new SimpleCharacterMotor1 { cameraPivot = eye, lookSpeed = 120, movementAcceleration = 12 });

        // The flying camera starts switched off, so the walker's view is the one in use until the
        // button swaps them.
        var flyer =
            new SceneObject("Flying camera") { Position = new(0, 6, -14), Rotation = Quaternion.Euler(18, 0, 0) };
        flyer.Add<Camera>();
        flyer.Add<SimpleCameraController1>();
        flyer.SetActive(false);

        // The starting index is that of the last template, 2 for these three, and follows the
        // array's length.
        var driver = eye.Add(new GameManager { grenadesPrefabs = Grenades, curGrnd = Grenades.Length - 1 });
        BuildInterface(driver, () =>
        {
            // The order matters. With the walker on and the flyer off, the walker goes off first,
            // then the flyer takes the opposite, on. Swapped, the flyer would be set off and the
            // walker would copy it, leaving both off.
            walker.SetActive(flyer.IsActive);
            flyer.SetActive(!walker.IsActive);
            Cursor.Lock = walker.IsActive ? CursorLock.Locked : CursorLock.None;
            Cursor.IsVisible = flyer.IsActive;
        });
    }

    /// <summary>
    /// The driver must exist already: its text is assigned here and the reset button holds its
    /// ReloadScene method. The camera swap comes in as a delegate, so this method needs no
    /// knowledge of walker or flyer.
    /// </summary>
    private static void BuildInterface(GameManager driver, Action switchCamera)
    {
        const string Help = "Right click: next grenade     Left click: throw     WASD: move     Escape: pointer";
        var canvas = Widgets.Canvas("Interface");
        canvas.Object.Add<framerateScript>();
        driver.textInfo = canvas.Text("", 36, Place.Bottom(0, 84, 600, 44)).Edged(2);
        canvas.Pill("Help", Place.Bottom(0, 24, 860, 44)).Text(Help, 20, Place.Fill(20, 0, 20, 0));
        canvas.Button(
            "Reset", "Reset", Icons.Reload, Place.TopRight(24, 24, 160, 56), Palette.Raised, driver.ReloadScene);
        // The reset button covers 24 to 184 from the right edge, so starting at 200 leaves a gap
        // of 16.
        canvas.Button("Camera", "Camera", Icons.Video, Place.TopRight(200, 24, 180, 56), Palette.Raised, switchCamera);
    }

    private static void BuildRange()
    {
        new SceneObject("Sky").Add<Atmosphere>();
        var model = new MeshBuilder();
        model.Grid(GroundSize, GroundSize).Paint(0xD2AC72);
        model.Cylinder(radius: 7, height: 0.02f, sides: 32).Paint(0xA39C90);
        var ground = new SceneObject("Ground");
        ground.Add(new MeshRenderer { Mesh = model.Build("Range"), IsStatic = true });
        // The box is 2 thick and centred 1 below the origin, which puts its top at height 0, level
        // with the visible ground.
        ground.Add(new BoxCollider { Size = new(GroundSize, 2, GroundSize), Center = Vector3.Down });

        // Rows of 4, 3, 2 and 1 make a wall of ten crates.
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4 - row; column++)
            {
                // A row is shifted half a crate from the one below; the 2f matters, since
                // whole-number division would leave row 1 unshifted. Row 0 starts at x -1.26 and
                // row 1 at -0.84. The factor 1.05 leaves 0.04 between neighbours, and the added
                // 0.5 rests the lowest crates on the ground.
                AddCrate(new Vector3((column + row / 2f - 1.5f) * 1.05f, row + 0.5f, 0) * CrateSize);
            }
        }

        AddDummy(new(-3, 0, -1));
        AddDummy(new(3, 0, -1));
    }

    private static void AddCrate(Vector3 position)
    {
        var crate = new SceneObject("Crate") { Position = position };
        crate.Add(new MeshRenderer { Mesh = Crate });
        crate.Add(new BoxCollider { Size = new(CrateSize) });
        crate.Add(new RigidBody { Mass = 3 });
    }

    private static void AddDummy(Vector3 position)
    {
        // The half turn makes the dummy face the walker, who starts at z -9.
        var dummy = new SceneObject("Dummy") { Position = position, Rotation = Quaternion.Euler(0, 180, 0) };
        // The bodies are fitted to the model built here and start kinematic, so physics does not
        // topple the dummy at the outset.
        Ragdolls.AddBodies(SoldierModel.Build(dummy, SoldierKind.Rifleman), layer: 0, isKinematic: true);
        dummy.Add<ManManager>();
    }

    /// <summary>
    /// The delegate builds one grenade and returns its root, which becomes the template. Type, band
    /// colour and stickiness are what set the three apart.
    /// </summary>
    private static SceneObject GrenadeTemplate(grenadeType type, Color color, bool isSticky) => Template.Build(() =>
    {
        const float Radius = 0.07f;
        var model = new MeshBuilder();
        // The coloured band is painted after the whole ball, or the base paint would cover it. It
        // spans -0.035 to 0.035.
        model.Ball(Radius, sides: 10, bands: 6).Paint(Palette.Raised).PaintBand(-Radius / 2, Radius / 2, color);
        model.Cylinder(Radius / 3, Radius / 2).At(0, Radius, 0).Paint(Palette.Muted);

        var grenade = new SceneObject($"{type} grenade");
        new SceneObject("Shell", grenade).Add(new MeshRenderer { Mesh = model.Build(grenade.Name) });
        grenade.Add(new SphereCollider { Radius = Radius });
        grenade.Add(new RigidBody { Mass = 1.6f, AngularDrag = 30 });
        grenade.Add(new Grenade { type = type, sticky = isSticky, grndParticle = WeaponEffects.GrenadeBlast });
        return grenade;
    });

    private static Mesh ModelCrate()
    {
        var model = new MeshBuilder();
        model.Box(new Vector3(CrateSize), bevel: 0.04f).Paint(0xB07A42);
        // The slats are 0.01 wider than the crate, so they stand 0.005 proud on each side and do
        // not flicker against its faces. Two, 0.44 apart from -0.22, lie evenly about the middle.
        model.Box(CrateSize + 0.01f, 0.1f, CrateSize + 0.01f).At(0, -0.22f, 0).Row(2, 0, 0.44f, 0).Paint(0x5C4630);
        return model.Build("Crate");
    }
}
