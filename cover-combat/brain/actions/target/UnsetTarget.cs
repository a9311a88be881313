/*
 * Leaves the work to the state, which holds the target.
 */
namespace Parapet.AI;

/// <summary>Forgets the target.</summary>
[Folder("Target")]
public sealed class UnsetTarget : InstantAction
{
    protected override void Run(State state, int layer) => state.UnsetTarget();
}
