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
        var point = ray.Origin + ray.Direction * 30;
        var onScreen = camera.WorldToScreenPoint(point);
        var clip = Vector4.Transform(point, camera.View * camera.Projection);
        var drawn = (clip.AsVector2() / clip.W + Vector2.One) / 2 * Screen.Size;

        Assert.InRange(Vector2.Distance(onScreen.AsVector2(), new Vector2(x, y)), 0, 0.05);
        Assert.InRange(Vector2.Distance(drawn, new Vector2(x, y)), 0, 0.05);
        Assert.True(onScreen.Z > 0);
        Assert.True(camera.WorldToScreenPoint(ray.Origin - ray.Direction * 30).Z < 0);
    }

    [Fact]
    public void TheHighestCameraIsSeenWhileTheTaggedOneStaysMain()
    {
        var chase = new SceneObject("Chase").Add(new Camera { Order = 1 });
        var main = new SceneObject("Main") { Tag = Camera.MainTag }.Add<Camera>();
        Assert.Equal((main, chase), (Camera.Main, Camera.Topmost));

        chase.Object.SetActive(false);
        Assert.Equal((main, main), (Camera.Main, Camera.Topmost));

        main.Enabled = false;
        Assert.Null(Camera.Main);
    }
}
