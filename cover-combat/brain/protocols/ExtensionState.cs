namespace Parapet.AI;

/// <summary>What one extension remembers for one character while its node is current.</summary>
public struct ExtensionState
{
    public float Time;
    public int Count;
}
