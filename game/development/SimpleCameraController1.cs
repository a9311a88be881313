namespace StockTemplateProjects;

/// <summary>
/// A free-flying debug camera: W, A, S, D, Q and E move it, and the right mouse button held turns it.
/// </summary>
public sealed class SimpleCameraController1 : Component
{
    private const float ShiftFactor = 10;
    private const float BoostPerNotch = 0.2f;
    private const float ShortestLerpTime = 0.001f; // seconds

    /// <summary>The share of the gap that is left after a lerp time.</summary>
    private const float Remainder = 0.01f;

    /// <summary>Speed doubles with each unit; the wheel changes it.</summary>
    public float boost = 3.5f;

    public float positionLerpTime = 0.2f;
    public float rotationLerpTime = 0.01f;
    public bool invertY;

    /// <summary>The look's sensitivity by how far the mouse moved in the frame.</summary>
    public SensitivityCurve mouseSensitivityCurve = new(Start: 0.5f, StartSlope: 5, End: 2.5f);

    private CameraState _target;
    private CameraState _interpolating;

    protected override void OnEnable() => _target = _interpolating = new(Object.EulerAngles, Object.Position);

    protected override void OnUpdate()
    {
        Look();
        boost += Input.Scroll * BoostPerNotch;
        var speed = (Input.IsHeld(Key.LeftShift) ? ShiftFactor : 1) * MathF.Pow(2, boost);
        var direction = new Vector3(Between(Key.A, Key.D), Between(Key.Q, Key.E), Between(Key.S, Key.W));
        _target.Position += Quaternion.Euler(_target.Angles) * (direction * (speed * Time.Delta));

        _interpolating.Position = Vector3.Blend(_interpolating.Position, _target.Position, Share(positionLerpTime));
        _interpolating.Angles = Vector3.Blend(_interpolating.Angles, _target.Angles, Share(rotationLerpTime));
        Object.Rotation = Quaternion.Euler(_interpolating.Angles);
        Object.Position = _interpolating.Position;
    }

    private static float Between(Key negative, Key positive) =>
        (Input.IsHeld(positive) ? 1 : 0) - (Input.IsHeld(negative) ? 1 : 0);

    private static float Share(float lerpTime) =>
        1 - MathF.Exp(MathF.Log(Remainder) / Math.Clamp(lerpTime, ShortestLerpTime, 1) * Time.Delta);

    private void Look()
    {
        if (Input.WasPressed(MouseButton.Right))
        {
            Cursor.Lock = CursorLock.Locked;
        }

        if (Input.WasReleased(MouseButton.Right))
        {
            (Cursor.IsVisible, Cursor.Lock) = (true, CursorLock.None);
        }

        if (!Input.IsHeld(MouseButton.Right))
        {
            return;
        }

        var delta = new Vector2(Input.Axis(InputMap.LookX), Input.Axis(InputMap.LookY) * (invertY ? 1 : -1));
        delta *= mouseSensitivityCurve.At(delta.Length());
        _target.Angles += new Vector3(delta.Y, delta.X, 0);
    }

    /// <summary>Pitch, yaw and roll, and a position.</summary>
    private record struct CameraState(Vector3 Angles, Vector3 Position);
}
