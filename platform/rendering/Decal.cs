namespace Backblast.Platform;

/// <summary>
/// A picture laid on a surface, as a bullet hole on a wall or blood on a body: a square of its own texture at its
/// object, facing back along the object's forward axis. Its object, a child of what it lies on, moves with that,
/// a running soldier's bone too.
/// </summary>
public sealed class Decal : Renderer
{
    /// <summary>How far the picture stands out of its surface, so that the two never fight over a pixel.</summary>
    private const float LiftMetres = 0.003f;

    private static readonly Mesh Square = new(
        "Decal",
        [
            new(-0.5f, -0.5f, -LiftMetres), new(-0.5f, 0.5f, -LiftMetres),
            new(0.5f, 0.5f, -LiftMetres), new(0.5f, -0.5f, -LiftMetres),
        ],
        [0, 1, 2, 0, 2, 3])
    {
        Uvs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)],
        Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
    };

    public Decal()
    {
        Mesh = Square;
        Material = new Material("Decal") { Blend = BlendMode.Transparent };
        CastsShadow = false;
    }

    /// <summary>The picture, with its alpha as its shape. Each decal has a material of its own.</summary>
    public Texture? Texture
    {
        get => Material.Texture;
        set => Material.Texture = value;
    }

    /// <summary>The width and height of the picture in metres.</summary>
    public Vector2 Size { get; set; } = new(0.1f);

    public override Matrix4x4 Placement => Matrix4x4.CreateScale(Size.X, Size.Y, 1) * Object.WorldMatrix;

    public override Bounds Bounds => Square.Bounds.Transformed(Placement);

    /// <summary>
    /// Lays a picture on what was hit, at the point where its surface has the given normal, as a new child of it.
    /// </summary>
    public static Decal Stick(Texture texture, Vector2 size, SceneObject surface, Vector3 point, Vector3 normal)
    {
        var up = MathF.Abs(normal.Y) > 0.99f ? Vector3.UnitZ : Vector3.Up;
        var mark = new SceneObject(texture.Name) { Position = point, Rotation = Quaternion.Look(-normal, up) };
        mark.SetParent(surface);
        mark.Layer = surface.Layer;
        return mark.Add(new Decal { Texture = texture, Size = size });
    }
}
