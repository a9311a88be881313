namespace Backblast.Platform.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Mesh Triangle = new("Triangle", [new(-1, 0, 0), new(0, 2, 0), new(1, 0, 0)], [0, 1, 2]);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 10, 0, true)]
    [InlineData(11, 10, 0, true)]
    [InlineData(12, 10, 0, false)]
    [InlineData(0, -10, 0, false)]
    [InlineData(0, 1001, 0, false)]
    [InlineData(0, 10, 9, false)]
    public void AMeshIsVisibleWhenPartOfItIsInViewOnAShownLayer(float x, float z, int layer, bool isVisible)
    {
        new SceneObject("Camera").Add(new Camera { LayerMask = 1 });
        var renderer = new SceneObject("Mesh") { Position = new(x, 0, z), Layer = layer }
            .Add(new MeshRenderer { Mesh = Triangle });

        Assert.Equal(isVisible, renderer.IsVisible);
    }

    [Fact]
    public void ASkinIsWhereItsBonesAre()
    {
        new SceneObject("Camera").Add<Camera>();
        var body = new SceneObject("Body") { Position = new(0, 0, -20) };
        var bone = new SceneObject("Bone", body) { LocalPosition = Vector3.Zero };
        var skin = body.Add(new SkinRenderer { Mesh = Triangle, Bones = [bone] });
        Assert.False(skin.IsVisible);

        bone.Position = new Vector3(0, 0, 20);
        Assert.True(skin.IsVisible);
    }

    [Fact]
    public void FadingARenderersOwnMaterialLeavesTheSharedOneAlone()
    {
        var shared = new Material("Shared");
        var original = new SceneObject("Wall").Add(new MeshRenderer { Materials = [shared, shared] });
        var copy = original.Object.Copy().Require<MeshRenderer>();

        copy.OwnMaterial.Opacity = 0.5f;

        Assert.Same(copy.OwnMaterial, copy.Material);
        Assert.Equal([0.5f, 1], copy.Materials.Select(material => material.Opacity));
        Assert.Equal([shared, shared], original.Materials);
    }

    [Fact]
    public void AMeshThatWouldReadPastItsVerticesIsRefused()
    {
        Assert.Throws<ArgumentException>(() => new Mesh("Bad", new Vector3[3], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh("Bad", new Vector3[3], [0, 1, 2]) { Colors = new Color[2] });
    }
}
