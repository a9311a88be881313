/*
 * Asks the actor to leave cover, and does nothing without one.
 */
namespace Parapet.AI;

/// <summary>Steps out of cover.</summary>
[Folder("Cover")]
public sealed class LeaveCover : InstantAction
{
    protected override void Run(State state, int layer) => state.Actor?.InputLeaveCover();
}
