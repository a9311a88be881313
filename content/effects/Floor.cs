using Parapet;

namespace Backblast.Content;

/// <summary>Finds what dust, marks and debris settle on.</summary>
internal static class Floor
{
    /// <summary>A rocket may be a little way into the ground when it goes off.</summary>
    private const float Headroom = 0.7f; // metres

    /// <summary>The lowest fixed surface within reach below a point: the ground, rather than a crate on it.</summary>
    public static Vector3? Below(Vector3 point, float reach)
    {
        var hits = new RayHit[16];
        var count = Physics.RaycastAll(
            point + Vector3.Up * Headroom, Vector3.Down, hits, reach + Headroom, Layers.Geometry, Triggers.Ignore);
        for (var i = count - 1; i >= 0; i--)
        {
            if (hits[i].Collider.IsStaticSolid && hits[i].Object.Get<Breakable>() is null)
            {
                return hits[i].Point;
            }
        }

        return null;
    }
}
