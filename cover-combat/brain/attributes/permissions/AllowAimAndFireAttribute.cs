namespace Parapet.AI;

/// <summary>Both aiming and firing extensions may run beside the action.</summary>
public sealed class AllowAimAndFireAttribute(bool allow = true) : PermissionAttribute(allow);
