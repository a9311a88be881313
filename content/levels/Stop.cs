namespace Backblast.Content;

/// <summary>A place on the player's route: a low cover, and the spot behind it where he takes it.</summary>
public readonly record struct Stop(PlacedProp Cover)
{
    /// <summary>How far behind the first stop the player starts, in metres.</summary>
    public const float RunUp = 6f;

    /// <summary>The way that he looks over it, in degrees.</summary>
    public float Yaw => Cover.Yaw;

    /// <summary>Where his feet are in cover.</summary>
    public Vector3 Spot => CoverKitCover.StandingSpot(Cover.Position, Yaw, Cover.Prop.Size.Z * Cover.Scale);

    /// <summary>A cover whose sheltered side faces the player, with him looking along <paramref name="yaw"/>.</summary>
    public static Stop Behind(Prop cover, (float X, float Z) at, float yaw = 0) =>
        new(cover.At(at.X, at.Z, yaw));
}
