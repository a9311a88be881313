/*
 * Sets up what the menu's cameras see: the camp, the hero of the main menu, the runner of the
 * title, and the soldier shared by the store and the upgrades. Most cameras are children of a
 * screen, so showing a screen brings its view along. The runner and the store's soldier are
 * instead handed to the controller, with the poses and materials it needs to move and dress them.
 */
namespace Backblast.Content;

/// <summary>
/// The soldiers and cameras behind the menu's screens. Each screen that shows the camp has a camera of its own, and all
/// look along +z, at the same skyline.
/// </summary>
internal static class MenuStage
{
    private const float RunSpeed = 3.5f; // metres a second
    private const float FieldOfView = 42;
    private const float PadHeight = 0.14f;

    private static readonly Vector3 HeroSpot = new(0, 0, 0);
    private static readonly Vector3 StoreSpot = new(9, 0, 0.5f);
    private static readonly Vector3 RunStart = new(-7, 0, 10);

    public static void Build(UIControllerScript menu)
    {
        Ambience.Add(MenuCamp.Site.Build(), AmbienceKind.Desert);
        BuildHero(menu);
        BuildRunner(menu);
        BuildStore(menu);
    }

    /// <summary>The main menu's soldier, who always wears what the player will take into a level.</summary>
    private static void BuildHero(UIControllerScript menu)
    {
        // The level list gets a camera at the same spot as the main menu's, so the view does not
        // jump between them. The eye is 0.75 to the left of the hero, who thus appears right of
        // centre, clear of the menu's column.
        var eye = HeroSpot + new Vector3(-0.75f, 0.98f, -3.3f);
        AddCamera(menu.AllScreens[(int)MenuScreen.LevelSelect], eye);

        var screen = menu.AllScreens[(int)MenuScreen.Main];
        var hero = Soldier("Hero", MenuGraphs.Standing, new Wardrobe());
        hero.SetParent(screen);
        (hero.Position, hero.Rotation) = (HeroSpot, Quaternion.Euler(0, 156, 0));
        hero.Require<MenuCharacter>().lookObj = AddCamera(screen, eye);
        // Runs at each showing, so a launcher or costume chosen in the store is on the hero when
        // the player comes back.
        hero.Add(new ShowHook { Shown = hero.Require<PlayerCustomization>().WearChoice });
    }

    private static void BuildRunner(UIControllerScript menu)
    {
        var runner = Soldier("Runner", MenuGraphs.Running, new Wardrobe());
        (runner.Position, runner.Rotation) = (RunStart, Quaternion.Euler(0, 180, 0));
        // Turned by 180, the runner heads towards -z along the road at x -7. Scaling by Time.Delta
        // keeps the pace equal at any frame rate: 4 seconds take him 14 metres, from z 10 to z -4.
        runner.Add(new Refresher { Refresh = () => runner.Position += runner.Forward * (RunSpeed * Time.Delta) });
        menu.PlayerMovement = runner;
        // A child of the runner, so it travels with him, and he must be in place before it is
        // added. He is about 39 degrees to the right of +z from here, so a yaw of 21 keeps him
        // some 18 degrees right of centre.
        menu.Playerfallowcam =
            AddCamera(runner, RunStart + new Vector3(-2.2f, 0.8f, -2.7f), yaw: 21, pitch: -4);
    }

    private static void BuildStore(UIControllerScript menu)
    {
        // The soldier and the controller must share this one wardrobe: the materials passed on
        // below are those he wears, so a texture the controller swaps shows on him.
        var wardrobe = new Wardrobe();
        var soldier = Soldier("Store character", MenuGraphs.Standing, wardrobe);
        menu.BazookaSelectionCharacter = soldier;
        (menu.bazookamaterial, menu.boozoakatextures) = (wardrobe.Launcher, Wardrobe.LauncherTextures);
        (menu.costumematerial1, menu.firstmattextures) = (wardrobe.Cloth, Wardrobe.ClothTextures);
        (menu.costumematerial2, menu.secondmattextures) = (wardrobe.Gear, Wardrobe.GearTextures);
        (menu.costumematerial3, menu.thirdmattextures) = (wardrobe.Body, Wardrobe.BodyTextures);

        menu.BazookaSelectionBG = new SceneObject("Store pad") { Position = StoreSpot };
        menu.BazookaSelectionBG.Add(new MeshRenderer { Mesh = Pad() });
        // Raised by the pad's height, so that his feet rest on top of it.
        menu.Bazookacamref = Pose("Store pose", StoreSpot + Vector3.Up * PadHeight, yaw: 130);
        var eye = StoreSpot + new Vector3(1.4f, 1.05f, -3.75f);
        AddCamera(menu.AllScreens[(int)MenuScreen.Store], eye);

        var bench = StoreSpot + new Vector3(5, 0, 0);
        menu.CameraRef = Pose("Upgrade pose", bench, yaw: 132);
        AddCamera(menu.AllScreens[(int)MenuScreen.Upgrades], bench + new Vector3(1.3f, 1.05f, -3.6f));
    }

    private static SceneObject Soldier(string name, AnimationGraph graph, Wardrobe wardrobe)
    {
        var soldier = new SceneObject(name);
        var launcher = SoldierModel.Build(soldier, SoldierKind.Player, wardrobe).Hold(WeaponKind.Launcher, wardrobe);
        soldier.Add(new Animator { Graph = graph });
        soldier.Add(new MenuCharacter { ikActive = true, leftHandObj = launcher.LeftGrip });
        soldier.Add(wardrobe.Customization());
        return soldier;
    }

    /// <summary>
    /// A camera that widens its view on a narrow screen just as the canvas does, so that its subject keeps its place
    /// beside the panels.
    /// </summary>
    private static SceneObject AddCamera(
        SceneObject parent, Vector3 position, float yaw = 0, float pitch = 0)
    {
        const float ReferenceAspect = 16f / 9;
        var eye = new SceneObject("Camera", parent) { Position = position, Rotation = Quaternion.Euler(pitch, yaw, 0) };
        var camera = eye.Add<Camera>();
        // Keeps the width of the view when the screen is narrower than 16:9. At 4:3 the factor is
        // 1.33, and the angle grows from 42 to about 54 degrees; on wider screens the factor stays
        // at 1.
        eye.Add(new Refresher
        {
            Refresh = () => camera.FieldOfView =
                2 * Maths.Atan2(Maths.Tan(FieldOfView / 2) * MathF.Max(ReferenceAspect / Screen.Aspect, 1), 1),
        });
        return eye;
    }

    private static SceneObject Pose(string name, Vector3 position, float yaw) =>
        new(name) { Position = position, Rotation = Quaternion.Euler(0, yaw, 0) };

    /// <summary>
    /// Each cylinder is narrower and slightly taller than the one before, 0.10, 0.13 and 0.14 high,
    /// so the lower ones show as rings around the top.
    /// </summary>
    private static Mesh Pad()
    {
        var model = new MeshBuilder();
        model.Cylinder(0.74f, PadHeight - 0.04f, sides: 24, bevel: 0.02f).Rest().Paint(Palette.Raised);
        model.Cylinder(0.68f, PadHeight - 0.01f, sides: 24, bevel: 0.01f).Rest().Paint(Palette.Orange);
        model.Cylinder(0.62f, PadHeight, sides: 24).Rest().Paint(Palette.Line);
        return model.Build("Store pad");
    }
}
