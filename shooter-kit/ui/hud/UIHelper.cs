namespace Tamblor.Brask.Scripts;

/// <summary>The records of the kit's interface and the operations on them.</summary>
public static partial class UIHelper
{
}
