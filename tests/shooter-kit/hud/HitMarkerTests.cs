/*
 * Follows a hit marker from its creation through placing, merging and fading to its removal.
 * Player builds the HUD, Hit calls CharacterHelper.CreateHitMarker and returns the new child of
 * the marker panel, and world steps then let the marker act. The tests read its Element for
 * position and scale and its Image for alpha. The list player.hitMarkers must shrink along with
 * the objects when markers merge or go.
 */
namespace Tamblor.Brask.Scripts.Tests;

/// <summary>
/// Damage-direction markers on a small HUD: a canvas the size of the screen with one marker picture. The player and
/// the interface root are records on objects that are never switched on, so that only the markers run.
/// </summary>
public sealed class HitMarkerTests
{
    private const float Far = 1000; // the callers put the source this many times its distance beyond the attacker

    /// <summary>
    /// Screen coordinates start at the bottom left. At 45 degrees the marker meets the top edge at
    /// 960 + 540 * tan 45 = 1500; at -20 it stands 540 * 0.36397, about 197, left of the middle.
    /// Exactly 0 is expected at the centre, not on the edge.
    /// </summary>
    public static TheoryData<float, float, float> Sides() => new()
    {
        { 45, 960 + 540, 1080 },
        { 90, 1920, 540 },
        { 180, 960, 0 },
        { -90, 0, 540 },
        { -20, 960 - 540 * 0.36397f, 1080 },
        { 0, 960, 540 },
    };

    [Theory]
    [MemberData(nameof(Sides))]
    public void AHitStandsOnTheScreensEdgeOnItsSideAndPointsAtTheCentre(float degrees, float x, float y)
    {
        using var world = KitScene.Load();
        var player = Player(1920, 1080);

        var marker = Hit(player, degrees, attacker: null);
        world.Step(2);

        var at = UIHelper.ScreenPosition(marker.Require<Element>());
        Assert.Equal(x, at.X, 1);
        Assert.Equal(y, at.Y, 1);
        // The arguments form the vector from the marker to the centre: a marker at (0, 540) gives
        // (960, 0), which points right.
        Assert.Equal(Maths.Atan2(540 - y, 960 - x), marker.Require<Element>().Angle, 2);
    }

    [Fact]
    public void OnACircleTheRadiusGrowsWithTheDisplaysHeight()
    {
        using var world = KitScene.Load();
        var player = Player(3840, 2160, UIHelper.HitIndicatorsBorder.Circle);

        var marker = Hit(player, 90, attacker: null);
        world.Step();

        // The centre is (1920, 1080), and a hit at 90 degrees puts the whole radius of 600 into x.
        Assert.Equal(new Vector2(1920 + 600, 1080), UIHelper.ScreenPosition(marker.Require<Element>()));
    }

    [Fact]
    public void AMarkerShowsAfterATenthFadesAfterItsLifeAndGoesWhenFaint()
    {
        using var world = KitScene.Load();
        var player = Player(1920, 1080);
        var image = Hit(player, 30, attacker: null).Require<Image>();

        world.Step();
        var hidden = image.Color.A;
        world.Run(0.15f);
        var shown = image.Color.A;
        // This brings the marker to about 2.45 seconds, where it must still be fully opaque; the
        // fade and removal then have 3 more seconds.
        world.Run(2.3f);
        var beforeFade = image.Color.A;
        world.RunUntil(() => !image.Object.Exists(), timeout: 3);

        Assert.Equal((0f, 1f, 1f), (hidden, shown, beforeFade));
        Assert.Empty(player.hitMarkers);
    }

    /// <summary>
    /// Directions 40 degrees apart share a marker and 60 apart do not. The gap is taken the short
    /// way round: from 170 to -150 is 40, not 320.
    /// </summary>
    [Theory]
    [InlineData(10, 50, 1)]
    [InlineData(10, 70, 2)]
    [InlineData(170, -150, 1)]
    public void HitsFromNearlyOneSideShareAMarker(float first, float second, int markers)
    {
        using var world = KitScene.Load();
        var player = Player(1920, 1080);

        Hit(player, first, attacker: null);
        world.Step(2);
        Hit(player, second, attacker: null);
        world.Step(2);

        Assert.Equal(markers, player.hitMarkers.Count);
        // Merging happens during the steps, since Hit has just seen a new child appear. One is
        // subtracted for the switched-off template picture, which sits in the same panel.
        Assert.Equal(markers, player.UIManager!.CharacterUI.hitMarkers[0].Object.Parent!.Children.Count(Exists) - 1);
    }

    [Fact]
    public void ASecondHitOnOneSideRenewsTheMarkersLife()
    {
        using var world = KitScene.Load();
        var player = Player(1920, 1080);
        var first = Hit(player, 0, attacker: null).Require<Image>();

        world.Run(2);
        Hit(player, 30, attacker: null);
        world.Run(2);

        // Four seconds after the first hit but only two after the second, the older marker is
        // still opaque: it is the one that survives the merge, with its time started afresh.
        Assert.Equal(1f, first.Color.A);
        world.Run(1);
        Assert.True(first.Color.A < 1, "the renewed marker should be fading 2.5 s after the second hit");
    }

    /// <summary>
    /// The distances fall into four size bands. The attacker stands on +z from a player at the
    /// origin, so metres is the distance itself.
    /// </summary>
    [Theory]
    [InlineData(5, 1.5f)]
    [InlineData(20, 1.3f)]
    [InlineData(45, 1)]
    [InlineData(80, 0.8f)]
    public void TheNearerTheAttackerTheLargerTheMarker(float metres, float scale)
    {
        using var world = KitScene.Load();
        var player = Player(1920, 1080);
        var attacker = new SceneObject("Rifleman") { Position = new Vector3(0, 0, metres) };

        var marker = Hit(player, 0, attacker);
        world.Step();

        Assert.Equal(scale, marker.Require<Element>().Scale);
    }

    [Fact]
    public void AMarkerHitAgainAfterItHasFadedIsSizedForTheAttackersDistanceNow()
    {
        using var world = KitScene.Load();
        var player = Player(1920, 1080);
        var attacker = new SceneObject("Rifleman") { Position = new Vector3(0, 0, 5) };
        var marker = Hit(player, 0, attacker);
        world.Step();
        var near = marker.Require<Element>().Scale;

        // The wait ends while the marker is faint but still there, so the next hit, 5 degrees
        // away, falls on an existing marker and must restore its alpha as well as its size.
        world.RunUntil(() => marker.Require<Image>().Color.A < 0.3f, timeout: 4);
        attacker.Position = new Vector3(0, 0, 80);
        Hit(player, 5, attacker);
        world.Step();

        Assert.Equal((1.5f, 0.8f, 1f), (near, marker.Require<Element>().Scale, marker.Require<Image>().Color.A));
    }

    [Fact]
    public void MarkersGoAtOnceWhenThePlayerDies()
    {
        using var world = KitScene.Load();
        var player = Player(1920, 1080);
        var marker = Hit(player, 90, attacker: null);
        world.Step(2);

        player.health = 0;
        world.Step();

        Assert.False(marker.Exists());
        Assert.Empty(player.hitMarkers);
    }

    [Fact]
    public void AHudWithoutMarkerPicturesShowsNone()
    {
        using var world = KitScene.Load();
        var player = Player(1920, 1080);
        // The panel is reached through the template, so it has to be fetched before the list is
        // cleared. Hit cannot be used below, as it reads that first entry and expects a new child.
        var panel = player.UIManager!.CharacterUI.hitMarkers[0].Object.Parent!;
        player.UIManager.CharacterUI.hitMarkers.Clear();

        CharacterHelper.CreateHitMarker(player, null, new Vector3(0, 0, Far));
        world.Step();

        Assert.Single(panel.Children);
    }

    /// <summary>The player at the origin, its camera looking along +z, and a HUD on a screen-sized canvas.</summary>
    private static Controller Player(int width, int height, UIHelper.HitIndicatorsBorder border = default)
    {
        Screen.Resize(width, height);
        var canvas = new SceneObject("Canvas");
        // With the reference size equal to the screen, canvas units are pixels, so the tests can
        // compare positions with screen coordinates directly.
        canvas.Add(new Canvas { ReferenceSize = new Vector2(width, height) });
        var panel = new SceneObject("Hit markers", canvas);
        panel.Add(new Element { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One });
        var picture = new SceneObject("Marker", panel);
        picture.Add(new Element { Size = new Vector2(60, 24) });
        var image = picture.Add(new Image { Color = new Color(0.9f, 0.1f, 0.1f) });
        picture.SetActive(false);

        var records = new SceneObject("Records");
        records.SetActive(false);
        var ui = records.Add(new UIManager());
        ui.CharacterUI.hitMarkers.Add(image);
        ui.CharacterUI.hitIndicatorsBorder = border;
        var camera = new SceneObject("Camera", records).Add<Camera>();
        var rig = camera.Object.Add(new CameraController { Camera = camera });
        return records.Add(new Controller { UIManager = ui, CameraController = rig, CameraParameters = new() });
    }

    /// <summary>A hit from that many degrees off the view, to the right for a positive angle.</summary>
    private static SceneObject Hit(Controller player, float degrees, SceneObject? attacker)
    {
        var markers = player.UIManager!.CharacterUI.hitMarkers[0].Object.Parent!;
        var before = markers.Children.Count;
        var source = player.Object.Position + Vector3.FromYaw(degrees) * 20;
        // The source ends up 20 + 20 * 1000 = 20020 from the player along the same direction. A
        // size or side worked out from that distance, not from the attacker, would therefore show.
        CharacterHelper.CreateHitMarker(player, attacker, source + (source - player.Object.Position) * Far);
        // A hit adds a marker at first, even beside an existing one; this check also makes sure
        // that the last child is the new marker.
        Assert.Equal(before + 1, markers.Children.Count);
        return markers.Children[^1];
    }

    private static bool Exists(SceneObject item) => item.Exists();
}
