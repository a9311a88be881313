/*
 * Checks visibility, decals, materials and mesh validation through the public properties of
 * renderers, with no picture drawn. Visibility is asked for right after the objects are placed,
 * without stepping the world, so it has to follow from the current transforms. Triangle is shared
 * by the tests and spans x from -1 to 1, a width on which the visibility cases depend.
 */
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

        // At depth 10 the edge of view lies between x 10 and 11: a mesh at 11 reaches back to 10
        // and is seen, one at 12 reaches only 11 and is not. The other cases put it behind the
        // camera, too far away, or on a layer outside the mask.
        Assert.Equal(isVisible, renderer.IsVisible);
    }

    /// <summary>A wall's normal points back toward the shooter; a floor's and a ceiling's up and down.</summary>
    [Theory]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0.6f, 0, 0.8f)]
    public void ADecalLiesOnItsSurfaceAndMovesWithIt(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);
        var bone = new SceneObject("Bone") { Position = new(1, 2, 3), Rotation = Quaternion.Euler(0, 30, 0) };
        bone.Layer = 4;
        var hole = Texture.Paint("Hole", 2, 2, (_, _) => Color.Black);
        var blood = Texture.Paint("Blood", 2, 2, (_, _) => Color.White);
        var point = new Vector3(1, 2.5f, 3);

        var first = Decal.Stick(hole, new(0.2f, 0.1f), bone, point, normal);
        var second = Decal.Stick(blood, new(0.2f, 0.1f), bone, point, normal);
        Assert.Equal((bone, 4), (first.Object.Parent, first.Object.Layer));
        Assert.Equal((hole, blood), (first.Texture, second.Texture));
        // The decal looks into the surface, against the normal.
        Assert.InRange(Vector3.Distance(first.Object.Forward, -normal), 0, 1e-4f);
        // The diagonal of 0.2 by 0.1 is about 0.224. A smaller or larger box would mean that the
        // decal is tilted off the surface or wrongly scaled.
        Assert.InRange(first.Bounds.Size.Length(), 0.2f, 0.23f);
        // The decal floats 0.003 above the surface along the normal.
        Assert.InRange(Vector3.Distance(first.Bounds.Center, point + normal * 0.003f), 0, 1e-4f);

        var local = bone.InverseTransformPoint(point);
        // The point and normal are taken into the bone's space before it moves, so that they can
        // be brought back afterwards as the expected place. The conjugate of a unit rotation is
        // its inverse.
        var localNormal = Quaternion.Conjugate(bone.Rotation) * normal;
        bone.Position += new Vector3(0, 0, 5);
        bone.Rotation = Quaternion.Euler(40, 120, 0);
        var (moved, turned) = (bone.TransformPoint(local), bone.Rotation * localNormal);
        Assert.InRange(Vector3.Distance(first.Bounds.Center, moved + turned * 0.003f), 0, 1e-4f);
        Assert.InRange(Vector3.Distance(first.Object.Forward, -turned), 0, 1e-4f);
    }

    [Theory]
    [InlineData(BlendMode.Opaque, 1, 0, false)]
    [InlineData(BlendMode.Opaque, 0.5f, 0, true)]
    [InlineData(BlendMode.Opaque, 0.5f, 0.5f, false)]
    [InlineData(BlendMode.Opaque, 1, 2, false)]
    [InlineData(BlendMode.Transparent, 1, 0.5f, true)]
    [InlineData(BlendMode.Additive, 1, 0, true)]
    public void ACutOutIsSolidWhateverItsOpacity(BlendMode blend, float opacity, float cutoff, bool isSeeThrough)
    {
        var material = new Material("Leaves") { Blend = blend, Opacity = opacity, AlphaCutoff = cutoff };

        // The cutoff is capped at 1, so 2 reads back as 1. A cutoff keeps a half-opaque material
        // solid only under opaque blending: with transparent blending it is still see-through.
        var expected = (isSeeThrough, cutoff > 0, Math.Min(cutoff, 1));
        Assert.Equal(expected, (material.IsSeeThrough, material.IsCutOut, material.AlphaCutoff));
    }

    [Fact]
    public void ASkinIsWhereItsBonesAre()
    {
        new SceneObject("Camera").Add<Camera>();
        var body = new SceneObject("Body") { Position = new(0, 0, -20) };
        var bone = new SceneObject("Bone", body) { LocalPosition = Vector3.Zero };
        var skin = body.Add(new SkinRenderer { Mesh = Triangle, Bones = [bone] });
        Assert.False(skin.IsVisible);

        // Only the bone moves in front of the camera while the body stays at z -20, so visibility
        // must come from the bones and not from the renderer's own object.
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
        // Only the first slot gets its own material. The second still holds the shared one, whose
        // opacity stays 1.
        Assert.Equal([0.5f, 1], copy.Materials.Select(material => material.Opacity));
        Assert.Equal([shared, shared], original.Materials);
    }

    [Fact]
    public void AMeshThatWouldReadPastItsVerticesIsRefused()
    {
        // Three vertices allow indices 0 to 2, so 3 is one past the end. Colours must likewise
        // match the vertex count, and two for three vertices are refused.
        Assert.Throws<ArgumentException>(() => new Mesh("Bad", new Vector3[3], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh("Bad", new Vector3[3], [0, 1, 2]) { Colors = new Color[2] });
    }
}
