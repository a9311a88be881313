using static Tamblor.Brask.Scripts.AnimatorNames;

namespace Backblast.Content;

/// <summary>
/// A stage for looking over the shooter kit's player: a row of him standing, walking, running, crouching, creeping
/// and jumping, seen from behind at arm's length and then from the side, and what he sees of himself as he runs in
/// the first-person view, in turn.
/// </summary>
public static class KitGalleryScene
{
    public const string Name = "kit-gallery";

    private const float Spacing = 1.3f; // metres between performers

    private static readonly (string Act, string[] Flags, string? State, bool Jumps)[] Acts =
    [
        ("Standing", [], null, false),
        ("Walking", [AutoWalk], WalkForward, false),
        ("Running", [Move], null, false),
        ("Crouching", [Crouch], null, false),
        ("Creeping", [Crouch, Move], null, false),
        ("Jumping", [], null, true),
    ];

    public static SceneDefinition Definition { get; } = new(Name, Build) { Layers = GameLayers.Kit };

    private static void Build()
    {
        new SceneObject("Sky").Add(new Atmosphere { SunHeading = 215f, ShadowDistance = 25f, FogEnd = 260f });
        GalleryScene.Ground();

        var performers = new List<SceneObject>();
        for (var place = 0; place < Acts.Length; place++)
        {
            var (_, flags, state, jumps) = Acts[place];
            var player = KitPlayer.Build(new Vector3((place - ((Acts.Length - 1) / 2f)) * Spacing, 0, 0));
            player.Animator.ApplyRootMotion = false;
            player.Root.Add(new KitPoser { Animator = player.Animator, Flags = flags, State = state, Jumps = jumps });
            performers.Add(player.Root);
        }

        // Behind the camera of the other shots, so that he stays out of them.
        var runner = KitPlayer.Build(new Vector3(0, 0, -12));
        runner.Animator.ApplyRootMotion = false;
        runner.Animator.SetFloat(Vertical, 1);
        runner.Root.Add(new KitPoser { Animator = runner.Animator, Flags = [FirstPerson, Move], State = Walk });

        var camera = new SceneObject("Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { FieldOfView = 40f });
        camera.Add(new KitGalleryView { Subjects = [.. performers], Eyes = runner.CameraPosition });
    }
}
