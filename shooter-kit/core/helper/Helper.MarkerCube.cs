/*
 * Builds a unit cube mesh once, on first use, for every marker to share; each marker's size comes
 * from its object's scale.
 */
namespace Tamblor.Brask.Scripts;

public static partial class Helper
{
    /// <summary>A cube of 1 m about its centre, the shape of the kit's markers.</summary>
    private static readonly Lazy<Mesh> MarkerCube = new(MakeMarkerCube);

    private static Mesh MakeMarkerCube()
    {
        Vector3[] corners =
        [
            new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f),
            new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f), new(0.5f, 0.5f, 0.5f), new(-0.5f, 0.5f, 0.5f),
        ];
        // Each three indices make a triangle wound to face outward: 0, 2, 1 has the cross product
        // (0, 0, -1).
        int[] triangles =
        [
            0, 2, 1, 0, 3, 2, 4, 5, 6, 4, 6, 7, 0, 1, 5, 0, 5, 4,
            3, 6, 2, 3, 7, 6, 0, 4, 7, 0, 7, 3, 1, 2, 6, 1, 6, 5,
        ];
        return new Mesh("Marker cube", corners, triangles);
    }
}
