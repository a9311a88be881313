namespace Backblast.Platform;

// A move is three passes, each a sweep of the capsule that slides along what it meets: up, sideways, then down. On
// the ground the up pass also lifts the capsule by the step height and the down pass gives it back, so that a ledge
// no higher than that passes under it and it comes down on top.
public sealed partial class CapsuleMover
{
    private const int MostSlides = 4;
    private const int MostPushes = 4;

    // Where a side pass meets something, a short ray just below the contact tells a slope from the edge of a ledge,
    // which a sweep alone can't: both show it a slanted normal.
    private const float EdgeProbeDrop = 0.02f; // metres
    private const float EdgeProbeReach = 0.2f; // metres

    // Where a down pass lands, a short ray from just above the contact, a little further out, finds the ground's
    // own slope, so that a capsule that comes down on the rim of a ledge stands on the ledge's top.
    private const float GroundProbeLift = 0.05f; // metres
    private const float GroundProbeInset = 0.02f; // metres

    // Backing off from a contact this steep or steeper goes no further than twice the skin.
    private const float SteepestBackOff = 0.5f;

    // Ground flatter than this is walkable even at the steepest limit, so that a wall never is.
    private const float LeastGroundNormal = 0.01f;

    private enum Pass
    {
        Up,
        Side,
        Down,
    }

    private QueryIndex Index => Simulation!.Index;

    private Vector3 Travel(Vector3 start, Vector3 motion)
    {
        var shape = new Shape(this);
        var position = PushOut(shape, start);
        var (side, rise) = (motion.Flat, motion.Y);
        var canStep = IsGrounded && rise <= 0f && StepOffset > 0f && !side.IsNearlyZero;
        if (!canStep)
        {
            return Walk(shape, position, side, rise, step: 0f).End;
        }

        var stepped = Walk(shape, position, side, rise, StepOffset);
        var hasClimbed = stepped.End.Y > position.Y + shape.Gap;
        var isLow = stepped.GroundHeight <= position.Y + shape.Feet + StepOffset + shape.Gap;
        var isSound = !hasClimbed || (stepped.HasLandedOnGround && isLow);
        if (isSound && (stepped.Contacts & MoveContacts.Sides) == 0)
        {
            return stepped.End;
        }

        // A ledge too high, or ground too steep, is met as a wall at the capsule's own height.
        var level = Walk(shape, position, side, rise, step: 0f);
        var direction = side.Normalized;
        var isBetter = !isSound
            || Vector3.Dot(level.End - position, direction) > Vector3.Dot(stepped.End - position, direction) + shape.Gap;
        Contacts = isBetter ? level.Contacts : stepped.Contacts;
        return isBetter ? level.End : stepped.End;
    }

    private Outcome Walk(in Shape shape, Vector3 position, Vector3 side, float rise, float step)
    {
        var outcome = new Outcome { End = position };
        var lift = MathF.Max(rise, 0f) + step;
        if (lift > 0f)
        {
            outcome.End = Slide(shape, outcome.End, Vector3.Up * lift, Pass.Up, ref outcome);
        }

        if (step > 0f)
        {
            // Bumping a low ceiling on the way up to a step is no contact of the move's own.
            outcome.Contacts &= ~MoveContacts.Above;
        }

        if (!side.IsNearlyZero)
        {
            outcome.End = Slide(shape, outcome.End, side, Pass.Side, ref outcome);
        }

        var drop = MathF.Max(-rise, 0f) + Maths.Clamp(outcome.End.Y - position.Y, 0f, step);
        if (drop > 0f)
        {
            outcome.End = Slide(shape, outcome.End, Vector3.Down * drop, Pass.Down, ref outcome);
        }

        Contacts = outcome.Contacts;
        return outcome;
    }

    private Vector3 Slide(in Shape shape, Vector3 position, Vector3 motion, Pass pass, ref Outcome outcome)
    {
        var firstPlane = Vector3.Zero;
        for (var slide = 0; slide < MostSlides; slide++)
        {
            var length = motion.Length();
            if (length < Maths.MinLength)
            {
                break;
            }

            var direction = motion / length;
            if (!Sweep(shape, position, direction, length + shape.Gap, out var hit))
            {
                return position + motion;
            }

            var plane = Meet(shape, position, hit, direction, pass, ref outcome);
            position += direction * hit.Distance + BackOff(plane, pass, shape.Gap);
            motion = (direction * MathF.Max(length - hit.Distance, 0f)).ProjectedOnPlane(plane);
            if (pass == Pass.Up || (pass == Pass.Down && outcome.HasLandedOnGround))
            {
                break;
            }

            motion = AlongCrease(motion, firstPlane, plane);
            motion = pass == Pass.Side && !IsWalkable(plane) ? motion.Flat : motion;
            firstPlane = slide == 0 ? plane : firstPlane;
        }

        return position;
    }

    /// <summary>Notes a contact, and gives the plane that the capsule goes on along.</summary>
    private Vector3 Meet(in Shape shape, Vector3 position, in RayHit hit, Vector3 direction, Pass pass,
        ref Outcome outcome)
    {
        switch (pass)
        {
            case Pass.Up:
                outcome.Contacts |= MoveContacts.Above;
                return hit.Normal;
            case Pass.Down:
                var ground = GroundUnder(shape, position, hit);
                outcome.Contacts |= MoveContacts.Below;
                (outcome.HasLandedOnGround, outcome.GroundHeight) = (IsWalkable(ground.Normal), ground.Point.Y);
                return hit.Normal;
            default:
                outcome.Contacts |= MoveContacts.Sides;
                var surface = SurfaceAhead(shape, hit, direction);
                var wall = hit.Normal.Flat.Normalized;
                return IsWalkable(surface) || wall == Vector3.Zero ? surface : wall;
        }
    }

    /// <summary>
    /// Keeps the skin's gap from a contact. Up and down the capsule backs off along its own way, so that coming down on
    /// the rim of a ledge does not push it back off.
    /// </summary>
    private static Vector3 BackOff(Vector3 plane, Pass pass, float gap) => pass switch
    {
        Pass.Up => Vector3.Down * (gap / MathF.Max(-plane.Y, SteepestBackOff)),
        Pass.Down => Vector3.Up * (gap / MathF.Max(plane.Y, SteepestBackOff)),
        _ => plane * gap,
    };

    /// <summary>In a corner, the motion that would run into the first plane again keeps to the crease instead.</summary>
    private static Vector3 AlongCrease(Vector3 motion, Vector3 firstPlane, Vector3 plane)
    {
        if (firstPlane == Vector3.Zero || Vector3.Dot(motion, firstPlane) >= 0f)
        {
            return motion;
        }

        var crease = Vector3.Cross(firstPlane, plane).Normalized;
        return crease * Vector3.Dot(motion, crease);
    }

    private Vector3 SurfaceAhead(in Shape shape, in RayHit hit, Vector3 direction)
    {
        var origin = hit.Point - direction * EdgeProbeReach + Vector3.Down * EdgeProbeDrop;
        return Probe(shape, origin, direction, 2f * EdgeProbeReach, out var surface) ? surface.Normal : hit.Normal;
    }

    private RayHit GroundUnder(in Shape shape, Vector3 position, in RayHit hit)
    {
        var outward = (hit.Point - (position + shape.Offset)).Flat.Normalized;
        var origin = hit.Point + outward * GroundProbeInset + Vector3.Up * GroundProbeLift;
        return Probe(shape, origin, Vector3.Down, 2f * GroundProbeLift, out var ground) ? ground : hit;
    }

    private bool IsWalkable(Vector3 normal) =>
        normal.Y >= MathF.Max(Maths.Cos(SlopeLimit), LeastGroundNormal);

    /// <summary>Takes the capsule out of whatever it has come to be inside, by a teleport or a change of size.</summary>
    private Vector3 PushOut(in Shape shape, Vector3 position)
    {
        for (var push = 0; push < MostPushes; push++)
        {
            var way = Index.DeepestPush(shape.Geometry, position + shape.Offset, shape.Rotation, shape.Mask, Object);
            if (way == Vector3.Zero)
            {
                break;
            }

            position += way + way.Normalized * shape.Gap;
        }

        return position;
    }

    private bool Sweep(in Shape shape, Vector3 position, Vector3 direction, float distance, out RayHit hit) =>
        Index.CastNearest(
            new Cast(position + shape.Offset, 0f, direction, distance, shape.Mask, Triggers.Ignore, Object),
            shape.Geometry,
            shape.Rotation,
            out hit);

    private bool Probe(in Shape shape, Vector3 origin, Vector3 direction, float distance, out RayHit hit) =>
        Index.CastNearest(new Cast(origin, 0f, direction, distance, shape.Mask, Triggers.Ignore, Object), out hit);

    /// <summary>What one try at a move came to.</summary>
    private struct Outcome
    {
        public Vector3 End;
        public MoveContacts Contacts;
        public bool HasLandedOnGround;

        /// <summary>The height of the ground that the down pass last came down on.</summary>
        public float GroundHeight;
    }

    /// <summary>The capsule as it stands at the start of a move, and what it moves through.</summary>
    private readonly struct Shape
    {
        public Shape(CapsuleMover mover)
        {
            var target = mover.Object;
            Geometry = mover.Geometry;
            Rotation = target.Rotation;
            Offset = target.TransformPoint(mover.Center) - target.Position;
            Feet = Offset.Y - Geometry.HalfSize.Y;
            Gap = MathF.Max(mover.SkinWidth, LeastGap);
            for (var layer = 0; layer < Physics.LayerCount; layer++)
            {
                Mask |= Physics.DoLayersCollide(target.Layer, layer) ? 1 << layer : 0;
            }
        }

        public ConvexGeometry Geometry { get; }

        public Quaternion Rotation { get; }

        /// <summary>From the object's origin to the capsule's centre.</summary>
        public Vector3 Offset { get; }

        /// <summary>From the object's origin up to the capsule's lowest point.</summary>
        public float Feet { get; }

        public float Gap { get; }

        public int Mask { get; }
    }
}
