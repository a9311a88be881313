/*
 * Repeats the crouch input on each call rather than switching a stance once.
 */
namespace Parapet.AI;

/// <summary>Crouches.</summary>
[Extension(ExtensionClass.Crouch)]
public sealed class CrouchExtension : ActorExtension
{
    protected override void Act(State state, Actor actor, ref ExtensionState values) => actor.InputCrouch();
}
