namespace Tamblor.Brask.Scripts;

/// <summary>The records and queries of the kit's enemies.</summary>
public static partial class AIHelper
{
}
