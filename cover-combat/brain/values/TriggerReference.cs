namespace Parapet.AI;

/// <summary>Names the custom trigger that a node raises; 0 is none.</summary>
public struct TriggerReference(int id)
{
    [Stored] public int ID = id;
}
