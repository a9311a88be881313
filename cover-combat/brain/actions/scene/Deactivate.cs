/*
 * Gives ActivationAction the state false and leaves the work to it.
 */
namespace Parapet.AI;

/// <summary>Switches objects off.</summary>
public sealed class Deactivate : ActivationAction
{
    protected override bool IsActive => false;
}
