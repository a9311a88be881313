namespace Backblast.Platform;

/// <summary>A position and a rotation; of a bone, relative to its parent.</summary>
public record struct BonePose(Vector3 Position, Quaternion Rotation)
{
    public static BonePose Identity => new(Vector3.Zero, Quaternion.Identity);

    /// <summary>The reflection from left to right.</summary>
    public readonly BonePose Mirrored => new(
        Position with { X = -Position.X },
        new Quaternion(Rotation.X, -Rotation.Y, -Rotation.Z, Rotation.W));

    public readonly BonePose Inverse
    {
        get
        {
            var back = Quaternion.Conjugate(Rotation);
            return new BonePose(Vector3.Transform(-Position, back), back);
        }
    }

    /// <summary>Takes a pose given relative to <paramref name="parent"/> into the parent's own space.</summary>
    public static BonePose operator *(BonePose parent, BonePose child) =>
        new(parent * child.Position, parent.Rotation * child.Rotation);

    public static Vector3 operator *(BonePose parent, Vector3 point) =>
        parent.Position + Vector3.Transform(point, parent.Rotation);

    /// <summary>Blends by the shorter way round. The factor is not clamped.</summary>
    public static BonePose Blend(in BonePose from, in BonePose to, float factor)
    {
        var start = from.Rotation.AsVector4();
        var end = to.Rotation.AsVector4();
        var rotation = start * (1 - factor) + end * MathF.CopySign(1, Vector4.Dot(start, end)) * factor;
        return new BonePose(
            Vector3.Lerp(from.Position, to.Position, factor),
            Vector4.Normalize(rotation).AsQuaternion());
    }
}
