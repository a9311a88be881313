namespace Parapet.AI;

/// <summary>Names the variable that a node writes; 0 is none.</summary>
public struct VariableReference(int id)
{
    [Stored] public int ID = id;
}
