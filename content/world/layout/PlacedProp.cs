namespace Backblast.Content;

/// <summary>A prop, and where the middle of its underside stands.</summary>
public readonly record struct PlacedProp(Prop Prop, Vector3 Position, float Yaw = 0, float Scale = 1)
{
    /// <summary>The height above the field of the roof or deck that people can stand on, if there is one.</summary>
    public float? StandingHeight => Position.Y + Prop.StandingHeight * Scale;

    internal Vector2 Spot => new(Position.X, Position.Z);

    internal Quaternion Rotation => Quaternion.Euler(0, Yaw, 0);

    /// <summary>The footprint, rounded: a line along its longer side, as wide as the shorter.</summary>
    internal Clearing Footing
    {
        get
        {
            var half = Prop.Footprint * (Scale / 2);
            var reach = Vector3.FromYaw(half.X > half.Y ? Yaw + 90 : Yaw) * MathF.Abs(half.X - half.Y);
            var along = new Vector2(reach.X, reach.Z);
            return new Clearing(Spot - along, Spot + along, MathF.Min(half.X, half.Y) * 1.2f);
        }
    }

    /// <summary>The same prop lifted, to stand on another.</summary>
    public PlacedProp Raised(float height) => this with { Position = Position + Vector3.Up * height };
}
