namespace Parapet.AI;

/// <summary>Where a variable shows in an editor.</summary>
public enum VariableClass
{
    Listed,
    Visible,

    /// <summary>A parameter of an edge.</summary>
    Parameter,
}
