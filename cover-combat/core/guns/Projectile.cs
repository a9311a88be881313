namespace Parapet;

/// <summary>A visible bullet. Its hit was settled when it was fired, and is delivered when it arrives.</summary>
public sealed class Projectile : Component
{
    /// <summary>Metres a second.</summary>
    public float Speed = 10;

    /// <summary>The metres to travel.</summary>
    public float Distance = 1;

    public Vector3 Direction;
    public SceneObject? Target;
    public Hit Hit;

    private float _path;

    protected override void OnEnable() => _path = 0;

    protected override void OnUpdate()
    {
        var step = Speed * Time.Delta;
        Object.Position += Direction * step;
        _path += step;
        if (_path >= Distance)
        {
            Target.IfExists()?.Send(CharacterMessages.OnHit, Hit);
            Object.Destroy();
        }
    }
}
