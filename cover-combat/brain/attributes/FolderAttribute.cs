namespace Parapet.AI;

/// <summary>The folder of an editor's menu that lists the class.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class FolderAttribute(string folder) : Attribute
{
    public string Folder => folder;
}
