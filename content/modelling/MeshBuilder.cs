namespace Backblast.Content;

/// <summary>
/// Builds a flat-shaded mesh out of <see cref="Shape"/>s, in metres. The same seed gives the same mesh.
/// <code>
/// var model = new MeshBuilder(seed: 3);
/// model.Box(1.6f, 0.08f, 0.8f, bevel: 0.02f).Paint(0xB98A52).Roughen(0.005f).At(0, 0.76f, 0);
/// model.Box(0.08f, 0.72f, 0.08f).Paint(0x7A5632).Rest().At(0.7f, 0, 0.3f).Mirror().MirrorZ();
/// return model.ShadeGround().ShadeCreases().Build("Table");
/// </code>
/// </summary>
public sealed partial class MeshBuilder(int seed = 1)
{
    private readonly List<(Shape Shape, Matrix4x4 Frame)> _pieces = [];
    private Matrix4x4 _frame = Matrix4x4.Identity;

    /// <summary>The source of this model's irregularity; draw on it for sizes and places too.</summary>
    public RandomSource Random { get; } = new(seed);

    /// <summary>Moves the origin for the shapes made until the result is disposed. Placements nest.</summary>
    public Placement Place(float x, float y, float z, float yaw = 0f, float scale = 1f) =>
        Place(new Vector3(x, y, z), Quaternion.Euler(0f, yaw, 0f), scale);

    /// <inheritdoc cref="Place(float, float, float, float, float)"/>
    public Placement Place(Vector3 position, Quaternion rotation, float scale = 1f)
    {
        var outer = new Placement(this, _frame);
        _frame = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * _frame;
        return outer;
    }

    /// <summary>
    /// Joins all that <paramref name="build"/> makes into one shape, to be moved, mirrored or repeated whole.
    /// </summary>
    public Shape Group(Action build)
    {
        var first = _pieces.Count;
        using (new Placement(this, _frame))
        {
            _frame = Matrix4x4.Identity;
            build();
        }

        return Register(TakeFrom(first));
    }

    /// <summary>Adds a copy of a finished mesh, so that many placed props can be drawn as one.</summary>
    public Shape Add(Mesh mesh)
    {
        var shape = Register(new Shape(Random));
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            var paint = new Paint(mesh.Colors?[i] ?? Color.White, Uv: mesh.Uvs?[i] ?? default);
            shape.Vertices.Add(new ModelVertex(mesh.Positions[i], paint, mesh.BoneWeights?[i] ?? default));
        }

        shape.Indices.AddRange(mesh.Indices);
        for (var material = 1; material < mesh.Sections.Length; material++)
        {
            var (first, count) = mesh.Sections[material];
            foreach (var index in mesh.Indices.AsSpan(first, count))
            {
                shape.Corners[index].Paint = shape.Corners[index].Paint with { Material = material };
            }
        }

        return shape;
    }

    /// <summary>
    /// Joins everything made so far into one shape, in the model's own space. Earlier shapes are spent.
    /// </summary>
    public Shape All()
    {
        var whole = _pieces is [var only] && only.Frame.IsIdentity ? only.Shape : TakeFrom(0);
        _pieces.Clear();
        _pieces.Add((whole, Matrix4x4.Identity));
        return whole;
    }

    /// <summary>Darkens what is made so far by <paramref name="strength"/> at y = 0, fading out at a height.</summary>
    public MeshBuilder ShadeGround(float height = 0.5f, float strength = 0.25f)
    {
        All().Shade(point => 1f - (strength * (1f - Maths.Clamp01(point.Y / height))));
        return this;
    }

    /// <summary>
    /// Darkens what is made so far wherever other surfaces stand within reach. For single props, not levels.
    /// </summary>
    public MeshBuilder ShadeCreases(float reach = 0.25f, float strength = 0.3f)
    {
        CreaseShading.Apply(All(), reach, strength);
        return this;
    }

    /// <summary>Makes the mesh, with a section for each material painted with. Bind poses make it a skin.</summary>
    public Mesh Build(string name, Matrix4x4[]? bindPoses = null) => MeshPacking.Pack(name, All(), bindPoses);

    private Shape Register(Shape shape)
    {
        _pieces.Add((shape, _frame));
        return shape;
    }

    private Shape TakeFrom(int first)
    {
        var joined = new Shape(Random);
        for (var i = first; i < _pieces.Count; i++)
        {
            joined.Append(_pieces[i].Shape, _pieces[i].Frame);
        }

        _pieces.RemoveRange(first, _pieces.Count - first);
        return joined;
    }

    /// <summary>Puts the builder's origin back where it was when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder._frame = outer;
    }
}
