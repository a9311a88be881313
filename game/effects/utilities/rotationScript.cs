/// <summary>Spins its object about its own axes.</summary>
public sealed class rotationScript : Component
{
    public float speed;

    /// <summary>Degrees a second for each unit of speed.</summary>
    public Vector3 Rotation;

    protected override void OnUpdate() => Object.LocalRotation *= Quaternion.Euler(Rotation * (speed * Time.Delta));
}
