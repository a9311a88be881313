namespace Parapet;

/// <summary>A free spot at a cover, and how far it is from whoever asked.</summary>
/// <param name="Direction">-1 for the left corner, 1 for the right corner, 0 for the closest point.</param>
public readonly record struct CoverItem(Cover Cover, Vector3 Position, float Distance, int Direction);
