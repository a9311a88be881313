namespace Parapet;

/// <summary>
/// Base of the components that spawn short effects from templates. An effect runs for three seconds and is then kept
/// for the next spawn of its template, whichever component asks.
/// </summary>
public class BaseEffects : Component
{
    private static readonly WorldLocal<EffectPools> Pools = new(() => new());

    private readonly List<DelayedSpawn> _delayed = [];

    public void Instantiate(SceneObject? template, Vector3 position) =>
        Pools.Value.Spawn(template, null, position, null);

    public void InstantiateLocal(SceneObject? template, SceneObject? parent, Vector3 position, Quaternion rotation) =>
        Pools.Value.Spawn(template, parent, position, rotation);

    public void InstantiateIn(float delay, SceneObject? template, Vector3 position) =>
        Schedule(new DelayedSpawn(Time.Now + delay, template, null, position, null));

    public void InstantiateLocallyIn(
        float delay, SceneObject? template, SceneObject? parent, Vector3 position, Quaternion rotation) =>
        Schedule(new DelayedSpawn(Time.Now + delay, template, parent, position, rotation));

    /// <summary>Ends every running effect of a template at once.</summary>
    public void Disable(SceneObject? template) => Pools.Value.Retire(template);

    protected override void OnLateUpdate()
    {
        Pools.Value.Age();

        for (var i = 0; i < _delayed.Count; i++)
        {
            var spawn = _delayed[i];
            if (spawn.DueTime > Time.Now)
            {
                continue;
            }

            _delayed.RemoveAt(i--);
            Pools.Value.Spawn(spawn.Template, spawn.Parent, spawn.Position, spawn.Rotation);
        }
    }

    protected override void OnDisable() => _delayed.Clear();

    // A list rather than sequences: guns ask for several of these with every shot.
    private void Schedule(in DelayedSpawn spawn)
    {
        if (spawn.Template.Exists() && IsRunning)
        {
            _delayed.Add(spawn);
        }
    }

    private readonly record struct DelayedSpawn(
        float DueTime, SceneObject? Template, SceneObject? Parent, Vector3 Position, Quaternion? Rotation);
}
