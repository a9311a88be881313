namespace Backblast.Content;

/// <summary>The ground within a radius of a line or a point, in x and z.</summary>
public readonly record struct Clearing(Vector2 From, Vector2 To, float Radius)
{
    public static Clearing Around((float X, float Z) point, float radius) => Between(point, point, radius);

    public static Clearing Between((float X, float Z) from, (float X, float Z) to, float radius) =>
        new(new Vector2(from.X, from.Z), new Vector2(to.X, to.Z), radius);

    /// <summary>Whether a circle reaches into the clearing.</summary>
    public bool Touches(Vector2 centre, float radius)
    {
        var (x, z, runX, runZ) = (centre.X - From.X, centre.Y - From.Y, To.X - From.X, To.Y - From.Y);
        if (runX != 0 || runZ != 0)
        {
            var share = Maths.Clamp01((x * runX + z * runZ) / (runX * runX + runZ * runZ));
            (x, z) = (x - runX * share, z - runZ * share);
        }

        return x * x + z * z < (Radius + radius) * (Radius + radius);
    }
}
