namespace Parapet.AI;

/// <summary>Tells an editor whether a class of extension may run beside the action.</summary>
[AttributeUsage(AttributeTargets.Class)]
public abstract class PermissionAttribute(bool allow) : Attribute
{
    public bool Allow => allow;
}
