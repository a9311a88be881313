namespace Parapet;

/// <summary>Judges covers for AI characters: whether one protects from an enemy, and where there is room.</summary>
public static class AICoverUtil
{
    /// <summary>How far in from the end of a cover a character stands, in metres.</summary>
    internal const float CornerInset = 0.3f;

    private const float MaxEnemyAngle = 60f; // degrees off the cover's forward
    private const float AtCornerDistance = 0.4f; // metres
    private const float PointBlankDistance = 2f; // metres
    private const float MuzzleHeight = 1.8f; // metres
    private const float EnemyHeight = 2f; // metres
    private const float CornerPeek = 0.5f; // metres
    private const float SlideStep = 0.5f; // metres
    private const float FaceClearance = 0.1f; // metres

    /// <summary>Whether the way from a to b is near enough to the way the cover faces.</summary>
    public static bool IsGoodAngle(
        float maxTallAngle, float maxLowAngle, Cover cover, Vector3 a, Vector3 b, bool isTall) =>
        AIUtil.AngleBetween(b - a, cover.Forward) <= (isTall ? maxTallAngle : maxLowAngle);

    public static bool IsValidCoverFrom(Cover cover, Vector3 ground, Vector3 enemyGround) =>
        IsGoodAngle(MaxEnemyAngle, MaxEnemyAngle, cover, ground, enemyGround, cover.IsTall);

    /// <summary>Whether a character at a spot behind the cover is safe from an enemy and can shoot back.</summary>
    public static bool IsValidCoverAgainst(Cover cover, Vector3 ground, Vector3 enemyGround)
    {
        var side = cover.IsTall ? FightingSide(cover, ground, enemyGround) : 0;
        if ((cover.IsTall && side == 0) || !IsValidCoverFrom(cover, ground, enemyGround))
        {
            return false;
        }

        var muzzle = ground + Vector3.Up * MuzzleHeight + cover.Right * (side * CornerPeek);
        return Vector3.Distance(ground, enemyGround) <= PointBlankDistance
            || !AIUtil.IsObstructed(muzzle, enemyGround + Vector3.Up * EnemyHeight);
    }

    /// <summary>Whether nobody else has claimed a spot nearby, at this cover or the ones it joins.</summary>
    public static bool IsCoverPositionFree(Cover cover, Vector3 position, float threshold, BaseActor? newcomer) =>
        IsJustThisCoverPositionFree(cover, position, threshold, newcomer)
        && (!cover.LeftAdjacent.Exists()
            || IsJustThisCoverPositionFree(cover.LeftAdjacent, position, threshold, newcomer))
        && (!cover.RightAdjacent.Exists()
            || IsJustThisCoverPositionFree(cover.RightAdjacent, position, threshold, newcomer));

    public static bool IsJustThisCoverPositionFree(Cover cover, Vector3 position, float threshold, BaseActor? newcomer)
    {
        foreach (var user in cover.Users)
        {
            if (user.Actor != newcomer && Vector3.Distance(user.Position, position) <= threshold)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Finds a free spot at a cover, within reach of the observer.</summary>
    public static bool Consider(
        Cover cover,
        ref Vector3 position,
        Vector3 observer,
        float maxDistance,
        float takenThreshold,
        BaseActor? newcomer)
    {
        if (!cover.IsTall)
        {
            position = cover.ClosestPointTo(observer, CornerInset, 0f);
            return IsUsable(ref position);
        }

        var left = cover.LeftCorner(cover.Bottom, -CornerInset);
        var right = cover.RightCorner(cover.Bottom, -CornerInset);
        var canUseLeft = cover.OpenLeft && IsUsable(ref left);
        var canUseRight = cover.OpenRight && IsUsable(ref right);
        if (!canUseLeft && !canUseRight)
        {
            return false;
        }

        var isLeftNearer = Vector3.Distance(observer, left) < Vector3.Distance(observer, right);
        position = canUseLeft && (isLeftNearer || !canUseRight) ? left : right;
        return true;

        bool IsUsable(ref Vector3 spot) => FindRoom(cover, ref spot, observer, maxDistance, takenThreshold, newcomer);
    }

    /// <summary>Tests a spot. One that is taken at a low cover slides along it, away from the observer.</summary>
    internal static bool FindRoom(
        Cover cover, ref Vector3 position, Vector3 observer, float maxDistance, float threshold, BaseActor? newcomer)
    {
        if (float.IsNaN(position.X) || float.IsNaN(position.Z) || Vector3.Distance(observer, position) > maxDistance)
        {
            return false;
        }

        var along = Vector3.Dot((position - observer).Normalized, cover.Right) > 0f ? cover.Right : cover.Left;
        while (!IsCoverPositionFree(cover, position, threshold, newcomer))
        {
            // A point on the face itself is neither in front of the cover nor behind it.
            var stepped = position + along * SlideStep;
            if (cover.IsTall || !cover.IsInFront(stepped - cover.Forward * FaceClearance, false))
            {
                return false;
            }

            position = stepped;
        }

        return true;
    }

    /// <summary>The corner of a tall cover that a character can fight round: -1 left, 1 right, 0 neither.</summary>
    private static int FightingSide(Cover cover, Vector3 ground, Vector3 enemyGround)
    {
        var angle = Util.HorizontalAngle(enemyGround - ground);
        if (Vector3.Distance(ground, cover.LeftCorner(cover.Bottom, 0f)) < AtCornerDistance)
        {
            return cover.IsLeft(angle, 0f) ? -1 : 0;
        }

        var isAtRightCorner = Vector3.Distance(ground, cover.RightCorner(cover.Bottom, 0f)) < AtCornerDistance;
        return isAtRightCorner && cover.IsRight(angle, 0f) ? 1 : 0;
    }
}
