namespace Parapet;

/// <summary>
/// A box that characters stand behind. Its forward axis points from the standing side into the box. A cover does not
/// move: it is measured once, on first use.
/// </summary>
public sealed partial class Cover : Component
{
    /// <summary>A cover is tall when its top is more than this above the observer's feet.</summary>
    public const float TallThreshold = 1.2f;

    private const float InFrontDot = 0.95f;
    private const float StillInFrontDot = 0.85f;

    // Degrees by which a neighbour may turn away from the standing side, and toward it.
    private const float MaxOuterTurn = 60;
    private const float MaxInnerTurn = 120;

    public bool OpenLeft = true;
    public bool OpenRight = true;

    /// <summary>The widest gap to a cover that still counts as a neighbour.</summary>
    public float AdjacentDistance = 1;

    private readonly Dictionary<BaseActor, CoverUser> _userMap = [];
    private Cover? _leftAdjacent;
    private Cover? _rightAdjacent;
    private Shape _shape;
    private bool _isMeasured;

    public Vector3 Forward => Measured.Forward;

    public Vector3 Right => Measured.Right;

    public Vector3 Left => -Right;

    public float Angle => Measured.Angle;

    public float Width => Measured.Size.X;

    public float Height => Top - Bottom;

    public float Depth => Measured.Size.Z;

    public float Top => Measured.Bounds.Max.Y;

    public float Bottom => Measured.Bounds.Min.Y;

    public bool IsTall => CheckTall(Bottom);

    public Cover? LeftAdjacent { get => _leftAdjacent.IfExists(); set => _leftAdjacent = value; }

    public Cover? RightAdjacent { get => _rightAdjacent.IfExists(); set => _rightAdjacent = value; }

    public Dictionary<BaseActor, CoverUser>.ValueCollection Users => _userMap.Values;

    private ref readonly Shape Measured
    {
        get
        {
            if (!_isMeasured)
            {
                (_shape, _isMeasured) = (new Shape(Object.Require<BoxCollider>()), true);
            }

            return ref _shape;
        }
    }

    public void RegisterUser(BaseActor actor, Vector3 position) => _userMap[actor] = new CoverUser(actor, position);

    public void UnregisterUser(BaseActor actor) => _userMap.Remove(actor);

    public bool CheckTall(float observerHeight) => Top - observerHeight > TallThreshold;

    /// <summary>The nearest point along the standing face, kept inside both ends and stood off from the face.</summary>
    public Vector3 ClosestPointTo(Vector3 point, float sideRadius, float frontRadius) =>
        ClosestPointTo(point, sideRadius, sideRadius, frontRadius);

    /// <inheritdoc cref="ClosestPointTo(Vector3, float, float)"/>
    public Vector3 ClosestPointTo(Vector3 point, float leftSideRadius, float rightSideRadius, float frontRadius)
    {
        var (min, max) = (leftSideRadius - Width / 2, Width / 2 - rightSideRadius);
        var along = min > max ? (min + max) / 2 : Maths.Clamp(DistanceAlong(point), min, max);
        return PointAlong(along, point.Y) - Forward * frontRadius;
    }

    /// <summary>How far right of the middle of the standing face a point lies.</summary>
    public float DistanceAlong(Vector3 point) => Vector3.Dot(point - Measured.FaceCenter, Right);

    /// <summary>The horizontal distance from a point to the standing face.</summary>
    public float DistanceTo(Vector3 point) => Vector3.Distance(point, ClosestPointTo(point, 0, 0));

    /// <summary>The left end of the standing face at a height, moved further left by the offset.</summary>
    public Vector3 LeftCorner(float y, float offset = 0) => PointAlong(-Width / 2 - offset, y);

    /// <summary>The right end of the standing face at a height, moved further right by the offset.</summary>
    public Vector3 RightCorner(float y, float offset = 0) => PointAlong(Width / 2 + offset, y);

    public bool IsByLeftCorner(Vector3 position, float distance) =>
        Vector3.Distance(position, LeftCorner(position.Y)) <= distance;

    public bool IsByRightCorner(Vector3 position, float distance) =>
        Vector3.Distance(position, RightCorner(position.Y)) <= distance;

    /// <summary>The nearer open corner within a radius of a point: -1 left, 1 right, 0 none.</summary>
    public int ClosestCornerTo(Vector3 point, float radius, out Vector3 position) =>
        ClosestCornerToSegment(point, point, radius, out position);

    /// <summary>The nearer open corner within a radius of a segment: -1 left, 1 right, 0 none.</summary>
    public int ClosestCornerToSegment(Vector3 a, Vector3 b, float radius, out Vector3 position)
    {
        var (left, right) = (LeftCorner(a.Y), RightCorner(a.Y));
        var toLeft = OpenLeft ? Util.DistanceToSegment(left, a, b) : float.PositiveInfinity;
        var toRight = OpenRight ? Util.DistanceToSegment(right, a, b) : float.PositiveInfinity;
        (var side, position) =
            MathF.Min(toLeft, toRight) > radius ? (0, a) : toLeft <= toRight ? (-1, left) : (1, right);
        return side;
    }

    /// <summary>Whether an observer stands before the face. The test is looser for a cover already in use.</summary>
    public bool IsInFront(Vector3 observer, bool isOld)
    {
        var toCover = (ClosestPointTo(observer, 0, 0) - observer).Normalized;
        return Vector3.Dot(toCover, Forward) >= (isOld ? StillInFrontDot : InFrontDot);
    }

    /// <summary>Whether a yaw points into the cover, by at least the margin in degrees.</summary>
    public bool IsFront(float angle, float margin = 0) => MathF.Abs(TurnFrom(angle)) <= 90 - margin;

    public bool IsFrontField(float angle, float field) => IsFront(angle, MarginOf(field));

    public bool IsLeft(float angle, float margin = 0) => TurnFrom(angle) >= margin && TurnFrom(angle) <= 180 - margin;

    public bool IsLeftField(float angle, float field) => IsLeft(angle, MarginOf(field));

    public bool IsRight(float angle, float margin = 0) => TurnFrom(angle) <= -margin && TurnFrom(angle) >= margin - 180;

    public bool IsRightField(float angle, float field) => IsRight(angle, MarginOf(field));

    public bool IsBack(float angle, float margin = 0) => MathF.Abs(TurnFrom(angle)) >= 90 + margin;

    /// <summary>
    /// Whether another cover is near enough to a position, and turned so, that one can move left on to it.
    /// </summary>
    public bool IsLeftAdjacent(Cover? other, Vector3 position) => IsAdjacent(other, position, -1);

    public bool IsRightAdjacent(Cover? other, Vector3 position) => IsAdjacent(other, position, 1);

    protected override void OnStart()
    {
        using var covers = PooledList<Cover>.Rent();
        Scenes.FindAll(covers.Items);
        LeftAdjacent ??= findAdjacentTo(LeftCorner(Bottom), -1, covers.Items);
        RightAdjacent ??= findAdjacentTo(RightCorner(Bottom), 1, covers.Items);
    }

    private static float MarginOf(float field) => (180 - field) / 2;

    private float TurnFrom(float angle) => Maths.DeltaAngle(angle, Angle);

    private Vector3 PointAlong(float distance, float y) => (Measured.FaceCenter + Right * distance) with { Y = y };

    private bool IsAdjacent(Cover? other, Vector3 position, int side) =>
        other.Exists() && other.DistanceTo(position) <= AdjacentDistance && Continues(other, side);

    private bool Continues(Cover other, int side) =>
        Maths.DeltaAngle(Angle, other.Angle) * side is >= -MaxOuterTurn and <= MaxInnerTurn;

    private Cover? findAdjacentTo(Vector3 corner, int side, List<Cover> covers)
    {
        Cover? best = null;
        var nearest = AdjacentDistance;
        foreach (var other in covers)
        {
            var facingCorner = side < 0 ? other.RightCorner(other.Bottom) : other.LeftCorner(other.Bottom);
            var distance = Vector3.Distance(corner, facingCorner);
            if (other != this && distance <= nearest && Continues(other, side))
            {
                (best, nearest) = (other, distance);
            }
        }

        return best;
    }

    private readonly struct Shape
    {
        public readonly float Angle;
        public readonly Vector3 Forward;
        public readonly Vector3 Right;
        public readonly Vector3 Size;
        public readonly Vector3 FaceCenter;
        public readonly Bounds Bounds;

        public Shape(BoxCollider box)
        {
            Angle = box.Object.EulerAngles.Y;
            Forward = Util.HorizontalVector(Angle);
            Right = Vector3.Cross(Vector3.Up, Forward);
            Size = Vector3.Abs(box.Size * box.Object.Scale);
            FaceCenter = box.Object.TransformPoint(box.Center) - Forward * (Size.Z / 2);
            Bounds = box.Bounds;
        }
    }
}
