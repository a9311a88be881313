namespace Backblast.Platform;

/// <summary>A point found on the navigation mesh, the area of the ground there, and how far it lay from the question.</summary>
public readonly record struct NavHit(Vector3 Position, int Area, float Distance)
{
    /// <summary>The area as a mask of one bit; 0 for no hit.</summary>
    public int AreaMask => Area < 0 ? 0 : 1 << Area;
}
