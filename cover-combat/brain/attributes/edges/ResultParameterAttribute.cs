namespace Parapet.AI;

/// <summary>Declares one value that an action hands to a result edge, in the order of the attributes.</summary>
public abstract class ResultParameterAttribute(string name, ValueType type, bool isArray) : Attribute
{
    public string Name => name;

    public ValueType Type => type;

    public bool IsArray => isArray;
}
