namespace Backblast.Content;

/// <summary>
/// The chase camera's angle of view. It starts as the player's, closes in on the rocket, and springs wide to take in
/// the blast.
/// </summary>
public sealed class ChaseLens : Component
{
    private const float FlightAngle = 42f; // degrees
    private const float BlastAngle = 62f; // degrees
    private const float CloseRate = 4f; // a second
    private const float OpenRate = 14f; // a second

    private Camera _camera = null!;
    private SceneObject? _rocket;

    protected override void OnEnable()
    {
        _camera = Object.Require<Camera>();
        _rocket = Object.Require<BulletFollowScript>().bullet;
        if (Camera.Main is { } main)
        {
            (_camera.FieldOfView, _camera.FarDistance) = (main.FieldOfView, main.FarDistance);
        }
    }

    protected override void OnUpdate()
    {
        var (angle, rate) = _rocket.Exists() ? (FlightAngle, CloseRate) : (BlastAngle, OpenRate);
        _camera.FieldOfView = Maths.Lerp(_camera.FieldOfView, angle, rate * Time.Delta);
    }
}
