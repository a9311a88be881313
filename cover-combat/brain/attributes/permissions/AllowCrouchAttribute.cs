namespace Parapet.AI;

/// <summary>The crouching extension may run beside the action.</summary>
public sealed class AllowCrouchAttribute(bool allow = true) : PermissionAttribute(allow);
