namespace Parapet.AI;

/// <summary>A named value that each character keeps for itself.</summary>
public sealed class Variable
{
    [Stored] public string Name = "";

    /// <summary>The default, whose kind is the variable's kind.</summary>
    [Stored] public Value Value;

    [Stored] public VariableClass Class;
    public Rect LocalEditorRect;
    public Rect ScreenEditorRect;
    [Stored] public int OwningNode;
    [Stored] public bool HasConnection;
}
