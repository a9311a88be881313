namespace Backblast.Platform;

/// <summary>
/// An upright capsule that moves its object as a script bids: it slides along what it meets, steps onto ledges up to
/// <see cref="StepOffset"/> high and walks up slopes up to <see cref="SlopeLimit"/>, and tells where it touched. It is
/// a collider too, which queries find, triggers meet and bodies bump into; it never meets what lies at or below its
/// own object. Writing the object's position puts it there, through whatever lies between.
/// </summary>
public sealed partial class CapsuleMover : PrimitiveCollider
{
    private const float LeastGap = 0.001f; // metres, so that no sweep starts out touching

    private (int Frame, bool InFixedStep, float Time) _movedAt = (-1, false, 0f);
    private Vector3 _travel;
    private float _moveTime;

    public CapsuleMover() => Center = new Vector3(0f, 0.9f, 0f);

    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.35f;

    /// <summary>The length from tip to tip. At two radii or less the capsule is a sphere.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 1.8f;

    /// <summary>The gap, in metres, that a move leaves between the capsule and what it touches.</summary>
    public float SkinWidth { get; set; } = 0.01f;

    /// <summary>The steepest ground, in degrees, that the capsule walks up and stops on.</summary>
    public float SlopeLimit { get; set; } = 45f;

    /// <summary>The highest ledge, in metres, that the capsule steps onto while it walks on the ground.</summary>
    public float StepOffset { get; set; } = 0.3f;

    /// <summary>Whether the last move ended on something below. A move of no length leaves it as it was.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Where the last move touched.</summary>
    public MoveContacts Contacts { get; private set; }

    /// <summary>
    /// How fast the moves of the latest frame or fixed step that moved it took the capsule, in metres a second: the
    /// distance it really went, walls and steps included, over the frame time.
    /// </summary>
    public Vector3 Velocity => _moveTime > 0f ? _travel / _moveTime : Vector3.Zero;

    internal override ConvexGeometry Geometry
    {
        get
        {
            var scale = Vector3.Abs(Object.Scale);
            var radius = Radius * MathF.Max(scale.X, scale.Z);
            var halfAxis = MathF.Max(Height * scale.Y / 2f - radius, 0f);
            return ConvexGeometry.Capsule(new Vector3(0f, halfAxis, 0f), radius);
        }
    }

    public override void AppendTriangles(List<Vector3> corners) => AppendRoundTriangles(corners, Quaternion.Identity);

    /// <summary>
    /// Moves by up to <paramref name="motion"/>, in the world's axes, and says where it touched. A disabled mover
    /// stays where it is.
    /// </summary>
    public MoveContacts Move(Vector3 motion)
    {
        if (!IsRunning || !motion.IsValid)
        {
            return Contacts = MoveContacts.None;
        }

        var start = Object.Position;
        var end = Travel(start, motion);
        Object.Position = end;
        Remember(end - start);
        IsGrounded = motion.IsNearlyZero ? IsGrounded : (Contacts & MoveContacts.Below) != 0;
        return Contacts;
    }

    private void Remember(Vector3 travel)
    {
        var now = (Time.Frame, Time.InFixedStep, Time.Now);
        if (now != _movedAt)
        {
            (_movedAt, _travel) = (now, Vector3.Zero);
        }

        _travel += travel;
        _moveTime = Time.Delta;
    }
}
