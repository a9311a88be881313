namespace Parapet.AI;

/// <summary>A custom trigger: a kind of event that the designer defines.</summary>
public sealed class Trigger
{
    [Stored] public string Name = "";
    [Stored] public TriggerValue[] Values = [];

    public void AddValue(string name, ValueType type) => Values = [.. Values, new TriggerValue(name, type)];

    public void RemoveValueAt(int index) => Values = Values.WithoutAt(index);
}
