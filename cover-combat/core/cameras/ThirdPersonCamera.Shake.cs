namespace Parapet;

public partial class ThirdPersonCamera
{
    private const float ShakeRate = 20f;
    private const float ShakeSettleRate = 10f;
    private const float ShakeDegrees = 5f; // for a unit of intensity
    private const float ShakeReached = 1f; // degrees
    private const float LeastShakeDistance = 0.1f; // metres
    private const float LeastShake = 0.01f;

    // However near the blast, the view only jolts: any further and the player would lose what he was aiming at.
    private const float MostShakeDegrees = 3f;

    private float _shakeTime;
    private float _shakeDuration;
    private float _shakeIntensity;
    private Vector3 _shake;
    private Vector3 _shakeTarget;
    private Quaternion _steadyRotation = Quaternion.Identity;

    /// <summary>Turns a direction seen through the shaken view into the one the player is aiming along.</summary>
    public Vector3 WithoutShake(Vector3 direction) => _steadyRotation * (Object.Rotation.Inverted * direction);

    /// <summary>How far the current jolt throws the view, in degrees.</summary>
    public float ShakeOffset => MathF.Max(MathF.Abs(_shakeTarget.X), MathF.Abs(_shakeTarget.Y));

    private static ThirdPersonCamera? Main => Camera.Main?.Object.Get<ThirdPersonCamera>();

    /// <summary>Shakes the main camera for a blast, less with the square of the distance.</summary>
    public static void Shake(Vector3 position, float intensity, float time)
    {
        if (Main is not { } camera)
        {
            return;
        }

        var distance = MathF.Max(Vector3.Distance(camera.Object.Position, position), LeastShakeDistance);
        var felt = intensity / (distance * distance);
        if (felt > LeastShake)
        {
            camera.Shake(felt, time);
        }
    }

    /// <summary>Shakes the main camera if it is following the given character.</summary>
    public static void Shake(CharacterMotor motor, float intensity, float time)
    {
        if (Main is { } camera && camera.Target == motor)
        {
            camera.Shake(intensity, time);
        }
    }

    public void Shake(float intensity, float time)
    {
        _shakeTime = _shakeDuration = time;
        _shakeIntensity = intensity;
        _shakeTarget = Vector3.Zero;
    }

    private void UpdateShake()
    {
        if (_shakeTime <= float.Epsilon)
        {
            _shakeTarget = Vector3.Zero;
            Util.Lerp(ref _shake, Vector3.Zero, ShakeSettleRate);
            return;
        }

        Util.Lerp(ref _shake, _shakeTarget, ShakeRate);
        if (Vector3.Distance(_shake, _shakeTarget) <= ShakeReached)
        {
            // The shake turns the aim, so it is part of play.
            var jolt = Rng.Play.OnUnitSphere() with { Z = 0f };
            var left = _shakeTime / _shakeDuration;
            _shakeTarget = jolt * (left * left * MathF.Min(_shakeIntensity * ShakeDegrees, MostShakeDegrees));
        }

        _shakeTime -= Time.Delta;
    }
}
