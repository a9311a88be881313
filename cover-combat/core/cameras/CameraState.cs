namespace Parapet;

/// <summary>One way of framing the character.</summary>
/// <param name="Offset">From the pivot to the camera, turning with the view.</param>
/// <param name="ConstantPivot">The pivot relative to the character, unless that is a shoulder.</param>
/// <param name="FOV">The field of view in degrees.</param>
public record struct CameraState(Vector3 Offset, Vector3 ConstantPivot, float FOV = 60f, Pivot Pivot = Pivot.constant)
{
    public Vector3 Orientation { get; set; }

    /// <summary>The lowest the view can point, in degrees above level.</summary>
    public float MinAngle { get; set; } = -65f;

    /// <summary>The highest the view can point, in degrees above level.</summary>
    public float MaxAngle { get; set; } = 45f;

    /// <summary>The same framing over the other shoulder.</summary>
    public readonly CameraState Mirrored() => this with
    {
        Offset = Offset with { X = -Offset.X },
        ConstantPivot = ConstantPivot with { X = -ConstantPivot.X },
        Orientation = Orientation with { Y = -Orientation.Y },
        Pivot = Pivot switch
        {
            Pivot.rightShoulder => Pivot.leftShoulder,
            Pivot.leftShoulder => Pivot.rightShoulder,
            _ => Pivot,
        },
    };
}
