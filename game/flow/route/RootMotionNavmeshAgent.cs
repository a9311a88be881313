using Parapet;

/// <summary>The route mover: runs the player to a route point along the navigation mesh, and into its cover.</summary>
public sealed class RootMotionNavmeshAgent : Component, IRootMotionReceiver
{
    private const float CoverRadius = 1f; // metres

    public SceneObject? target;
    public bool StartMove;
    public ThirdPersonController TPC = null!;

    private NavAgent _agent = null!;
    private Animator _animator = null!;

    public void OnAnimatorMove()
    {
        if (StartMove && target.Exists() && _agent.Exists() && _animator.Exists())
        {
            _agent.NextPosition = _animator.RootPosition;
        }
    }

    protected override void OnStart()
    {
        _agent = Object.Require<NavAgent>();
        _animator = Object.Require<Animator>();
        _agent.DrivesPosition = false;
    }

    protected override void OnUpdate()
    {
        if (!StartMove)
        {
            return;
        }

        if (!target.Exists())
        {
            ReportRunning(false);
            return;
        }

        _agent.Destination = target.Position;
        bool hasWayLeft = _agent.RemainingDistance > _agent.StoppingDistance;
        bool isNear = Vector3.Distance(Object.Position, target.Position) < CoverRadius;
        TPC._wantsToTakeCover = isNear;
        if (isNear && !hasWayLeft)
        {
            Arrive(target.Position);
            return;
        }

        if (!isNear)
        {
            TPC._motor.InputLeaveCover();
            ReportRunning(true);
        }

        AnimateRun(1f);
        if (hasWayLeft && _agent.Path.Corners is [_, var nextCorner, ..])
        {
            RunToward(nextCorner);
        }
    }

    private static void ReportRunning(bool isRunning) => GameControllerCover.gcc?.isRunning = isRunning;

    private void Arrive(Vector3 position)
    {
        AnimateRun(0f);
        Object.Position = position;
        Enabled = false;
        ReportRunning(false);
    }

    private void RunToward(Vector3 corner)
    {
        Object.Position = Vector3.MoveTowards(Object.Position, _agent.NextPosition, _agent.Speed * Time.Delta);
        Vector3 direction = (corner - Object.Position).Flat.Normalized;
        if (direction != Vector3.Zero)
        {
            Object.Rotation = Quaternion.Blend(Object.Rotation, Quaternion.Look(direction), Time.Delta * _agent.AngularSpeed);

            // The motor turns the body toward its own target, and would undo a turn made behind its back. It thinks
            // itself standing still, so it is asked to turn evenly rather than in steps.
            TPC._motor.SetBodyTarget(corner);
            TPC._motor.InputSmoothRotation();
        }
    }

    private void AnimateRun(float speed)
    {
        _animator.SetFloat(AnimatorNames.MovementZ, speed);
        _animator.SetFloat(AnimatorNames.MovementSpeed, speed);
    }
}
