namespace Parapet;

// Whether there is room to climb on to the cover, or to vault over it.
public sealed partial class Cover
{
    private const float Clearance = 0.1f; // metres kept from every surface
    private const float UpRayStart = 0.3f; // metres above the top
    private const float Headroom = 1.5f; // metres needed above the top
    private const float MaxLandingRise = 0.3f; // metres by which the far side may lie above the near side

    /// <summary>How a character of this radius can get over the cover from where it stands.</summary>
    public CoverClimb GetClimbAt(
        Vector3 position, float radius, float maxClimbHeight, float maxVaultHeight, float maxVaultDistance)
    {
        var along = Util.FindDeltaPath(LeftCorner(position.Y), RightCorner(position.Y), position);
        var height = Top - position.Y;
        if ((along < 0 && LeftAdjacent is null) || (along > 1 && RightAdjacent is null) || height > maxClimbHeight)
        {
            return CoverClimb.No;
        }

        var edge = PointAlong(DistanceAlong(position), Top);
        var canVault = height <= maxVaultHeight && Depth <= maxVaultDistance;
        for (var lane = -1; lane <= 1; lane++)
        {
            var point = edge + Right * (lane * radius);
            if (!checkForward(point, radius, radius * 2) || !checkUp(point))
            {
                return CoverClimb.No;
            }

            canVault = canVault && checkForward(point, radius, Depth + radius * 2) && checkDown(point, radius, height);
        }

        return canVault ? CoverClimb.Vault : CoverClimb.Climb;
    }

    private static bool IsClear(Vector3 origin, Vector3 direction, float distance) =>
        !Physics.Raycast(origin, direction, out _, distance, Layers.Geometry, Triggers.Ignore);

    private bool checkForward(Vector3 edge, float radius, float reach) =>
        IsClear(edge + Vector3.Up * Clearance - Forward * radius, Forward, radius + reach);

    private bool checkUp(Vector3 edge) =>
        IsClear(edge + (Vector3.Up + Forward) * Clearance, Vector3.Up, UpRayStart + Headroom);

    private bool checkDown(Vector3 edge, float radius, float height) =>
        IsClear(edge + Vector3.Up * Clearance + Forward * (Depth + radius), Vector3.Down, height - MaxLandingRise);
}
