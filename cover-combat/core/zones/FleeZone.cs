namespace Parapet;

/// <summary>A place where fleeing characters leave the game a little after they have registered.</summary>
public sealed class FleeZone : Zone<FleeZone>
{
    /// <summary>Seconds from registering to leaving.</summary>
    public float RemoveDelay = 3;

    /// <summary>Characters are destroyed rather than deactivated.</summary>
    public bool IsRemovingByDestroying;

    private readonly List<SceneObject> _actors = [];
    private readonly Dictionary<SceneObject, float> _times = [];

    public void Register(SceneObject actor)
    {
        if (_times.TryAdd(actor, 0))
        {
            _actors.Add(actor);
        }
    }

    public void Unregister(SceneObject actor)
    {
        _actors.Remove(actor);
        _times.Remove(actor);
    }

    protected override void OnUpdate()
    {
        // Removing one runs its callbacks, which may unregister others.
        for (var i = _actors.Count - 1; i >= 0; i = Math.Min(i, _actors.Count) - 1)
        {
            var actor = _actors[i];
            _times[actor] += Time.Delta;
            if (_times[actor] >= RemoveDelay)
            {
                Remove(actor);
            }
        }
    }

    private void Remove(SceneObject actor)
    {
        Unregister(actor);
        if (IsRemovingByDestroying)
        {
            actor.Destroy();
        }
        else
        {
            actor.IfExists()?.SetActive(false);
        }
    }
}
