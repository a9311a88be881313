/*
 * Keeps one tube mesh with its near ring at the object's origin and its far ring moved out along
 * z. Setup places and aims the object and sets Length; OnUpdate then fades the opacity and refills
 * the vertices when Length differs from the one last built. The indices are made once, in
 * OnCreate, as the vertex count stays the same.
 */
namespace Parapet;

/// <summary>
/// A gun's aiming beam: an open tube that fades in and out. The object's x and y scale set its radius.
/// </summary>
public sealed class Laser : Component
{
    private const int RingSize = 32;
    private const float FadeInSpeed = 3; // a second
    private const float FadeOutSpeed = 8; // a second

    public float MaxLength = 4;

    /// <summary>How visible the beam should be, 0 to 1.</summary>
    public float Alpha = 1;

    public float Length = 4;

    private readonly Vector3[] _positions = new Vector3[RingSize * 2];
    private readonly Vector2[] _uvs = new Vector2[RingSize * 2];
    private Mesh _mesh = null!;
    private MeshRenderer _renderer = null!;
    /// <summary>
    /// No distance equals this, so the first update fills the arrays.
    /// </summary>
    private float _generatedLength = -1;
    private float _laserIntensity;

    /// <summary>Runs the beam from one point toward another.</summary>
    public void Setup(Vector3 origin, Vector3 target)
    {
        Object.Position = origin;
        Object.LookAt(target);
        Length = MathF.Min(Vector3.Distance(origin, target), MaxLength);
    }

    protected override void OnCreate()
    {
        var indices = new List<int>();
        for (var i = 0; i < RingSize - 1; i++)
        {
            // Two triangles bridge each gap: for i = 0 they are 0, 1, 32 and 1, 33, 32.
            indices.AddRange(i, i + 1, i + RingSize, i + 1, i + 1 + RingSize, i + RingSize);
        }

        _renderer = Object.GetOrAdd<MeshRenderer>();
        _renderer.Mesh = _mesh = new Mesh("Laser", _positions, [.. indices]) { Uvs = _uvs };
    }

    protected override void OnUpdate()
    {
        Util.Move(ref _laserIntensity, Alpha, (Alpha > _laserIntensity ? FadeInSpeed : FadeOutSpeed) * Time.Delta);
        _renderer.Enabled = Alpha > 0;
        _renderer.OwnMaterial.Opacity = _laserIntensity;
        if (Length != _generatedLength)
        {
            Generate();
        }
    }

    private void Generate()
    {
        _generatedLength = Length;
        // Brings the length into local space, so that z scale does not stretch the beam: scale 2
        // turns 4 into 2.
        var far = Object.InverseTransformPoint(Object.Position + Object.Forward * Length).Length();
        for (var i = 0; i < RingSize; i++)
        {
            // Dividing by 31 puts the last vertex on the first, which closes the tube.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / (RingSize - 1));
            _positions[i] = new Vector3(cos, sin, 0);
            _positions[i + RingSize] = new Vector3(cos, sin, far);
            _uvs[i] = new Vector2(0.5f + 0.5f * cos, 0);
            _uvs[i + RingSize] = _uvs[i] with { Y = MaxLength > 0 ? Length / MaxLength : 0 };
        }

        _mesh.MarkChanged();
    }
}
