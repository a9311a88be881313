namespace Backblast.Platform;

/// <summary>Bends a limb of two bones so that its end reaches a point, or stretches toward one out of reach.</summary>
public static class LimbIk
{
    // A limb that is never quite straight always has a side to bend to.
    private const float LongestReach = 0.9995f;
    private const float Tiny = 1e-4f;

    /// <summary>Turns the two bones. The middle joint points toward <paramref name="hint"/>.</summary>
    public static void Solve(SceneObject upper, SceneObject lower, SceneObject end, Vector3 target, Vector3 hint)
    {
        var (root, middle, tip) = (upper.Position, lower.Position, end.Position);
        var (newMiddle, newTip) = Place(root, (middle - root).Length(), (tip - middle).Length(), target, hint);

        // Carrying the plane of the bend along keeps the joint a hinge; a straight limb has no plane yet.
        var hinge = Vector3.Cross(middle - root, tip - middle).Normalized;
        var newHinge = Vector3.Cross(newMiddle - root, newTip - newMiddle).Normalized;
        var turn = hinge == Vector3.Zero || newHinge == Vector3.Zero
            ? Quaternion.FromTo(middle - root, newMiddle - root)
            : Quaternion.Look(newMiddle - root, newHinge) * Quaternion.Conjugate(Quaternion.Look(middle - root, hinge));
        upper.Rotation = turn * upper.Rotation;
        lower.Rotation = Quaternion.FromTo(end.Position - newMiddle, newTip - newMiddle) * lower.Rotation;
    }

    /// <summary>Where the middle joint and the end of a limb with these lengths come to lie.</summary>
    public static (Vector3 Middle, Vector3 End) Place(
        Vector3 root, float upperLength, float lowerLength, Vector3 target, Vector3 hint)
    {
        var offset = target - root;
        var direction = offset.Length() > Tiny ? offset.Normalized : -Vector3.UnitY;
        var shortest = MathF.Abs(upperLength - lowerLength) + Tiny;
        var reach = MathF.Max(MathF.Min(offset.Length(), (upperLength + lowerLength) * LongestReach), shortest);

        var along = (reach * reach + upperLength * upperLength - lowerLength * lowerLength) / (2 * reach);
        var aside = MathF.Sqrt(MathF.Max(upperLength * upperLength - along * along, 0));
        return (root + direction * along + Across(direction, hint - root) * aside, root + direction * reach);
    }

    private static Vector3 Across(Vector3 direction, Vector3 wish)
    {
        var across = (wish - direction * Vector3.Dot(wish, direction)).Normalized;
        if (across != Vector3.Zero)
        {
            return across;
        }

        return Vector3.Cross(direction, MathF.Abs(direction.X) < 0.5f ? Vector3.UnitX : Vector3.UnitY).Normalized;
    }
}
