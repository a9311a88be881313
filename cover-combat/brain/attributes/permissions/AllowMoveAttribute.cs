namespace Parapet.AI;

/// <summary>Movement extensions may run beside the action.</summary>
public sealed class AllowMoveAttribute(bool allow = true) : PermissionAttribute(allow);
