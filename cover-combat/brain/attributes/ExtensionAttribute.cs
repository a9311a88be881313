namespace Parapet.AI;

/// <summary>Says which part of the body an extension takes over.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExtensionAttribute(ExtensionClass extensionClass) : Attribute
{
    public ExtensionClass Class => extensionClass;
}
