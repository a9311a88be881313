namespace Backblast.Content;

/// <summary>A rocket's back-blast and trail. They are objects of their own, so that they outlast it.</summary>
public sealed class RocketSmoke : Component
{
    public SceneObject Nozzle = null!;
    public SceneObject Breech = null!;

    /// <summary>The templates.</summary>
    public SceneObject Trail = null!;
    public SceneObject BackBlast = null!;

    private SceneObject _trail = null!;

    protected override void OnEnable()
    {
        BackBlast.Copy(Breech.Position, Quaternion.Look(-Object.Forward));
        _trail = Trail.Copy(Object.Position, Nozzle.Rotation);
    }

    // The trail is laid by the metre, so it stops of itself with the rocket.
    protected override void OnLateUpdate() => _trail.SetPose(Nozzle.Position, Nozzle.Rotation);
}
