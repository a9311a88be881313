namespace Parapet.AI;

/// <summary>Firing extensions may run beside the action.</summary>
public sealed class AllowFireAttribute(bool allow = true) : PermissionAttribute(allow);
