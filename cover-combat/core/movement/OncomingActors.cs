/*
 * Weighs the surrounding actors one at a time and keeps the strongest candidate in _best. The
 * caller constructs it with a position and its own movement, zero when standing, calls Consider
 * for each actor, then FindWayOut. Consider scores how directly the other's heading points here,
 * and FindWayOut turns the winner into a direction the navigation mesh allows. It is a mutable
 * struct, so the calls must go to the same variable: a copy would keep its own _best.
 */
namespace Parapet;

/// <summary>Picks, from the actors around a character, the one it most needs to make way for, and which way.</summary>
internal struct OncomingActors(Vector3 position, Vector3 ownMovement)
{
    private const float MovingSpeed = 0.25f;
    private const float LeastHeading = 0.1f;
    private const float HeadOnDot = -0.5f;
    private const float LeastScore = 0.7f;
    private const float OnLineDistance = 0.1f; // metres
    private const float CourseLength = 100f; // metres

    private Candidate? _best;

    private enum Motion
    {
        Standing,
        SideStepping,
        Walking,
    }

    private readonly bool IsMoving => ownMovement.Length() > MovingSpeed;

    public void Consider(Actor other, SideStep? sideStep)
    {
        if (!FindHeading(other, sideStep, out var heading, out var motion))
        {
            return;
        }

        // While moving, only those coming roughly head-on matter: for unit headings, at least 120
        // degrees apart.
        if (IsMoving && Vector3.Dot(ownMovement.Normalized, heading) > HeadOnDot)
        {
            return;
        }

        var otherPosition = other.Object.Position;
        var away = (position - otherPosition).Normalized;
        var candidate = new Candidate(otherPosition, heading, away, motion, Vector3.Dot(heading, away));

        if (candidate.Score >= LeastScore && (_best is not { } best || candidate.Outranks(best)))
        {
            _best = candidate;
        }
    }

    /// <summary>False when nobody is coming or there is nowhere to go.</summary>
    public readonly bool FindWayOut(out Vector3 direction)
    {
        direction = Vector3.Zero;
        if (_best is not { } other)
        {
            return false;
        }

        // Someone who is making way already needs room to do it.
        if (!IsMoving && other.Motion == Motion.SideStepping && TryDirection(other.Away, out direction))
        {
            return true;
        }

        // A character that stands may also back away from a walker when no way off the course is
        // open.
        return TryLeavingCourseOf(other, out direction)
            || (!IsMoving && other.Motion == Motion.Walking && TryDirection(other.Away, out direction));
    }

    private readonly bool FindHeading(Actor other, SideStep? sideStep, out Vector3 heading, out Motion motion)
    {
        if (sideStep is { IsUnderWay: true })
        {
            (heading, motion) = (sideStep.Direction, Motion.SideStepping);
            return true;
        }

        heading = other.Motor?.MovementDirection ?? Vector3.Zero;
        motion = Motion.Walking;

        // The motor may report no movement while the body is still being carried along, so its
        // velocity is asked next.
        if (heading.Length() < LeastHeading)
        {
            if (!other.Body.Exists())
            {
                return false;
            }

            heading = other.Body.Velocity;
        }

        if (heading.Length() >= LeastHeading)
        {
            heading = heading.Normalized;
            return true;
        }

        (heading, motion) = (-ownMovement, Motion.Standing);
        // A standing actor counts as coming the opposite way, but only for a moving character; two
        // that stand have nothing to resolve.
        return IsMoving;
    }

    private readonly bool TryLeavingCourseOf(in Candidate other, out Vector3 direction)
    {
        var courseEnd = other.Position + other.Heading * CourseLength;
        var offCourse = position - Util.FindClosestToPath(other.Position, courseEnd, position);

        // Someone who stands still is walked past rather than dodged.
        var onward = IsMoving && other.Motion == Motion.Standing ? ownMovement : Vector3.Zero;

        // With the other at the origin heading along +Z and this one at (0.4, 0, 1), offCourse is
        // (0.4, 0, 0) and the way out is +X. Nearer the line than 0.1 m there is no clear side, so
        // both are tried.
        if (offCourse.Length() >= OnLineDistance)
        {
            return TryDirection((onward + offCourse.Normalized).Normalized, out direction);
        }

        var side = Vector3.Cross(other.Away, Vector3.Up);
        return TryDirection((onward + side).Normalized, out direction)
            || TryDirection((onward - side).Normalized, out direction);
    }

    private readonly bool TryDirection(Vector3 wanted, out Vector3 direction)
    {
        direction = wanted;
        return Steering.CanMove(position, wanted);
    }

    /// <param name="Away">The direction from the other actor to this one.</param>
    /// <param name="Score">1 when the other actor is heading straight at this one.</param>
    private readonly record struct Candidate(
        Vector3 Position, Vector3 Heading, Vector3 Away, Motion Motion, float Score)
    {
        /// <summary>
        /// A walker wins over anyone not walking whatever the scores, so 0.7 beats a standing 1.
        /// Between walkers the higher score wins, and a tie keeps the first.
        /// </summary>
        public bool Outranks(in Candidate best) => (Motion, best.Motion) switch
        {
            (Motion.Walking, Motion.Walking) => Score > best.Score,
            (Motion.Walking, _) or (Motion.SideStepping, Motion.Standing) => true,
            (_, Motion.Walking) => false,
            _ => Score > best.Score,
        };
    }
}
