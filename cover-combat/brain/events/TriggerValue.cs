namespace Parapet.AI;

/// <summary>A parameter of a custom trigger.</summary>
public struct TriggerValue(string name, ValueType type)
{
    [Stored] public string Name = name;
    [Stored] public ValueType Type = type;
}
