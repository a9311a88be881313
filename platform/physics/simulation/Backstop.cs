using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Backblast.Platform;

/// <summary>
/// Catches the fast bodies that the solver's own sweep lets through a wall: about one in a hundred, which strike it
/// with a corner and tumble through. Each is put back against the wall, and meets it properly in the next step.
/// </summary>
internal sealed class Backstop
{
    // Put back a little inside the wall, so that the solver is sure to find the contact.
    private const float Clearance = 0.9f; // of the shape's thickness

    private readonly SolverWorld _solver;
    private readonly DynamicTree.RayCastFilterPre _isWall;
    private SolidShape? _mover;

    public Backstop(SolverWorld solver) => (_solver, _isWall) = (solver, IsWall);

    /// <summary>Undoes the end of a shape's last move if its centre crossed scenery or a kinematic body.</summary>
    public void Catch(SolidShape shape, Vector3 start, Vector3 end)
    {
        _mover = shape;
        Vector3 path = end - start;
        if (_solver.DynamicTree.RayCast(
            start, path, 1f, _isWall, static hit => hit.Lambda > 0f, out _, out JVector normal, out float share))
        {
            Vector3 resting = start + path * share + (Vector3)normal * (shape.Geometry.Thickness * Clearance);
            shape.RigidBody.Position += (JVector)(resting - end);
        }
    }

    private bool IsWall(IDynamicTreeProxy proxy) =>
        ((RigidBodyShape)proxy).RigidBody.MotionType != MotionType.Dynamic
        && _solver.BroadPhaseFilter!.Filter(_mover!, proxy);
}
