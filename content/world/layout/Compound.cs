namespace Backblast.Content;

/// <summary>Props that belong together, laid out about the origin with their best side toward -z.</summary>
public sealed class Compound(params PlacedProp[] props)
{
    /// <summary>The radius of the ground that it takes.</summary>
    public float Radius { get; } = props.Max(placed => placed.Spot.Length() + placed.Prop.Radius * placed.Scale * 0.8f);

    public IEnumerable<PlacedProp> At(float x, float z, float yaw = 0) => props.Select(placed => placed with
    {
        Position = new Vector3(x, 0, z) + Quaternion.Euler(0, yaw, 0) * placed.Position,
        Yaw = placed.Yaw + yaw,
    });
}
