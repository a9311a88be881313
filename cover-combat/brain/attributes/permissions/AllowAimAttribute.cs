namespace Parapet.AI;

/// <summary>Aiming extensions may run beside the action.</summary>
public sealed class AllowAimAttribute(bool allow = true) : PermissionAttribute(allow);
