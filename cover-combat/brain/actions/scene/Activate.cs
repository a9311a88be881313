namespace Parapet.AI;

/// <summary>Switches objects on.</summary>
public sealed class Activate : ActivationAction
{
    protected override bool IsActive => true;
}
