using System.Collections.Concurrent;

namespace Backblast.Content;

/// <summary>
/// A piece of scenery from the catalogue, <see cref="Props"/>. Its origin is the middle of its underside. Doors and
/// the sheltered side of a cover face -z, toward the player; vehicles head along +z.
/// </summary>
public sealed class Prop : IAsset
{
    private readonly Action<MeshBuilder, Livery> _model;
    private readonly ConcurrentDictionary<Livery, Mesh> _meshes = new();

    internal Prop(string name, float width, float height, float depth, Action<MeshBuilder, Livery> model)
    {
        Name = name;
        Size = new Vector3(width, height, depth);
        Solids = [Block(width, height, depth)];
        _model = model;
    }

    /// <summary>For a mesh of any prop: lit surfaces first, then lamps, windows and flames.</summary>
    public static Material[] Materials { get; } = [Material.Default, new("Glow") { IsUnlit = true }];

    public string Name { get; }

    /// <summary>The width, height and depth of its bulk.</summary>
    public Vector3 Size { get; }

    /// <summary>The ground that it takes, in x and z.</summary>
    public Vector2 Footprint => new(Size.X, Size.Z);

    /// <summary>The boxes that it collides as. One as large as <see cref="Size"/>, unless it says otherwise.</summary>
    public IReadOnlyList<Bounds> Solids { get; internal init; }

    /// <summary>The height of the level roof or deck over its origin, if people can stand there.</summary>
    public float? StandingHeight { get; internal init; }

    /// <summary>The width and height of its flat side at <c>z = -Size.Z / 2</c>, if it is a cover.</summary>
    public Vector2? CoverFace => IsCover ? new Vector2(Size.X, Size.Y) : null;

    internal bool IsCover { get; init; }

    /// <summary>Whether it collides as the hull of its mesh, in place of boxes.</summary>
    internal bool IsRounded { get; init; }

    /// <summary>Whether it is left as modelled: no snow on top, and no darkening toward the ground.</summary>
    internal bool IsBare { get; init; }

    internal float Radius => MathF.Max(Size.X, Size.Z) / 2;

    public PlacedProp At(float x, float z, float yaw = 0, float scale = 1) =>
        new(this, new Vector3(x, 0, z), yaw, scale);

    /// <summary>As many as fit between two points, end to end or a step apart: fences, walls, lamp posts.</summary>
    public IEnumerable<PlacedProp> Row((float X, float Z) from, (float X, float Z) to, float? step = null)
    {
        var run = new Vector2(to.X - from.X, to.Z - from.Z);
        var stride = run.Normalized * (step ?? Size.X);
        var yaw = Maths.Atan2(run.X, run.Y) - 90;
        return Enumerable.Range(0, (int)MathF.Round(run.Length() / (step ?? Size.X)))
            .Select(i => At(from.X + stride.X * (i + 0.5f), from.Z + stride.Y * (i + 0.5f), yaw));
    }

    /// <summary>The mesh in a setting's colours, modelled on first use.</summary>
    public Mesh MeshIn(Setting setting) => _meshes.GetOrAdd(setting.Livery, Model);

    /// <summary>Builds one that stands alone, unmerged and without colliders, for a backdrop or to be moved.</summary>
    public SceneObject Show(Setting setting, SceneObject? parent = null) =>
        new SceneObject(Name, parent).Add(new MeshRenderer { Mesh = MeshIn(setting), Materials = Materials }).Object;

    /// <summary>A box by the middle of its underside.</summary>
    internal static Bounds Block(float width, float height, float depth, float x = 0, float y = 0, float z = 0) =>
        Bounds.Around(new Vector3(x, y + height / 2, z), new Vector3(width, height, depth));

    private Mesh Model(Livery livery)
    {
        var model = new MeshBuilder(seed: Name.Sum(letter => letter));
        _model(model, livery);
        if (!IsBare)
        {
            if (livery.IsSnowy)
            {
                model.All().PaintTop(Livery.Snow, maxSlope: 38);
            }

            model.ShadeGround(MathF.Min(Size.Y * 0.6f, 1.6f), strength: 0.2f);
        }

        return model.Build(Name);
    }
}
