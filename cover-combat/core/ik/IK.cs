namespace Parapet;

/// <summary>
/// Turns a chain of bones, a little of each in turn, until a point that hangs from the last one aims at a target or
/// reaches it.
/// </summary>
public sealed class IK
{
    private const float AimTolerance = 0.002f; // the sine of the angle left
    private const float ReachTolerance = 0.002f; // metres

    private IKTransform _end;
    private float _lastCalculation = float.NegativeInfinity;

    /// <summary>Parents before children.</summary>
    public IKBone[] Bones { get; set; } = [];

    /// <summary>The object that carries the chain's end.</summary>
    public SceneObject? TargetParentBone { get; set; }

    /// <summary>The chain's end, in the frame of <see cref="TargetParentBone"/>.</summary>
    public Vector3 Offset { get; set; }

    public Quaternion OffsetOrientation { get; set; } = Quaternion.Identity;

    /// <summary>Turns the chain so that the end's forward axis points at the target.</summary>
    public void UpdateAim(Vector3 target, float weight, in IKConfig config) =>
        Update(target, weight, config, aims: true);

    /// <summary>Turns the chain so that the end lies at the target.</summary>
    public void UpdateMove(Vector3 target, float weight, in IKConfig config) =>
        Update(target, weight, config, aims: false);

    private void Update(Vector3 target, float weight, in IKConfig config, bool aims)
    {
        if (Bones.Length == 0 || !TargetParentBone.Exists() || weight <= 0)
        {
            return;
        }

        var end = TargetParentBone.TransformPoint(Offset);
        if (Time.Now - _lastCalculation >= config.Delay.Get(Vector3.Distance(end, target)))
        {
            _lastCalculation = Time.Now;
            _end = new IKTransform(end, TargetParentBone.Rotation * OffsetOrientation);
            Calculate(target, config, aims);
        }

        Apply(weight);
    }

    private void Calculate(Vector3 target, in IKConfig config, bool aims)
    {
        foreach (var bone in Bones)
        {
            bone.Link = new IKTransform(bone.Transform.Position, bone.Transform.Rotation);
        }

        for (var pass = 1; pass <= config.MaxIterations; pass++)
        {
            for (var i = 0; i < Bones.Length; i++)
            {
                var share = i == Bones.Length - 1 ? 1 : Maths.Clamp01((float)pass / Bones.Length) * Bones[i].Weight;
                var needed = NeededTurn(Bones[i].Link.Position, target, aims);
                Turn(i, share < 1 ? Quaternion.Blend(Quaternion.Identity, needed, share) : needed);
            }

            if (pass >= config.MinIterations && IsOnTarget(target, aims))
            {
                return;
            }
        }
    }

    private Quaternion NeededTurn(Vector3 pivot, Vector3 target, bool aims)
    {
        if (!aims)
        {
            return Quaternion.FromTo(_end.Position - pivot, target - pivot);
        }

        // The end swings with the turn, so the point to bring over is the one on its ray as far out as the target.
        var (arm, forward) = (_end.Position - pivot, _end.Rotation * Vector3.Forward);
        var along = Vector3.Dot(arm, forward);
        var reach =
            MathF.Sqrt(MathF.Max(along * along + Vector3.DistanceSquared(target, pivot) - arm.LengthSquared(), 0));
        return Quaternion.FromTo(arm + forward * MathF.Max(reach - along, 0), target - pivot);
    }

    private bool IsOnTarget(Vector3 target, bool aims) => aims
        ? Vector3.Distance(_end.Rotation * Vector3.Forward, (target - _end.Position).Normalized) < AimTolerance
        : Vector3.Distance(_end.Position, target) < ReachTolerance;

    private void Turn(int index, Quaternion turn)
    {
        var pivot = Bones[index].Link.Position;
        Bones[index].Link.Turn(turn);
        for (var i = index + 1; i < Bones.Length; i++)
        {
            Bones[i].Link.Swing(pivot, turn);
        }

        _end.Swing(pivot, turn);
    }

    private void Apply(float weight)
    {
        foreach (var bone in Bones)
        {
            var before = bone.Sibling is null ? Quaternion.Identity : bone.Transform.Rotation;
            var change = Quaternion.Blend(Quaternion.Identity, bone.Link.Change.Normalized, weight);
            bone.Transform.LocalRotation *= change;
            bone.Sibling?.Rotation = before * change * before.Inverted * bone.Sibling.Rotation;
        }
    }
}
