/*
 * Checks three pieces of the interface: a health bar, the gun's crosshair and a dialog's close
 * button. The health bar and the button are read back from the components they change, whereas the
 * crosshair is read from the vertices and textures in the draw list. In every case a frame has to
 * pass between the change and the check, since the widgets follow their sources as the world
 * steps.
 */
namespace Parapet.Tests;

public class HudTests
{
    [Fact]
    public void TheHealthBarFollowsItsTargetAndEmptiesAfterABlast()
    {
        using var field = new TestField();
        var soldier = field.Soldier(0, 0);
        var health = soldier.Object.Require<CharacterHealth>();
        soldier.Object.Add(new CharacterName { Name = "Kowalski" });
        var (fill, label) = (new SceneObject().Add<Element>(), new SceneObject().Add<Element>().Object.Add<Label>());
        var bar = new SceneObject().Add(new HealthBar { Target = soldier.Object, FillRect = fill, Name = label });

        health.Deal(75);
        field.Step();
        // 75 damage leaves a quarter of the health, and the bar shows it by moving the fill's
        // right anchor to 0.25.
        Assert.Equal((new Vector2(0.25f, 1), "Kowalski"), (fill.AnchorMax, label.Text));

        // With a maximum of 0 the fraction would be 0 / 0. It has to come out as 0, not NaN, and
        // the empty fill is hidden.
        health.Health = health.MaxHealth = 0;
        field.Step();
        Assert.Equal((0f, 0f, false), (bar.Value, soldier.HealthFraction, fill.Object.IsActive));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(6, 1)]
    [InlineData(12, 2)]
    public void TheCrosshairOpensWithTheGunsError(float error, int picture)
    {
        using var field = new TestField();
        var player = field.Player();
        var gun = player.Motor.ActiveWeapon.Gun!;
        Sprite[] sprites = [Picture(), Picture(), Picture()];
        (gun.Error, gun.UseCustomCrosshair, player.Motor.ZoomErrorMultiplier) = (error, true, 1);
        // No recoil and a zoom multiplier of 1 leave gun.Error as the only thing that sets the
        // crosshair's size.
        gun.CustomCrosshair = new CrosshairSettings { Sprites = sprites, RecoilMultiplier = 0 };

        field.Press(MouseButton.Left);
        field.Run(3);

        Assert.Same(sprites[picture].Texture, Ui.DrawList.Batches[0].Texture);
        // Vertices 0 and 2 are opposite corners of the quad, so their midpoint is its centre and
        // their difference its size.
        var (corner, opposite) = (Ui.DrawList.Vertices[0].Position, Ui.DrawList.Vertices[2].Position);
        Assert.Equal(0, Vector2.Distance(Screen.Size / 2, (corner + opposite) / 2), 0.1f);
        // The error is an angle, turned into pixels by the screen height over the field of view.
        // It is held between 1.5 and 10, so an error of 0 still draws a visible cross and 12 draws
        // the same size as 10.
        Assert.Equal(Math.Clamp(error, 1.5f, 10) * Screen.Height / Camera.Main!.FieldOfView, opposite.Y - corner.Y, 1f);
    }

    [Fact]
    public void ACloseButtonChangesItsLookAndClosesItsDialog()
    {
        using var world = new TestWorld();
        var dialog = new SceneObject("Dialog").Add<Canvas>().Object;
        var face = new SceneObject("Close", dialog).Add(new Element { Size = new Vector2(100) }).Object;
        var (normal, highlight) = (Picture(), Picture());
        var image = face.Add(new Image { Sprite = normal });
        var looks = new PressButtonSettings { Target = image, HighlightSprite = highlight };
        face.Add(new CloseButton { Dialog = dialog, Button = looks });

        world.PointAt(Screen.Size / 2);
        world.Step(2);
        Assert.Equal((highlight, looks.HighlightColor), (image.Sprite, image.Color));

        world.Press(MouseButton.Left);
        world.Step();
        // The look is restored although the dialog is now inactive; otherwise the button would
        // still be highlighted when the dialog is next opened.
        Assert.Equal((false, normal, Color.White), (dialog.IsActive, image.Sprite, image.Color));
    }

    /// <summary>
    /// Each call paints a new texture, so pictures that look alike can still be told apart by
    /// reference.
    /// </summary>
    private static Sprite Picture() => new(Texture.Paint("Picture", 2, 2, (_, _) => Color.White));
}
