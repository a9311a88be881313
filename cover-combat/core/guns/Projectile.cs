namespace Parapet;

/// <summary>A visible bullet. Its hit was settled when it was fired, and is delivered when it arrives.</summary>
public sealed class Projectile : Component
{
    private static readonly WorldLocal<Dictionary<SceneObject, Stack<SceneObject>>> SpentByTemplate = new(() => []);

    /// <summary>Metres a second.</summary>
    public float Speed = 10;

    /// <summary>The metres to travel.</summary>
    public float Distance = 1;

    public Vector3 Direction;
    public SceneObject? Target;
    public Hit Hit;

    private float _path;
    private Stack<SceneObject>? _spent;

    /// <summary>
    /// A bullet of a template. Copying is too dear for every shot, so one that has arrived is used again.
    /// </summary>
    internal static SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation)
    {
        if (!SpentByTemplate.Value.TryGetValue(template, out var spent))
        {
            SpentByTemplate.Value[template] = spent = [];
        }

        while (spent.TryPop(out var old))
        {
            if (old.Exists())
            {
                old.SetPose(position, rotation);
                return old;
            }
        }

        var bullet = template.Copy(position, rotation);
        bullet.Get<Projectile>()?._spent = spent;
        return bullet;
    }

    protected override void OnEnable() => _path = 0;

    protected override void OnUpdate()
    {
        var step = Speed * Time.Delta;
        Object.Position += Direction * step;
        _path += step;
        if (_path >= Distance)
        {
            Hit.SendTo(Target);
            Retire();
        }
    }

    private void Retire()
    {
        if (_spent is null)
        {
            Object.Destroy();
            return;
        }

        Object.SetActive(false);
        _spent.Push(Object);
    }
}
