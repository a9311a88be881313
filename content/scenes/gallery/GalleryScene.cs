/*
 * Builds the gallery: ground, a row of performers from the Cast table, their weapons laid out in
 * front, captions and a camera. The performers are made first, because GalleryShow needs them to
 * run the acts and GalleryView needs their objects to frame and turn. After Build, those two
 * components do all the work, each reading its own keys.
 */
namespace Backblast.Content;

/// <summary>A stage for looking over the art: every character, costume and weapon, playing the clips in turn.</summary>
public static class GalleryScene
{
    public const string Name = "gallery";

    private const float Spacing = 1.2f; // metres between performers
    private const float FacingCamera = 160f; // degrees of yaw, a little off square
    private const float RackZ = -2.6f;

    /// <summary>
    /// GalleryShow reads the first three keys and GalleryView the arrows, so a change there needs
    /// one here.
    /// </summary>
    private const string Keys =
        "Space, Backspace: next or last clip     Enter: again     Up, Down: close-ups     Left, Right: turn";

    /// <summary>
    /// The order here is the order along the row, from low x to high. The costume number also picks
    /// the launcher's look.
    /// </summary>
    private static readonly (SoldierKind Kind, WeaponKind Weapon, int Costume)[] Cast =
    [
        (SoldierKind.Player, WeaponKind.Launcher, 0),
        (SoldierKind.Player, WeaponKind.Launcher, 1),
        (SoldierKind.Player, WeaponKind.Launcher, 2),
        (SoldierKind.Player, WeaponKind.Launcher, 3),
        (SoldierKind.Rifleman, WeaponKind.Rifle, 0),
        (SoldierKind.Sentry, WeaponKind.Pistol, 0),
        (SoldierKind.Grenadier, WeaponKind.Shotgun, 0),
        (SoldierKind.TowerGunner, WeaponKind.SniperRifle, 0),
        (SoldierKind.Rifleman, WeaponKind.Machete, 0),
        (SoldierKind.Grenadier, WeaponKind.Grenade, 0),
    ];

    public static void Build()
    {
        new SceneObject("Sky").Add(new Atmosphere { SunHeading = 215f, ShadowDistance = 25f, FogEnd = 260f });
        Ground();

        GalleryPerformer[] performers = [.. Enumerable.Range(0, Cast.Length).Select(Performer)];
        new SceneObject("Show").Add(new GalleryShow { Performers = performers, Caption = Captions() });

        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { FieldOfView = 32f });
        camera.Add(new GalleryView { Subjects = [.. performers.Select(performer => performer.Object)] });
    }

    private static GalleryPerformer Performer(int place)
    {
        var (kind, weapon, costume) = Cast[place];
        // Centres the row on x = 0: ten performers run from -5.4 to 5.4. Dividing by 2f keeps the
        // half that integer division would drop.
        var x = (place - ((Cast.Length - 1) / 2f)) * Spacing;
        var wardrobe = Wardrobe.Showing(costume, launcher: costume);
        var owner = new SceneObject(kind.ToString())
        {
            Position = new Vector3(x, 0f, 0f),
            Rotation = Quaternion.Euler(0f, FacingCamera, 0f),
        };
        var model = SoldierModel.Build(owner, kind, wardrobe);
        model.Hold(weapon, wardrobe);
        Exhibit(weapon, wardrobe, x);

        var graph = kind == SoldierKind.Player ? CharacterGraphs.Rocketeer : CharacterGraphs.Soldier;
        // Without root motion the walking and running clips play on the spot and the row keeps its
        // spacing.
        var animator = owner.Add(new Animator { Graph = graph, ApplyRootMotion = false });
        return owner.Add(new GalleryPerformer { Kind = kind, Weapon = weapon, Animator = animator, Skin = model.Skin });
    }

    /// <summary>Shows a performer's weapon side on in front of them; for a launcher, its rocket.</summary>
    private static void Exhibit(WeaponKind weapon, Wardrobe wardrobe, float x)
    {
        var exhibit = weapon == WeaponKind.Launcher
            ? WeaponModel.BuildRocket(null, wardrobe)
            : WeaponModel.Build(null, weapon).Root;
        // The wide view looks from z = -13, so the rack is 10.4 metres away and the row 13.
        // Scaling x by that ratio, 0.8, lines up each weapon with its owner on screen.
        exhibit.Position = new Vector3(x * 0.8f, 0.15f, RackZ);
        exhibit.Rotation = Quaternion.Euler(0f, 65f, 0f);
    }

    internal static void Ground()
    {
        const float Size = 320f;
        var model = new MeshBuilder();
        model.Grid(Size, Size, 32, 32).Paint(0xD2B98A).Mottle(0.04f).Warp(Dunes).At(0f, -0.12f, 0f);
        // Slabs 1.96 metres wide at steps of 2 leave joints of 4 centimetres.
        model.Box(1.96f, 0.2f, 1.96f, bevel: 0.03f)
            .Paint(0xB4B2AC).At(-7f, -0.1f, -3f).Row(8, 2f, 0f, 0f).Row(4, 0f, 0f, 2f);

        var ground = new SceneObject("Ground");
        ground.Add(new MeshRenderer { Mesh = model.Build("Gallery ground"), IsStatic = true });
        // Its top lies at y = 0, where the performers stand, and it reaches 20 metres each way,
        // short of where the dunes begin. Ragdolls land on it.
        ground.Add(new BoxCollider { Center = new Vector3(0f, -1f, 0f), Size = new Vector3(40f, 2f, 40f) });

        static Vector3 Dunes(Vector3 point)
        {
            var height = 4f * (1f + Noise.Layered(point.X / 30f, point.Z / 30f, seed: 1));
            // Keeps the ground flat within 30 metres of the centre and raises the dunes to full
            // height by 110; at 70 metres they have half of it.
            return point with { Y = height * Maths.Clamp01((point.Length() - 30f) / 80f) };
        }
    }

    private static Label Captions()
    {
        var canvas = new SceneObject("Captions");
        canvas.Add<Canvas>();
        Line(Keys, size: 18f, height: 0.04f);
        // Only this upper line is returned, left empty for GalleryShow to fill with the act's
        // name.
        return Line("", size: 44f, height: 0.94f);

        Label Line(string text, float size, float height)
        {
            var line = new SceneObject("Line", canvas);
            // Equal anchor heights pin the line to one level across the full width, so its height
            // comes from Size alone: 66 for the caption's 44.
            line.Add(new Element
            {
                AnchorMin = new Vector2(0f, height),
                AnchorMax = new Vector2(1f, height),
                Size = new Vector2(0f, size * 1.5f),
            });
            return line.Add(new Label { Text = text, Size = size, OutlineWidth = 2f });
        }
    }
}
